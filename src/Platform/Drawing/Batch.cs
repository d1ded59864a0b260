namespace Orvane.Platform.Drawing;

/// <summary>What a batch does with the stencil buffer, which starts a frame at 0.</summary>
public enum StencilUse
{
    None,

    /// <summary>Draws nothing, and stores the batch's number wherever the picture is at least half opaque.</summary>
    Write,

    /// <summary>Draws only where the stored number is the batch's.</summary>
    Inside,

    /// <summary>Draws only where it is not.</summary>
    Outside,
}

/// <summary>A run of triangles for one draw call. Without a page they are plain colour; winding is not significant.</summary>
public record struct Batch(AtlasPage? Page, bool IsOpaque, StencilUse Stencil, int StencilNumber, int FirstIndex, int IndexCount)
{
    /// <summary>The most logical pixels that a texel of the page is spread over.</summary>
    public float Zoom { get; set; }

    /// <summary>The fewest logical pixels that a texel of the page is spread over by any of its triangles.</summary>
    public float LeastZoom { get; set; }
}
