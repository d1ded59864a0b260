/*
 * Fills the sacks one by one and ends the level after the last. A tap starts fillTheLoaderSack,
 * which raises the fill for 5 seconds, enables the sack's ObjectEvents and advances
 * loaderSackIndex. Once that sack is on the truck, moveTheNextSack either slides the next one
 * under the spout and fills it, or runs the ending.
 */
namespace Orvane.Game.Workshop;

public sealed partial class packingScript
{
    /// <summary>Where a sack stands under the spout, in its parent.</summary>
    public static readonly Vector2 FillingPlace = new(175, -166);

    public Node tapToFillSacks = null!;
    public List<Node> loaderTruckSacks = [];
    public int loaderSackIndex;
    public ParticleEmitter packingMachineParticles = null!;
    public ParticleEmitter sackFillParticles = null!;
    public AudioSource pourGrainSound = null!;
    public List<AudioSource> levelCompleteSound = [];
    public List<ParticleEmitter> levelCompleteParticles = [];

    bool AreAllSacksDone => loaderSackIndex == loaderTruckSacks.Count;

    /// <summary>The second truck has stopped.</summary>
    public void showTheTapButton()
    {
        tapToFillSacks.Show();
        // Must come before the hint's first run, since showTutorial plays whatever this field
        // holds.
        tapToOpenDoor = tapToPackCornIntoSack;
        showHint(1, 6);
    }

    public void tapToStartFillingSacks()
    {
        Answer(tapToFillSacks);
        fillTheLoaderSack();
    }

    /// <summary>A sack is on the truck.</summary>
    public void moveTheNextSack()
    {
        if (AreAllSacksDone)
            Run(showLevelComplete());
        else
            loaderTruckSacks[loaderSackIndex].LocalMoveTo(FillingPlace, 1).Then(fillTheLoaderSack);
    }

    void fillTheLoaderSack()
    {
        packingMachineParticles.Play();
        pourGrainSound.Play();
        // With an empty list 0 equals 0, and this returns before the index is used.
        if (AreAllSacksDone)
            return;
        var sack = loaderTruckSacks[loaderSackIndex];
        sack.Children[1].Image.FillTo(1, 5).Then(() =>
        {
            pourGrainSound.Stop();
            sackFillParticles.PlayWithSound();
            sack.Require<ObjectEvents>().Enabled = true;
            // Advanced when the sack is full, not when it is loaded. With 3 sacks the last fill
            // makes it 3, equal to Count, so the next moveTheNextSack ends the level.
            loaderSackIndex++;
        });
    }

    IEnumerator<Wait> showLevelComplete()
    {
        dissableTransitionBtns();
        levelCompleteSound.ForEach(sound => sound.Play());
        levelCompleteParticles.ForEach(particles => particles.Play());
        yield return Wait.Seconds(2);
        Picker.isReverseMove = false;
        Picker.dissableApplyInstantBrake();
        // Its own 2-second delay leaves the released truck time to move before the overlay
        // appears.
        nextBtnFun();
    }
}
