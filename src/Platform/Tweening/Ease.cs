namespace Orvane.Platform.Tweening;

public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InOutSine, InBack, OutBack, OutBounce, OutElastic }

/// <summary>How a repeating tween goes on after each round.</summary>
public enum LoopKind { Restart, Yoyo, Incremental }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t * t) * (1 - 0.7f * t * t),
        Ease.OutElastic => 1 - MathF.Cos(t * 5 * MathF.PI) * MathF.Pow(1 - t, 4),
        _ => t,
    };
}
