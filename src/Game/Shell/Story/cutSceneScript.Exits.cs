/*
 * Takes the player out of the story, by button or when the dialogue has run its course. A button
 * goes through Leave, which shows the overlay and runs the load after it; cutSceneEnded loads at
 * once, because Dialogue has already shown the overlay and waited. GoOn picks the scene by story
 * variant for skipping and for the natural end, while back and home name their targets themselves.
 */
namespace Orvane.Game.Shell;

public sealed partial class cutSceneScript
{
    // An unknown variant counts as the usual one: with no exit at all the child would be left behind the overlay.
    static bool LeadsIntoPlay => Store.GetInt(Keys.StoryVariant) == 1;

    static bool HasProgress => Store.GetInt(GameManager.isPhase1Selected ? Keys.Phase1Progress : Keys.Phase2Progress) != 0;

    public void skipOptionFun()
    {
        GameManager.isSkipBtnClickCutScene = true;
        string firstLevel = GameManager.isPhase1Selected ? SceneNames.Env1 : SceneNames.Digging;
        // HasProgress is read after the overlay, when firstLevel is already fixed. In variant 1,
        // phase 1 with progress 0 leads to Env1 and with progress 2 to LevelList; in another
        // variant GoOn drops this target.
        Leave(() => GoOn(HasProgress ? SceneNames.LevelList : firstLevel));
    }

    public void homeBtnFun() => Leave(() => LoadThroughLoadingScene(SceneNames.Selection));

    public void backBtnFun()
    {
        GameSound.Click();
        Leave(() => LoadThroughLoadingScene(HasProgress ? SceneNames.LevelList : SceneNames.Selection));
    }

    public void backBtnFun_cutScenePhase_1()
    {
        GameSound.Click();
        Leave(() => LoadThroughLoadingScene(SceneNames.Digging));
    }

    static void cutSceneEnded()
    {
        GameManager.isSkipBtnClickCutScene = true;
        GoOn(GameManager.isPhase1Selected ? SceneNames.Phase1List : SceneNames.Digging);
    }

    /// <summary>Goes to the menu, or to <paramref name="playTarget"/> in the variant that leads into play.</summary>
    static void GoOn(string playTarget)
    {
        if (LeadsIntoPlay)
        {
            LoadThroughLoadingScene(playTarget);
            return;
        }
        GameManager.isPhase1Selected = true;
        // The loading scene is where the interstitial is shown, so the detour is taken when one is
        // ready.
        if (AdsManager.Instance is { HasInterstitial: true })
            LoadThroughLoadingScene(SceneNames.MainMenu);
        else
            Scene.Load(SceneNames.MainMenu);
    }

    static void LoadThroughLoadingScene(string target)
    {
        // The name must be set before the loading scene starts, since that scene reads it for its
        // ad rules and its load.
        loadingScene.sceneToBeLoad = target;
        Scene.Load(SceneNames.Loading);
    }

    void Leave(Action load)
    {
        transitionScreen.Show();
        After(SceneChange.OverlaySeconds, load);
    }
}
