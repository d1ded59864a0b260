namespace Orvane.Platform.Animation;

/// <summary>The clips of an animator: the one it starts with, named states, and states chosen by a bool parameter.</summary>
public sealed class AnimatorController(AnimationClip entry)
{
    readonly Dictionary<string, AnimationClip> states = [];
    readonly Dictionary<(string, bool), AnimationClip> switches = [];

    internal AnimationClip Entry => entry;

    public static implicit operator AnimatorController(AnimationClip clip) => new(clip);

    public AnimatorController State(string name, AnimationClip clip)
    {
        states[name] = clip;
        return this;
    }

    public AnimatorController When(string parameter, bool value, AnimationClip clip)
    {
        switches[(parameter, value)] = clip;
        return this;
    }

    internal AnimationClip Named(string state) => states[state];

    internal AnimationClip? For(string parameter, bool value) => switches.GetValueOrDefault((parameter, value));
}
