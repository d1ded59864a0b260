namespace Orvane.Platform.Tweening;

/// <summary>Advances the live tweens, oldest first. Its list grows as needed, so there is no capacity to set.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(Entity target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void TakeOver(Tween later)
    {
        foreach (var tween in tweens)
        {
            if (tween.HasStarted)
                tween.YieldTo(later);
        }
    }

    internal void Advance()
    {
        // Tweens made by a completion begin with the next step, unless they take no time.
        for (int i = 0, older = tweens.Count; i < tweens.Count; i++)
        {
            if (i < older || tweens[i].IsInstant)
                tweens[i].Advance(Engine.Current.Clock);
        }
        tweens.RemoveAll(static tween => tween.IsOver);
    }
}
