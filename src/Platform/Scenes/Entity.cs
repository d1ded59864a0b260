using System.Diagnostics.CodeAnalysis;

namespace Orvane.Platform.Scenes;

/// <summary>A node or a component: something that can be destroyed and tweened.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private protected set; }

    internal abstract Node Home { get; }

    /// <summary>Destroys this at the end of the step; until then it still exists.</summary>
    public void Destroy() => Engine.Current.Tree.DestroyLater(this);

    /// <summary>Destroys this before returning.</summary>
    public abstract void DestroyNow();

    /// <summary>Ends the tweens on this very node or component, without their completions.</summary>
    public void KillTweens() => Engine.Current.Tweens.Kill(this);
}

public static class EntityExtensions
{
    /// <summary>The one test for presence: set, and not destroyed. <c>?.</c> and <c>is null</c> do not see destruction.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
