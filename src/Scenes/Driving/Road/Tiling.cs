namespace Orvane.Scenes.Driving;

/// <summary>Keeps a layer's two children side by side in front of the camera, wherever the two have gone.</summary>
/// <param name="depth">The share of the camera's travel that the layer goes along with: 0 for the road, 1 for the sky.</param>
sealed class Tiling(float depth) : Behaviour
{
    /// <summary>A hair less than a tile's width, so that no seam opens between two.</summary>
    const float Stride = 1919.5f;

    protected override void OnLateUpdate()
    {
        float camera = Node.ToLocal(Camera.Main.Node.Position.XY()).X;
        float origin = depth * (camera + Node.LocalX);
        float left = camera - Maths.Repeat(camera - origin, Stride);
        Node.Children[0].LocalX = left;
        Node.Children[1].LocalX = left + Stride;
    }
}
