namespace Orvane.Scenes.Driving;

/// <summary>Aims the boom at a point above the dragged hook and runs it out that far, until the hook is let go.</summary>
sealed class BoomGuide(Node hook, Node aim, Node slide, float length, float cable) : Behaviour
{
    lifterScript lifter = null!;

    protected override void OnStart() => lifter = Node.Require<lifterScript>();

    protected override void OnUpdate()
    {
        var jib = slide.Parent!;
        if (!lifter.Enabled)
        {
            slide.At(Maths.Lerp(slide.LocalPosition.XY(), default, Time.Delta * 3));
            return;
        }
        var way = Node.Parent!.ToLocal(hook.Position.XY()) - Node.LocalPosition.XY() + new Vector2(0, cable);
        aim.At(way);
        float extra = MathF.Max(way.Length() - length, -0.2f * length);
        slide.At(Maths.Direction(90 - lifter.offsetValue) * extra / jib.LocalScale.X);
    }
}
