namespace Orvane.Scenes.Driving;

/// <summary>The garage's scissor lift, which takes a load of tyres up as the scene opens.</summary>
static class ScissorLift
{
    /// <summary>How much of the verge it takes.</summary>
    public const float Room = 300;

    const float Size = 0.85f;
    const float BarLength = 260;
    const float FootX = 117, FootY = 52;

    /// <summary>The slope of a bar whose joint is not turned, and of one in the folded lift, in degrees.</summary>
    const float Slope = 20, FoldedSlope = 9;

    public static void Add(Roadway road, float x)
    {
        var lift = road.Stage.Add("ScissorLift").At(x, Roadway.Verge).Scaled(Size).Ordered(Roadway.SceneryOrder);
        var anim = lift.Add<ScissorTruckAnim>();
        (anim.Wood_Stick_01, anim.Wood_Stick_02) = AddLeg(lift, side: 1);
        (anim.Wood_Stick_03, anim.Wood_Stick_04) = AddLeg(lift, side: -1);
        lift.Add(Art.ScissorLift.Chassis);
        anim.Grill = lift.Add(Art.ScissorLift.Platform).At(0, FootY + 2 * BarLength * Maths.Direction(FoldedSlope).Y);
    }

    /// <summary>Two bars joined by a knee, standing on the right (1) or the left (-1) of the chassis.</summary>
    static (Node Lower, Node Upper) AddLeg(Node lift, int side)
    {
        float fold = side * (Slope - FoldedSlope);
        float inwards = 90 + side * (90 - Slope);
        var lower = lift.Add("LowerBar").At(side * FootX, FootY).Turned(fold);
        lower.Add(Art.ScissorLift.Bar).At(0, 0).Turned(inwards);
        var upper = lower.Add("UpperBar").At(Maths.Direction(inwards) * BarLength).Turned(-2 * fold);
        upper.Add(Art.ScissorLift.Bar).At(0, 0).Turned(180 - inwards);
        return (lower, upper);
    }
}
