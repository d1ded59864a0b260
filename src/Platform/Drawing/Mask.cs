namespace Orvane.Platform.Drawing;

/// <summary>Clips everything below its node to the opaque part of a picture. Only the nearest mask counts.</summary>
public sealed class Mask : Component
{
    /// <summary>
    /// The picture that gives the shape, whatever its alpha and even if it is disabled; by default the node's own.
    /// </summary>
    public Image? Shape { get; set; }

    /// <summary>Shows what lies outside the shape instead.</summary>
    public bool Inverted { get; set; }
}
