/*
 * Plays the story scene as one timed routine. OnStart picks the three lines for the selected phase
 * and sets the buttons for the story variant, so it has to run before startDialoging starts
 * Dialogue. The routine then swaps the speech bubbles, walks both characters off, shows the
 * overlay and calls cutSceneEnded to change the scene. Its waits add up to 16.8 seconds plus the
 * overlay's time.
 */
namespace Orvane.Game.Shell;

/// <summary>The story: a worker and the owner meet, talk about the phase in play, and walk off.</summary>
public sealed partial class cutSceneScript : Behaviour
{
    /// <summary>The size of both characters; its sign is the way they face.</summary>
    public const float CharacterScale = 0.22f;

    public const string IdleParameter = "isIdle";
    const float LineSeconds = 4;

    public Node transitionLayerStart = null!;
    public Node transitionScreen = null!;
    public Node dialog_1 = null!;
    public Node dialog_2 = null!;
    public Node chr1 = null!;
    public Node chr2 = null!;
    public Node skipBtn = null!;
    public Node backBtn = null!;
    public Node homeBtn = null!;
    public AudioSource footStepsSound = null!;

    public Node P1_workerDialog = null!;
    public Node P1_ownerDialog_1 = null!;
    public Node P1_ownerDialog_2 = null!;
    public Node workerText_2 = null!;
    public Node ownerText_P2 = null!;
    public Node ownerText_1_P2 = null!;

    // The three lines that are shown, chosen in the first frame.
    public Node workerText = null!;
    public Node dialogText_1 = null!;
    public Node dialogText_2 = null!;

    public void startDialoging() => Run(Dialogue());

    protected override void OnCreate() => transitionLayerStart.Show();

    protected override void OnStart()
    {
        Time.Scale = 1;
        // Outside the variant that leads into play, skipping is the one exit offered. In that
        // variant the buttons stay as the scene has them.
        if (!LeadsIntoPlay)
        {
            backBtn.Hide();
            homeBtn.Hide();
            skipBtn.Show();
        }
        App.KeepAwake = true;
        (workerText, dialogText_1, dialogText_2) = GameManager.isPhase1Selected
            ? (P1_workerDialog, P1_ownerDialog_1, P1_ownerDialog_2)
            : (workerText_2, ownerText_P2, ownerText_1_P2);
    }

    IEnumerator<Wait> Dialogue()
    {
        SoundFootsteps(false);
        yield return Wait.Seconds(0.5f);
        dialog_1.Show();
        workerText.Show();
        yield return Wait.Seconds(LineSeconds);
        // The shrinking runs alongside the wait below, so its 0.3 seconds come out of the 4 and
        // the second bubble's first line stands for about 3.7.
        dialog_1.ScaleTo(0, 0.3f).Then(dialog_2.Show).Then(dialogText_1.Show);
        yield return Wait.Seconds(LineSeconds);
        dialogText_1.Hide();
        dialogText_2.Show();
        yield return Wait.Seconds(LineSeconds);
        dialog_2.ScaleTo(0, 0.3f);
        // Gives the bubble time to finish shrinking before the characters turn away.
        yield return Wait.Seconds(0.3f);
        WalkOff(chr1, -CharacterScale, "char_1");
        WalkOff(chr2, CharacterScale, "char_2");
        SoundFootsteps(true);
        yield return Wait.Seconds(4);
        // Without this, a press on skip during the overlay would start a second exit beside the
        // one below.
        skipBtn.Require<Button>().Enabled = false;
        transitionScreen.Show();
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        SoundFootsteps(false);
        cutSceneEnded();
    }

    static void WalkOff(Node character, float facing, string tween)
    {
        // The sign of X alone turns the character: -0.22 mirrors it and 0.22 does not. Y and Z
        // keep their values.
        character.LocalScale = character.LocalScale with { X = facing };
        character.Require<Animator>().SetBool(IdleParameter, false);
        character.RestartTween(tween);
    }

    void SoundFootsteps(bool walking)
    {
        // The steps may be spread over several sources below this node, so the whole subtree is
        // switched together.
        foreach (var source in footStepsSound.Node.GetInSubtree<AudioSource>())
        {
            if (walking)
                source.Play();
            else
                source.Stop();
        }
    }
}
