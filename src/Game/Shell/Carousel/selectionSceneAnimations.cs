/*
 * Hides the lock overlays up to the stored level, then runs six endless loops side by side: one
 * pulse and five icon scenes. OnCreate must set currentLevel before OnStart and Pulse use it as an
 * index. ForEver repeats a round only once it has finished, so each round has to leave its nodes
 * ready for its own next start.
 */
namespace Orvane.Game.Shell;

/// <summary>Unlocks and pulses the carousel's level icons, and plays the five little scenes on them for ever.</summary>
public sealed class selectionSceneAnimations : Behaviour
{
    /// <summary>
    /// Seconds for a fade or fill that should look instant, used to reset a picture between rounds.
    /// </summary>
    const float Blink = 0.01f;

    public List<Node> levelsobj = [];
    public List<Node> lockCanvas = [];
    public Animator ploughMachine = null!;
    public ParticleEmitter mudParticles = null!;
    public Image mudLayer = null!;
    public ParticleEmitter waterParticles = null!;
    public List<Node> grassItems = [];
    public Node sack = null!;
    public ParticleEmitter sack_particles = null!;
    public Image containerLayer = null!;
    public Node truckTrail = null!;
    public Image truckGrainsLayer = null!;
    public ParticleEmitter extractParticles = null!;
    public ParticleEmitter machineParticles = null!;
    public Image sackGrainLayer = null!;
    public Vector3 scaleOutValue;

    int currentLevel;

    /// <summary>
    /// The clamp keeps a stored level beyond the list on the last icon; an empty list makes it
    /// throw, since the upper bound is then -1.
    /// </summary>
    protected override void OnCreate() => currentLevel = Math.Clamp(Store.GetInt(Keys.CarouselLevel), 0, levelsobj.Count - 1);

    protected override void OnStart()
    {
        // The level is an index, hence the + 1: a stored 2 hides overlays 0, 1 and 2, and a stored
        // 0 still opens the first.
        foreach (var overlay in lockCanvas.Take(currentLevel + 1))
            overlay.Hide();
        Func<IEnumerator<Wait>>[] rounds =
        [
            startAnimationForLevel_1, startAnimationForLevel_2, startAnimationForLevel_3, startAnimationForLevel_6,
            startAnimationForLevel_7, Pulse,
        ];
        foreach (var round in rounds)
            Run(ForEver(round));
    }

    /// <summary>
    /// Takes the method and not a started sequence, because an iterator runs through only once and
    /// each round needs a new one. The 1.5 seconds pass once, before the first round.
    /// </summary>
    static IEnumerator<Wait> ForEver(Func<IEnumerator<Wait>> round)
    {
        yield return Wait.Seconds(1.5f);
        while (true)
            yield return Wait.For(round());
    }

    IEnumerator<Wait> Pulse()
    {
        yield return levelsobj[currentLevel].ScaleTo(scaleOutValue, 0.75f).Done;
        yield return levelsobj[currentLevel].ScaleTo(0.7f, 0.75f).Done;
    }

    IEnumerator<Wait> startAnimationForLevel_1()
    {
        ploughMachine.Enabled = true;
        mudParticles.Play();
        yield return Wait.Seconds(0.5f);
        yield return mudLayer.Node.ScaleTo(1.3f, 1.5f).Done;
        ploughMachine.Enabled = false;
        mudParticles.Stop();
        yield return mudLayer.FadeTo(0, 1).Done;
        // Flattened while still transparent, so the layer returns unseen and the next round grows
        // it upwards from zero height.
        mudLayer.Node.LocalScale = new(1.3f, 0, 1.3f);
        mudLayer.FadeTo(1, Blink);
    }

    IEnumerator<Wait> startAnimationForLevel_2()
    {
        waterParticles.Play();
        yield return Wait.Seconds(0.5f);
        // Width holds the full size: height grows to match X, so the reset below may zero Y but
        // must leave X alone.
        foreach (var grass in grassItems)
            grass.ScaleTo(new Vector3(grass.LocalScale.X, grass.LocalScale.X, 1), 1);
        yield return Wait.Seconds(1.5f);
        foreach (var grass in grassItems)
            grass.Image.FadeTo(0, 1);
        yield return Wait.Seconds(1);
        foreach (var grass in grassItems)
            grass.Scaled(grass.LocalScale.X, 0).Image.FadeTo(1, Blink);
    }

    IEnumerator<Wait> startAnimationForLevel_3()
    {
        sack.RotateTo(62, 1).Then(sack_particles.Play);
        yield return Wait.Seconds(1.5f);
        yield return containerLayer.FillTo(1, 2).Done;
        sack_particles.Stop();
        yield return sack.RotateTo(0, 1).Done;
        yield return containerLayer.FadeTo(0, 1).Done;
        // Emptied for the next round, while the opacity returns to 0.6 and not to 1.
        containerLayer.FillTo(0, Blink);
        containerLayer.FadeTo(0.6f, Blink);
    }

    IEnumerator<Wait> startAnimationForLevel_6()
    {
        truckTrail.ScaleTo(new Vector3(1, 0, 1), 1).Then(extractParticles.Play);
        yield return Wait.Seconds(1.5f);
        yield return truckGrainsLayer.FillTo(1, 2).Done;
        extractParticles.Stop();
        // Trail and grains both return to their starting state in view, so this round needs no
        // reset at the end.
        yield return truckTrail.ScaleTo(1, 1).Done;
        yield return truckGrainsLayer.FillTo(0, 1).Done;
    }

    IEnumerator<Wait> startAnimationForLevel_7()
    {
        machineParticles.Play();
        yield return Wait.Seconds(0.5f);
        sackGrainLayer.FillTo(1, 2).Then(machineParticles.Stop);
        // Outlasts the 2-second fill by half a second, so the emitter has stopped before the
        // grains fade.
        yield return Wait.Seconds(2.5f);
        yield return sackGrainLayer.FadeTo(0, 1).Done;
        sackGrainLayer.FillTo(0, Blink);
        sackGrainLayer.FadeTo(1, Blink);
    }
}
