namespace Orvane.Scenes.Kits;

/// <summary>Does something once, as soon as the rules have brought a moment about.</summary>
sealed class Cue(Func<bool> isDue, Action action) : Behaviour
{
    public Cue(Func<bool> isDue, AudioSource sound) : this(isDue, () => sound.Play()) { }

    protected override void OnUpdate()
    {
        if (!isDue())
            return;
        Enabled = false;
        action();
    }
}
