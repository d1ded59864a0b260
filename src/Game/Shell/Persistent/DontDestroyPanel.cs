namespace Orvane.Game.Shell;

/// <summary>The dialogs that every scene can open, and the overlay of their scene changes; kept across scenes.</summary>
public sealed partial class DontDestroyPanel : Behaviour
{
    public Node exitPanel = null!;
    public Node exitDialog = null!;
    public Node unlockPanel = null!;
    public Node unlockDialog = null!;
    public List<AudioSource> sceneSounds = [];
    public AudioSource? BG_SOUND;
    public string activeScene = "";

    /// <summary>Raised when the back key opens the exit dialog.</summary>
    public event Action? OnExitPanelOpened;

    public static DontDestroyPanel? instance => Sole<DontDestroyPanel>.Instance;

    public void showExitPanel()
    {
        Time.Scale = 0;
        Dialogs.Open(exitPanel, exitDialog);
    }

    /// <summary>Closes the exit dialog. Over the pause panel the game stays paused.</summary>
    public void exit_NO_BTN()
    {
        activeScene = Scene.Active.Name;
        resumeBtnClickToHideBanner();
        if (isPaused)
        {
            exitPanel.Hide();
            ShowDriveHintAgain();
            return;
        }
        Time.Scale = 1;
        GameSound.ApplyMasterSwitch();
        Run(Close(exitPanel, exitDialog));
    }

    public void QuitTheApplication() => App.Quit();

    public bool isExitPanelOpen() => exitPanel.Active;

    public void openUnlockPanel() => Dialogs.Open(unlockPanel, unlockDialog);

    public void disableInAppPanel() => Run(Close(unlockPanel, unlockDialog));

    public void unlockOrvaneerMode() => mainMenuScript.instance?.unlockOrvaneerMode();

    public void zeroTimeScale() => Time.Scale = 0;

    public void oneTimeScale() => Time.Scale = 1;

    public void GetAllSceneSounds() => sceneSounds.Clear();

    /// <summary>Pausing mutes the listener and no single source, so there is none to bring back.</summary>
    public void EnableAllSoundsExceptPause() { }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        Sole<DontDestroyPanel>.Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Controls.MultiTouch = false;
        BG_SOUND = GameSound.Music;
    }

    protected override void OnUpdate()
    {
        if (!Controls.IsHeld(Key.Escape) || exitPanel.Active)
            return;
        Log.Guard(OnExitPanelOpened);
        Log.Guard(ShowRectangle);
        Mixer.MasterVolume = 0;
        showExitPanel();
    }

    static void ShowRectangle() => AdsManager.Instance?.ShowMREC();

    static IEnumerator<Wait> Close(Node dim, Node body)
    {
        yield return Wait.For(Dialogs.Close(dim, body));
        ShowDriveHintAgain();
    }

    /// <summary>The first level reminds the child of the pedal after every dialog.</summary>
    static void ShowDriveHintAgain()
    {
        if (Scene.Active.Name.Contains("_Env1Level_") && Gameplay_1_Script.instance is { } level
            && (IsShowing(level.driveButtons) || IsShowing(level.driveButtons_crane)))
        {
            level.showTheDivingTutorial();
        }

        static bool IsShowing(Node? buttons) => buttons.Exists() && buttons.Active;
    }
}
