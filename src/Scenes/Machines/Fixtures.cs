namespace Orvane.Scenes.Machines;

/// <summary>The things that both machine halls have.</summary>
static class Fixtures
{
    /// <summary>As tall as the workers at the quarry.</summary>
    const float EngineerScale = 0.7f;

    public static readonly Color Crude = Color.Hex(0x3C2B52);
    public static readonly Color Gold = Color.Hex(0xFFC01F);

    public static readonly ParticleStyle Steam = Effects.Exhaust with { Rate = 7, Direction = 80, Size = (30, 44) };

    /// <summary>Frames a machine hall, and returns the canvas of its buttons and bars.</summary>
    public static Node Frame(this assembleScene machine, Scene scene, Node stage, SoundClip praise)
    {
        machine.A_T_D = stage.Add(new assemblingTruckData { assembleSceneOBJ = machine });
        machine.Rewards(stage, Voices.Machines.BuildTheMachine, praise);
        var hud = machine.TopRow(scene, machine.backBtnFun);
        // A hall that has been finished once may be skipped freely, ads or none.
        machine.skipBtn = hud.FreeSkipButton(machine.skipBtnFun);

        // This bar counts only the parts, and the grinder needs its place for others.
        hud.Add(new Cue(() => machine.progressBar.Image.Fill > 0.99f, _ => machine.dissableProgressBar()));
        return hud;
    }

    /// <summary>The empty contents of a vessel, which rise from the bottom.</summary>
    public static Image Level(this Node parent, Sprite contents)
    {
        var level = parent.Add(contents).Ordered(MachineLayers.Oil).Image;
        (level.FillMethod, level.Fill) = (FillMethod.Vertical, 0);
        return level;
    }

    /// <summary>The fronts of the vessels, which are needed only once the parts are all in place.</summary>
    public static void Glass(this Node parent, Func<bool> isBuilt, params Sprite[] fronts)
    {
        var glass = parent.Add("Glass").Ordered(MachineLayers.Glass).Hidden();
        foreach (var front in fronts)
            glass.Add(front);
        parent.Add(new Cue(isBuilt, built => glass.Active = built));
    }

    /// <summary>A jet that falls so many pixels, and is lost in the oil of the vessel below.</summary>
    public static ParticleEmitter Jet(this Node parent, Vector2 from, float fall, Color color)
    {
        const float Speed = 520;
        var jet = parent.Effect(new(Art.Particles.Drop)
        {
            Rate = 60,
            Area = new(10, 8),
            Direction = -90,
            Spread = 4,
            Speed = Speed,
            Life = fall / Speed,
            Size = (26, 34),
            Colors = [color],
            FadeOut = 0.02f,
        }, from);
        jet.Node.Order = MachineLayers.Oil - 1;
        return jet;
    }

    /// <summary>Makes a handwheel a button that the rules enable when its turn has come.</summary>
    public static Node AsValve(this Node wheel, string tweenId, Action opened)
    {
        var squeak = wheel.Sound(Sounds.Valve);
        wheel.Add(new Button(opened) { Enabled = false });
        return wheel.With(new TweenPlayer(tweenId, n =>
        {
            squeak.Play();
            return n.SpinBy(-720, 2).Eased(Ease.InOutSine);
        }));
    }

    /// <summary>The woman who runs the hall, waving.</summary>
    public static Node Engineer(this Node parent, float x, float y, float scale = EngineerScale)
    {
        var engineer = parent.Add("Engineer").At(x, y).Scaled(scale).Ordered(MachineLayers.Fittings);
        engineer.Add(Art.Engineer.Arm).Swaying(14, 0.6f);
        engineer.Add(Art.Engineer.Body);
        return engineer;
    }

    /// <summary>Plays an effect for as long as a condition holds.</summary>
    public static void While(this ParticleEmitter effect, Func<bool> condition) =>
        effect.Node.Add(new Cue(condition, holds => (holds ? (Action)effect.Play : effect.Stop)()));
}
