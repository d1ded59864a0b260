namespace Orvane.Platform.Ui;

public enum CanvasMode
{
    /// <summary>Fixed to the screen and unknown to the camera: world positions on it are logical pixels.</summary>
    Overlay,

    /// <summary>Kept in front of the camera and filling its view: world positions on it are world units.</summary>
    Camera,

    /// <summary>Fills the camera's view when it is added, then stays put while the camera pans and zooms.</summary>
    World,
}

/// <summary>Makes a top-level node a sheet whose children are laid out in logical pixels from its centre.</summary>
public sealed class Canvas(CanvasMode mode) : Component
{
    /// <summary>The size of a logical pixel for things on no canvas.</summary>
    internal const float BareUnitsPerPixel = 0.01f;

    public CanvasMode Mode => mode;

    /// <summary>The size in world units of a logical pixel of the canvas that a node is on.</summary>
    public static float UnitsPerPixelAt(Node node) => node.GetInParents<Canvas>()?.Node.Scale.Y ?? BareUnitsPerPixel;

    internal void Fit()
    {
        if (mode == CanvasMode.Camera)
            FaceCamera();
    }

    private protected override void Attached()
    {
        if (mode == CanvasMode.Overlay)
            Node.At(Box.Screen.Center);
        else
            FaceCamera();
    }

    void FaceCamera() => Node.At(Camera.Main.Node.Matrix.Translation).Scaled(Camera.Main.UnitsPerPixel);
}
