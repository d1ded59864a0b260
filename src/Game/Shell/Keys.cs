namespace Orvane.Game.Shell;

/// <summary>The stored keys that the scenes share. All hold integers and read 0 when absent.</summary>
public static class Keys
{
    public const string MasterSound = "isOrvaneGameMusic";
    public const string SoundToggle = "isOrvaneGameVolume";

    /// <summary>Despite its stored name, 1 means that the music is on.</summary>
    public const string MusicOn = "isSoundOff";

    public const string LoadingSceneSeen = "isOrvaneerMusicFirstTime";
    public const string MenuSeen = "isGameStartFirstTime";
    public const string TutorialSeen = "isTutorialFirstTime";
    public const string GamePrivacyAccepted = "isPrivacyPolicyAccept_orvane";

    public const string Phase1Progress = "orvaneerCurrentLevel";
    public const string Phase2Progress = "orvaneerCurrentLevel_Phase2";
    public const string Phase1AllDone = "areAllLevelsDoneForOrvaneer";
    public const string Phase2AllDone = "allPhase2LevelsCompleted";
    public const string Phase2Completed = "isPhase2Completed";
    public const string Phase1UnlockShown = "orvaneerModeAlreadyUnlock";
    public const string FourthLevelUnlocked = "isForthLevelUnlocked";
    public const string RescueCompleted = "beforeGameplayCompleted";
    public const string OilRunCompleted = "afterGameplayCompleted";
    public const string CarouselLevel = "GetGameCurrentLevel";
    public const string CornLevel = "getCornCurrentLevel";
    public const string TruckCounter = "currentAssembleTruckIndex";

    // Switches that only an outside hand writes.
    public const string LevelsSequence = "levelsSequence";
    public const string LoadingAdRule = "Phase2ABTestRun";
    public const string LockPhase1 = "lockPhase_1";
    public const string StoryVariant = "oldModelNewModel";

    /// <summary>The active scene has been completed once.</summary>
    public static string Played => Scene.Active.Name + "Played";

    /// <summary>The active scene's ending has begun once.</summary>
    public static string EndingBegun => Scene.Active.Name + "start";
}
