/*
 * Holds the shared sounds in one surviving node: the first instance registers itself in Sole, and
 * a copy arriving with a later scene destroys its own node at once, before it could register or be
 * kept.
 */
namespace Orvane.Game.Shell;

/// <summary>The music and the button click, kept across scenes.</summary>
public sealed class DontDestroyOnLoadScript : Behaviour
{
    public AudioSource BG_Sound = null!;
    public AudioSource tapSound = null!;

    public static DontDestroyOnLoadScript? instance => Sole<DontDestroyOnLoadScript>.Instance;

    public void enableTapSound() => tapSound.Play();

    protected override void OnCreate()
    {
        App.KeepAwake = true;
        if (instance is not null)
        {
            Node.DestroyNow();
            return;
        }
        Sole<DontDestroyOnLoadScript>.Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => App.KeepAwake = true;
}
