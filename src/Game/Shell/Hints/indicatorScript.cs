namespace Orvane.Game.Shell;

/// <summary>One hint: a picture that blinks in place, or travels to a target, with its voice, until the step is done.</summary>
public sealed partial class indicatorScript : Behaviour
{
    const float FadeSeconds = 0.5f;

    public bool isGameplayScene;
    public bool isEngineRepairingScene;
    public bool isWindScreenClean;

    /// <summary>For the blinking kind: an animator plays in place of the fade.</summary>
    public bool isAnimatedIndicator;

    /// <summary>The repeat period.</summary>
    public float timeToShow;

    /// <summary>Seconds from a blink's fade-in to its fade-out.</summary>
    public float timeToHide;

    public float initialTimeToShow = 2;
    public bool isWorkingDone;
    public AudioSource? indicatorSound;

    bool hasBegun;

    public Image indicator => Node.Image;

    /// <summary>The first frame. Calling it again starts the hint over.</summary>
    public void Start()
    {
        hasBegun = true;
        if (isGameplayScene)
        {
            cancelTheInvoke();
            Every(isAnimatedIndicator ? 0 : initialTimeToShow, timeToShow, Blink);
        }
        if (isEngineRepairingScene)
            Every(0, timeToShow, showTutorialForEngineRepairing);
        if (!isTravelling)
            indicatorStartPosition = Node.Position.XY();
    }

    public void cancelTheInvoke()
    {
        Cancel(Blink);
        Cancel(showTutorialForEngineRepairing);
        Cancel(showTutorialForScreenCleaing);
    }

    public void totallyHideTheIndicator()
    {
        indicator.Enabled = false;
        indicatorSound = null;
    }

    public void DissableTheHand(Node temp) => temp.Image.Color = Color.White with { A = 0 };

    protected override void OnCreate() => indicatorSound ??= Node.Get<AudioSource>();

    protected override void OnStart() => Start();

    // Hiding cancels the blink, so a hint that is shown again has to take it up again.
    protected override void OnEnable()
    {
        if (hasBegun && isGameplayScene && !IsScheduled(Blink))
            Start();
    }

    void Blink()
    {
        if (isWorkingDone)
            return;
        if (isAnimatedIndicator)
            showAnimatedIndicator();
        else
            showTheIndicator();
        indicatorSound?.Play();
    }

    void showTheIndicator()
    {
        indicator.FadeTo(1, FadeSeconds);
        Cancel(hideTheIndicator);
        After(timeToHide, hideTheIndicator);
    }

    void hideTheIndicator() => indicator.FadeTo(0, FadeSeconds);

    void showAnimatedIndicator()
    {
        Node.Hide();
        Node.Show();
    }
}
