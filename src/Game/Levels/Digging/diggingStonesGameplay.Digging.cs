/*
 * Each tap on the dig button locks it and runs Dig, which picks its scoop by digCount. The first
 * scoop offers the button again; the second sends the digger off in reverse. Once show_loading_ad
 * is called, the ad break runs and the truck group that the picking half works with appears.
 */
namespace Orvane.Game.Levels;

// Two taps dig the hole; then the digger makes way for the truck.
public sealed partial class diggingStonesGameplay
{
    /// <summary>
    /// Index of this hint in the indicators controller; PickHint is the other one used here.
    /// </summary>
    public const int DigHint = 0;

    public Node diggingStonesCrane = null!;
    public CarController diggingCrane = null!;
    public Node diggedCraneBtn = null!;
    public Node diggedHole = null!;
    public Node diggedMud_1 = null!;
    public Node diggedMud_2 = null!;
    public ParticleEmitter digHoleSmoke = null!;
    public ParticleEmitter craneDigHoleSmoke = null!;
    public AudioSource craneDiggingSound = null!;
    public int digCount;

    public void diggingStonesBtnFun()
    {
        craneDiggingSound.Play();
        indicatorsControllerOBJ.Finish(DigHint);
        diggedCraneBtn.Require<Button>().Enabled = false;
        Run(Dig());
    }

    /// <summary>The digger is gone: the ad break, then the truck.</summary>
    public void show_loading_ad() => Run(CallTheTruck());

    IEnumerator<Wait> Dig()
    {
        yield return Wait.Seconds(0.8f);
        if (digCount == 0)
        {
            yield return Wait.For(Scoop(50, diggedMud_1));
            yield return Wait.Seconds(0.5f);
            OfferAgain(diggedCraneBtn, DigHint);
        }
        else if (digCount == 1)
        {
            yield return Wait.For(Scoop(100, diggedMud_2));
            yield return Wait.Seconds(1);
            DriveAway(diggingCrane, backwards: true);
            indicatorsControllerOBJ.Finish(DigHint);
        }
        // Counted only after the whole scoop, so the button must stay disabled until then or a
        // second tap would repeat the same branch.
        digCount++;
    }

    IEnumerator<Wait> Scoop(float holeScale, Node heap)
    {
        // The scale is a target and not an increment: 50 on the first scoop, 100 on the second.
        diggedHole.ScaleTo(new Vector3(holeScale, holeScale, 0), 0.3f);
        digHoleSmoke.Play();
        yield return Wait.Seconds(1);
        heap.ScaleTo(0.7f, 0.3f);
        craneDigHoleSmoke.Play();
    }

    IEnumerator<Wait> CallTheTruck()
    {
        brakeSound.Play();
        // The truck appears only when the break is over, so its arrival is not played behind an
        // ad.
        yield return AdBreak.Take();
        stonesCarryCrane.Show();
    }
}
