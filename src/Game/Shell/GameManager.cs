namespace Orvane.Game.Shell;

/// <summary>What the scenes hand over to each other. It lasts for a launch and is never stored.</summary>
public static class GameManager
{
    public static bool isGameOpenFirstTime;
    public static bool isSelectionNotFirstTime;
    public static bool isAssembleFirstTime;
    public static int noOfGameIterations;
    public static bool isAirPlaneVideoWatched;
    public static bool isDroneVideoWatched;

    /// <summary>The level in play or being chosen, 0 to 6.</summary>
    public static int currentLevelClicked;

    /// <summary>The chosen level of the current phase, 0 to 3; in phase 1 it is also the truck.</summary>
    public static int clickedLevel;

    /// <summary>Which of the parts repair's two grids is in use.</summary>
    public static int repairingSelectionIndex;

    public static bool IsRepairThe1stScene;
    public static bool IsRepairThe2ndScene;
    public static bool IsRepairTheWires;
    public static bool IsRepairFuelScene;
    public static bool isNavigateFromSelection;

    /// <summary>One-shot: the next driving level starts at its second half.</summary>
    public static bool isTruckRepairGame;

    public static string? backBtnSceneName;
    public static bool isShowOnlyAdmobAd;
    public static bool isBackBtnClickAssembleScene;

    /// <summary>The placement prefix that the loading scene's next ad takes.</summary>
    public static string? adsPlacement;

    public static bool isComeFromWashingScene;

    /// <summary>False from pausing, true from resuming.</summary>
    public static bool isResumeBtnClicked;

    public static bool isSkipBtnClickCutScene;
    public static bool diggingBackBtnClicked;
    public static bool isSplashSceneStart;
    public static bool isPhase1Selected;

    /// <summary>The hint hand of the scene that wrote it, which may be gone: test it with Exists.</summary>
    public static Node? tutoHand;

    public static bool isInGame;
    public static bool isSceneLoaded;
    public static bool BannersAreRequested;
    public static bool BigBannersAreRequested;
    public static bool isBottomBannerCallFirstTime;
    public static bool rewardedVideoForSkipLevel;
    public static bool rewardedVideoFor4thLevel;

    /// <summary>The level order, as the prefix of analytics steps.</summary>
    public static string? eventString;

    /// <summary>Marks the end of a level. No flag needs clearing there.</summary>
    public static void resetAllBools() { }

    /// <summary>Gives every field the value it has at launch.</summary>
    public static void Reset()
    {
        isGameOpenFirstTime = true;
        isSelectionNotFirstTime = false;
        isAssembleFirstTime = true;
        noOfGameIterations = 0;
        isAirPlaneVideoWatched = false;
        isDroneVideoWatched = false;
        currentLevelClicked = 0;
        clickedLevel = 0;
        repairingSelectionIndex = 1;
        IsRepairThe1stScene = false;
        IsRepairThe2ndScene = false;
        IsRepairTheWires = false;
        IsRepairFuelScene = false;
        isNavigateFromSelection = false;
        isTruckRepairGame = false;
        backBtnSceneName = null;
        isShowOnlyAdmobAd = false;
        isBackBtnClickAssembleScene = false;
        adsPlacement = null;
        isComeFromWashingScene = false;
        isResumeBtnClicked = false;
        isSkipBtnClickCutScene = false;
        diggingBackBtnClicked = false;
        isSplashSceneStart = false;
        isPhase1Selected = false;
        tutoHand = null;
        isInGame = false;
        isSceneLoaded = false;
        BannersAreRequested = false;
        BigBannersAreRequested = false;
        isBottomBannerCallFirstTime = false;
        rewardedVideoForSkipLevel = false;
        rewardedVideoFor4thLevel = false;
        eventString = null;
    }
}
