namespace Orvane.Platform.Drawing;

/// <summary>The scene's orthographic camera; it looks at its node's position.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Scene.Active.Camera;

    /// <summary>Half the height of the view in world units. At 5.4 a world unit is 100 logical pixels.</summary>
    public float HalfHeight { get; set; } = 5.4f;

    public Color Background { get; set; } = new(0, 0, 0);

    public float UnitsPerPixel => HalfHeight / Box.Screen.Center.Y;

    /// <summary>From world units to logical pixels.</summary>
    public Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Node.Matrix.Translation) * Matrix3x2.CreateScale(1 / UnitsPerPixel)
        * Matrix3x2.CreateTranslation(Box.Screen.Center);

    public Vector2 ScreenToWorld(Vector2 screen) => Node.Matrix.Translation + (screen - Box.Screen.Center) * UnitsPerPixel;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);
}
