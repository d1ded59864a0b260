/*
 * Waits timeToInvoke seconds from OnStart, then switches the audio source on without calling Play
 * itself.
 */
namespace Orvane.Game.Levels;

/// <summary>Enables a sound after a delay.</summary>
public sealed class ploughingSoundScript : Behaviour
{
    public AudioSource sound = null!;
    public float timeToInvoke;

    protected override void OnStart() => After(timeToInvoke, enableTheSound);

    void enableTheSound() => sound.Enabled = true;
}
