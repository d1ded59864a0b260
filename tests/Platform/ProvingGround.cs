/*
 * Builds a physics scene in which a motorised truck, a pedal button, a finish trigger and several
 * kinds of drawing work together. Build lays out the world canvas, lets AddTruck join a body to
 * its wheels, adds the overlay canvas, then ties them with callbacks: the pedal sets the motor of
 * one wheel joint, and hooks on the truck note the finish and redraw the rope and dial at each
 * step. Truck and Pedal are null until Build has run, so a run must be started before they are
 * read.
 */
using Orvane.Assets;

namespace Orvane.Tests.Platform;

/// <summary>A scene that uses the whole engine at once: hold the pedal, and the truck drives into the finish.</summary>
sealed class ProvingGround
{
    const float Ground = -290;
    const float TruckScale = 70;
    const float ArtPixelsPerUnit = 100;

    public Node Truck { get; private set; } = null!;
    public Node Pedal { get; private set; } = null!;
    public bool HasFinished { get; private set; }

    public void Build(Scene scene)
    {
        var stage = scene.AddCanvas("Stage", CanvasMode.World, 0);
        foreach (var layer in new[] { Art.Land1.Sky, Art.Land1.Far, Art.Land1.Middle, Art.Land1.Road })
            stage.Add(layer);
        // The points make a bump 25 high between x = -100 and 100, which the truck, starting at
        // -550, must climb on its way to 820.
        stage.Add("Ground").Add(new EdgeCollider(
            new(-2000, Ground), new(-100, Ground), new(0, Ground + 25), new(100, Ground), new(2000, Ground))
        { Friction = 1 });
        stage.Add("Finish").At(820, 0).Add(new BoxCollider(20, 1000) { IsTrigger = true });
        var motor = AddTruck(stage);

        var hud = scene.AddCanvas("Hud", CanvasMode.Overlay, 1);
        var title =
            hud.Add("Title").At(0, 400).Add(new Label(Lettering.Font, "Hold the pedal!") { Height = 70, Outlined = true });
        var dial = hud.Add(Art.Buttons.BlankGreen).At(-780, 400).Image;
        (dial.FillMethod, dial.FillOrigin) = (FillMethod.Radial360, 2);
        var porthole = hud.Add(Art.Buttons.BlankBlue).At(780, 400).With(new Mask());
        porthole.Add(Art.Places.Place2).At(0, 0).Scaled(0.6f);
        var rope =
            stage.Add("Rope").Add(new Line { Color = Palette.Yellow, OutlineColor = Palette.Ink, OutlineWidth = 5, Sag = 60 });
        Pedal = hud.Add(Art.Buttons.Gas).At(780, -380).Pressable();
        // The negative first number drives the truck to the right, towards the finish; letting go
        // sets it to 0.
        Pedal.Add(new PointerEvents { Down = () => motor.Motor = new(-300, 400), Up = () => motor.Motor = new(0, 400) });

        Truck.Add(new Hooks
        {
            Entered = _ => (HasFinished, title.Text) = (true, "Well done!"),
            EachStep = () =>
            {
                (rope.Points[0], rope.Points[1]) = (new(-9.6f, -1, 0), Truck.ToWorld(new(-4.4f, 1.3f)).WithZ());
                // The dial is empty at screen x 300 and full at 1500; at 900 it is half full,
                // since (900 - 300) / 1200 = 0.5.
                dial.Fill = (Truck.ScreenPosition.X - 300) / 1200;
            },
        });
    }

    static Node AddPiece(Node parent, Sprite sprite)
    {
        // Place and picture are divided by the same 100, so pieces keep fitting together: a place
        // of 150 becomes 1.5 here, and the rig's scale then enlarges both alike.
        var piece = parent.Add(sprite).At(sprite.Place / ArtPixelsPerUnit);
        piece.Image.PixelsPerUnit = ArtPixelsPerUnit;
        return piece;
    }

    WheelJoint AddTruck(Node stage)
    {
        var rig = stage.Add("Rig").At(-550, Ground).Scaled(TruckScale);
        Truck = rig.Add("Body").With(new RigidBody { Mass = 8, GravityScale = 3 })
            .With(new BoxCollider(8.6f, 1) { Offset = new(0, 1.6f) });
        foreach (
            var piece in new[] { Art.Truck0.Chassis, Art.Truck0.Tank, Art.Truck0.Exhaust, Art.Truck0.Driver, Art.Truck0.Cab })
            AddPiece(Truck, piece);
        var smoke = new ParticleStyle(Art.Particles.Puff) { Rate = 8, Spread = 30, Growth = 2.5f };
        Truck.Add("Smoke").At(Art.Truck0.ExhaustTip / ArtPixelsPerUnit).Add(new ParticleEmitter(smoke) { PlayOnEnable = true });
        foreach (var sprite in new[] { Art.Truck0.WheelRear, Art.Truck0.WheelMiddle, Art.Truck0.WheelFront })
        {
            // Wheels hang on the rig and not on the truck, so each is a body of its own, tied to
            // the truck by its joint.
            var wheel =
                AddPiece(rig, sprite).With(new CircleCollider(0.76f) { Friction = 1 }).Add(new RigidBody { GravityScale = 3 });
            Truck.Add(new WheelJoint(wheel) { Anchor = sprite.Place / ArtPixelsPerUnit, Frequency = 6 });
        }
        // Three joints were added, but a single one is returned, so the pedal drives one wheel.
        return Truck.Require<WheelJoint>();
    }
}
