using Pieces = Orvane.Assets.Art.Machine;

namespace Orvane.Scenes.PartsRepair;

/// <summary>The machine: its empty slots, and everything that moves once it runs.</summary>
static class RepairMachine
{
    public const int BackOrder = Layers.Stage - 2;

    const float SecondsPerTooth = 0.2f;
    const float Stroke = 80;
    const float StrokeSeconds = 0.28f;

    /// <summary>The belt passes one of its cleats in this time, and a pulley turns once for nine and a half of them.</summary>
    const float CleatSeconds = 0.16f;

    static readonly ParticleStyle Smoke = new(Art.Particles.Puff)
    {
        Rate = 6,
        Life = 1.4f,
        Speed = (130, 190),
        Direction = 70,
        Spread = 24,
        Size = (50, 70),
        Growth = 2.2f,
        Spin = (-50, 50),
    };

    /// <summary>Builds the machine and returns the slot that the oil bottle pours from.</summary>
    public static Node Build(Node stage, repairingScene repair)
    {
        var machine = stage.Add("Machine").At(repairingScene.MachinePlace).Scaled(repairingScene.MachineScale);
        repair.machineObject = machine;

        // The rules move the piston's slot about among its siblings, so orders keep its rod behind the crankcase.
        var back = machine.Add("Back").Ordered(BackOrder);
        var exhaust = Moving(back.Add(Pieces.Exhaust), n => n.ScaleYTo(1.07f, StrokeSeconds).Forever());
        var whistle = Moving(back.Add(Pieces.Whistle), n => n.ScaleYTo(1.18f, 0.2f).Forever());
        back.Add(Pieces.Body);

        // What the wire close-up shows of the body, baked at that zoom.
        back.Add(Pieces.BodyCloseUp);
        var needle = Moving(back.Add(Pieces.Needle).Turned(75), n => n.LocalRotateTo(-55, 1.5f).Eased(Ease.OutElastic));
        repair.machineOilLayer = back.Add(Pieces.OilLevel).Image;
        repair.machineOilLayer.FillMethod = FillMethod.Vertical;
        var bottleSlot = back.Add(Pieces.BottleSlot);
        back.Add(Pieces.OilTank);
        var belt = back.Add(Pieces.Belt1);
        var beltClip = new AnimationClip(CleatSeconds, loops: true)
            .Frames(belt.Image, Pieces.Belt1, Pieces.Belt2, Pieces.Belt3, Pieces.Belt4);
        repair.beltAnimator = belt.Add(new Animator(beltClip) { Enabled = false });

        var yellow = back.Add(Pieces.YellowGearSlot);
        var green = back.Add(Pieces.GreenGearSlot);
        var box = back.Add(Pieces.OrangeBoxSlot);
        var piston = machine.Add(Pieces.PistonSlot).Ordered(BackOrder + 1);
        var secondPiston = machine.Add(Pieces.Piston).At(Pieces.SecondPiston - new Vector2(0, Stroke));
        machine.Add(Pieces.Crankcase);

        repair.partsToAssemble = [yellow, piston, green, box];
        repair.partsToAssemble_sprites = [.. repair.partsToAssemble.Select(slot => slot.Image.Sprite!)];
        repair.graiItems =
        [
            Turning(yellow, -12 * SecondsPerTooth),
            Turning(green, 9 * SecondsPerTooth),
            Turning(back.Add(Pieces.SteelGear), -6 * SecondsPerTooth),
            Turning(back.Add(Pieces.Pulley), -9.5f * CleatSeconds),
            Turning(back.Add(Pieces.Pulley).At(Pieces.SecondPulley), -9.5f * CleatSeconds),
        ];
        repair.pistonItems = [Pumping(piston, -Stroke), Pumping(secondPiston, Stroke)];
        repair.orangeBox = Moving(box, n => n.LocalRotateTo(2, 0.08f).From(new Vector3(0, 0, -2)).Forever());
        repair.pipeItems = [exhaust];
        repair.hooterItems = [whistle, needle];
        repair.LpItems = [.. new[] { Palette.Red, Palette.Yellow, Palette.Green }.Select((color, i) => AddLamp(back, color, i))];
        repair.smokeParticles = machine.Add("Smoke").At(Pieces.ExhaustMouth).Add(new ParticleEmitter(Smoke));
        return bottleSlot;
    }

    static TweenPlayer Moving(Node part, Func<Node, Tween> motion) => part.Add(new TweenPlayer("run", motion));

    /// <summary>A negative time turns clockwise.</summary>
    static TweenPlayer Turning(Node wheel, float seconds) =>
        Moving(wheel, n => n.SpinBy(360 * MathF.Sign(seconds), MathF.Abs(seconds)).Linear().Forever(LoopKind.Incremental));

    static TweenPlayer Pumping(Node piston, float travel) =>
        Moving(piston, n => n.LocalMoveYTo(n.LocalY + travel, StrokeSeconds).Eased(Ease.InOutSine).Forever());

    static TweenPlayer AddLamp(Node parent, Color color, int index) => Moving(
        parent.Add(Pieces.Lamp).At(Pieces.Lamp.Place + Pieces.LampStep * index).Tinted(color).Faded(),
        n => n.Image.FadeTo(1, 0.3f).Delay(0.2f * index).Forever());
}
