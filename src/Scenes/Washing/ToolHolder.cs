namespace Orvane.Scenes.Washing;

/// <summary>
/// Shows a tool's box only while the tool lies in it. Once the tool is out of reach the box goes, and comes back only
/// when the tool is at rest in it again, so that a tool held about the edge of the reach never leaves it half seen.
/// </summary>
sealed class ToolHolder(Node tool) : Behaviour
{
    /// <summary>In the box's pixels.</summary>
    const float Reach = 170, Rest = 40;

    const float FadeSeconds = 0.25f;

    bool isShown = true;

    protected override void OnLateUpdate()
    {
        float away = tool.Active ? Node.ToLocal(tool.Position.XY()).Length() : float.MaxValue;
        isShown = isShown ? away < Reach : away < Rest;
        Node.Image.Alpha = Maths.MoveTowards(Node.Image.Alpha, isShown ? 1 : 0, Time.Delta / FadeSeconds);
    }
}
