namespace Orvane.Scenes.Kits;

/// <summary>The hand that shows each step and the voice that says it. Indicators start hidden.</summary>
public static class Hints
{
    const float Period = 5.5f;
    const float TripSeconds = 1.2f;

    /// <summary>A hand with its fingertip at a place. A tapping one presses, and sends out rings that fade with it.</summary>
    public static Node HintHand(this Node parent, Vector2 at, bool tapping = false)
    {
        const float TapSeconds = 0.4f;
        var hand = parent.Add(Art.Hud.Hand, "Hint").At(at).Ordered(Layers.Hints);
        if (!tapping)
            return hand;
        hand.Add(Art.Hud.Ring).At(0, 0).Ordered(Layers.Hints - 1).FadingWith(hand.Image)
            .Playing("grow", n => n.ScaleTo(1, 2 * TapSeconds).From(0.2f).Forever(LoopKind.Restart))
            .Playing("fade", n => n.Image.FadeTo(0, 2 * TapSeconds).From(1).Eased(Ease.InQuad).Forever(LoopKind.Restart));
        return hand.Playing("tap", n => n.SquashTo(1.05f, TapSeconds).From(0.86f).Eased(Ease.InOutSine).Forever());
    }

    /// <summary>The scene's numbered list of hints.</summary>
    public static indicatorsController Indicators(this Scene scene, params indicatorScript[] hints) =>
        scene.Add("Indicators").Add(new indicatorsController { myIndicators = hints });

    /// <summary>Taps in place.</summary>
    public static indicatorScript BlinkingHint(this Node parent, Vector2 at, SoundClip? voice = null) =>
        Indicator(parent.HintHand(at, tapping: true), voice, new() { isGameplayScene = true, timeToHide = 3.5f });

    /// <summary>Slides twice between two places of its parent, by an animation.</summary>
    public static indicatorScript AnimatedHint(this Node parent, Vector2 from, Vector2 to, SoundClip? voice = null)
    {
        var hand = parent.HintHand(from);
        hand.Add(new Animator(new AnimationClip(4.4f)
            .Track(alpha => hand.Image.Alpha = alpha,
                (0, 0), (0.3f, 1), (1.8f, 1), (2.1f, 0), (2.3f, 0), (2.6f, 1), (4.1f, 1), (4.4f, 0))
            .Track(way => hand.At(Vector2.Lerp(from, to, way)), (0.4f, 0), (1.7f, 1), (2.1f, 1), (2.3f, 0), (2.7f, 0), (4, 1))));
        return Indicator(hand, voice, new() { isGameplayScene = true, isAnimatedIndicator = true });
    }

    /// <summary>Travels to wherever its target is: the engine-repair kind.</summary>
    public static indicatorScript TravellingHint(this Node parent, Vector2 from, Node target, SoundClip? voice = null) =>
        Indicator(parent.HintHand(from), voice, new() { isEngineRepairingScene = true, targetPosition = target });

    /// <summary>Travels from a fixed place of its parent to its target: the windscreen kind.</summary>
    public static indicatorScript WindscreenHint(this Node parent, Vector2 from, Node target, SoundClip? voice = null) =>
        Indicator(parent.HintHand(from), voice, new()
        {
            isWindScreenClean = true,
            targetPosition = target,
            initialPosition = parent.Add("Hint start").At(from),
        });

    static indicatorScript Indicator(Node hand, SoundClip? voice, indicatorScript hint)
    {
        hint.timeToShow = Period;
        hint.targetSpeed = TripSeconds;
        // A travelling hand hides itself after each trip, which would cut off a longer line spoken from its own node.
        hint.indicatorSound = (hint.isGameplayScene ? hand : hand.Parent!).Sound(voice ?? Sounds.Hint);
        return hand.Faded().Hidden().Add(hint);
    }
}
