namespace Orvane.Scenes.Washing;

/// <summary>Shows a tool's box only while the tool lies in it.</summary>
sealed class ToolHolder(Node tool) : Behaviour
{
    /// <summary>In the box's pixels.</summary>
    const float Reach = 170;

    const float FadeSeconds = 0.25f;

    protected override void OnLateUpdate()
    {
        bool isIn = tool.Active && Node.ToLocal(tool.Position.XY()).Length() < Reach;
        Node.Image.Alpha = Maths.MoveTowards(Node.Image.Alpha, isIn ? 1 : 0, Time.Delta / FadeSeconds);
    }
}
