namespace Orvane.Game.Workshop;

/// <summary>What fuelling and washing share: a truck that drives in, is seen to, is cheered and drives off.</summary>
public abstract class TruckStop : PlayController
{
    protected const float FadeSeconds = 0.5f;

    public bool DebugMode;
    public int levelToPlay;
    public int currentTruckIndex;
    public Node truckParentOBJ = null!;
    public Node instantiatedTruck = null!;
    public Node carMainBody = null!;

    /// <summary>The bar's fill; its parent is the frame.</summary>
    public Node progressBar = null!;

    /// <summary>The share of the bar that one soap spot is worth.</summary>
    public float progressAmount;

    public ParticleEmitter levelCompleteParticles = null!;
    public AudioSource levelCompleteSound = null!;
    public AudioSource levelCompleteSound_1 = null!;
    public AudioSource brakeSound = null!;
    public AudioSource carEngineSound = null!;
    public AudioSource engineStartSound = null!;
    public Node? nextBtn;

    protected CarController Car => carMainBody.Require<CarController>();
    protected Image Bar => progressBar.Image;
    protected Image BarFrame => progressBar.Parent!.Image;

    public void dissableProgressBar()
    {
        Bar.FadeTo(0, FadeSeconds);
        BarFrame.FadeTo(0, FadeSeconds);
    }

    /// <summary>Earns the next button for later visits.</summary>
    protected static void skipOptionIndexIncrement()
    {
        if (Store.GetInt(Keys.EndingBegun) == 0)
            Store.SetInt(Keys.EndingBegun, 1);
    }

    protected static void LightUp(Image headlight)
    {
        headlight.Node.Get<AudioSource>()?.Play();
        headlight.FadeTo(1, 0.1f);
    }

    protected void Open(string sceneName)
    {
        base.OnCreate();
        OfferSkipIfPlayed();
        if (Store.GetInt(Keys.EndingBegun) != 0)
            nextBtn?.Show();
        GameSound.ApplyMasterSwitch();
        loadingScene.sceneToBeLoad = sceneName;
        currentTruckIndex = DebugMode ? levelToPlay : GameManager.clickedLevel;
    }

    protected override void OnStart()
    {
        base.OnStart();
        brakeSound.Volume = 0.6f;
        GameSound.ApplyMusicSwitch();
    }

    /// <summary>Creates the current truck from a folder of templates; false when there is no such truck.</summary>
    protected bool BringTruck(string folder, Vector3 place, float scale)
    {
        if (Scene.FindTemplate($"{folder}/TruckVehicle_{currentTruckIndex}") is not { } template)
            return false;
        instantiatedTruck = Scene.Instantiate(template, truckParentOBJ);
        instantiatedTruck.LocalPosition = place;
        instantiatedTruck.Scaled(scale).Show();
        return true;
    }

    protected void StopTruck(float engineFadeSeconds)
    {
        Car.applyInstantBrake = true;
        carMainBody.Get<AudioSource>()?.FadeTo(0, engineFadeSeconds);
        brakeSound.Play();
    }

    /// <summary>Confetti for two seconds and applause a little longer; <paramref name="then"/> follows its fade.</summary>
    protected IEnumerator<Wait> Cheer(float lingerSeconds, Action then)
    {
        dissableProgressBar();
        levelCompleteSound.Play();
        levelCompleteSound_1.Play();
        levelCompleteParticles.Play();
        yield return Wait.Seconds(2);
        levelCompleteParticles.Stop();
        yield return Wait.Seconds(lingerSeconds);
        levelCompleteSound.FadeTo(0, FadeSeconds);
        levelCompleteSound_1.FadeTo(0, FadeSeconds).Then(then);
    }

    /// <summary>Leaves for the written target, with the engine's sound fading under the overlay.</summary>
    protected void loadTheLoadingScene()
    {
        carEngineSound.FadeTo(0, FadeSeconds);
        LeaveFor(loadingScene.sceneToBeLoad);
    }

    /// <summary>A button that leaves, with the engine's sound fading under the overlay.</summary>
    protected void DriveTo(string target)
    {
        carEngineSound.FadeTo(0, FadeSeconds);
        ClickTo(target);
    }
}
