namespace Orvane.Platform.Drawing;

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>A sorting order for this graphic alone, in place of its node's.</summary>
    public int? Order { get; set; }

    /// <summary>The pictures it may draw, so that a renderer can load their pages before they are needed.</summary>
    public virtual IEnumerable<Sprite> Sprites => [];

    /// <summary>About how many logical pixels a texel would cover if it were drawn now.</summary>
    public virtual float TexelZoom => 1;

    /// <param name="list">Where the triangles go.</param>
    /// <param name="view">From world coordinates to logical pixels.</param>
    /// <param name="opacity">The product of the canvas groups above.</param>
    internal abstract void Draw(DrawList list, in Matrix3x2 view, float opacity);
}
