namespace Orvane.Scenes.Digging;

/// <summary>The crane with the grab. Its arm is drawn at rest, so all three joints start at 0.</summary>
sealed class Picker : Rig
{
    const float WheelRadius = 62;

    /// <summary>Brings the place where the rules hold a stone between the drawn jaws.</summary>
    const float GrabScale = 0.55f;

    static readonly Vector2 Shoulder = Art.Picker.Boom.Place;
    static readonly Vector2 Boom = Art.Picker.Stick.Place - Art.Picker.Boom.Place;
    static readonly Vector2 Stick = Art.Picker.Grab.Place - Art.Picker.Stick.Place;

    static readonly RigPlan Plan = new("Picker", "Main_stonesPickerCrane", new Box(new(-238, 60), new(238, 360)),
        new Axle(Art.Picker.Wheel, Art.Picker.RearAxle, WheelRadius),
        new Axle(Art.Picker.Wheel, Art.Picker.FrontAxle, WheelRadius))
    {
        ExhaustTip = Art.Picker.ExhaustTip,
        Scale = PixelsPerUnit,
    };

    public Picker(Node parent, diggingStonesGameplay rules) : base(parent, Plan)
    {
        rules.pickerJaw_1 = Look.Add(Art.Picker.Boom);
        rules.pickerJaw_2 = rules.pickerJaw_1.Add(Art.Picker.Stick).At(Boom);
        var grab = rules.pickerJaw = rules.pickerJaw_2.Add("Grab").At(Stick).Scaled(GrabScale);
        var pictures = grab.Add("Pictures").Scaled(1 / GrabScale).Ordered(diggingStonesGameplay.HeldStoneOrder + 1);
        rules.leftJaw = Jaw(pictures, Art.Picker.LeftJaw, diggingStonesGameplay.LeftJawClosed);
        rules.rightJaw = Jaw(pictures, Art.Picker.RightJaw, diggingStonesGameplay.RightJawClosed);
        pictures.Add(Art.Picker.Grab).At(0, 0);
        Look.Add(Art.Picker.Body);
    }

    /// <summary>Where the jaws close in a pose, from the ground under the crane's middle.</summary>
    public static Vector2 GripAt(ArmPose pose) =>
        Shoulder + Turn(Boom + Turn(Stick + Turn(diggingStonesGameplay.Grip * GrabScale, pose.Wrist), pose.Elbow), pose.Shoulder);

    static Vector2 Turn(Vector2 arm, float degrees) =>
        Vector2.Transform(arm, Matrix3x2.CreateRotation(degrees * Maths.ToRadians));

    // The jaws are drawn closed.
    static Node Jaw(Node grab, Sprite picture, float closedAngle)
    {
        var hinge = grab.Add("Jaw").At(picture.Place - Art.Picker.Grab.Place).Turned(diggingStonesGameplay.JawsOpen);
        hinge.Add(picture).At(0, 0).Turned(-closedAngle);
        return hinge;
    }
}
