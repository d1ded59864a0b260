namespace Orvane.Playtest.Players;

/// <summary>Steers through the phase menu and the level lists.</summary>
public sealed class MenuPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Selection, SceneNames.Phase1List, SceneNames.Phase2List];

    public void Act(Hands hands, Destination destination)
    {
        if (Scene.Active.Name == SceneNames.Selection)
            hands.Tap(hands.Target($"Phase {destination.Phase}"));
        else if (Scene.Active.Name != (destination.Phase == 1 ? SceneNames.Phase1List : SceneNames.Phase2List))
            hands.Tap(hands.Target("Home"));
        else
            hands.Tap(hands.Target(NearestOpenLevel(destination.Slot)));
    }

    static Node NearestOpenLevel(int slot)
    {
        var list = orvaneerLevelSelection.instance!;
        return list.levelObjs[list.lockImages.FindLastIndex(slot, padlock => !padlock.Active)];
    }
}

/// <summary>Answers the game's own dialogs in the way that lets play go on.</summary>
public sealed class ShellDialogs : IInterruption
{
    public bool Dismiss(Hands hands)
    {
        var panel = DontDestroyPanel.instance;
        (Node? Dim, string Answer)[] topmostFirst =
        [
            (panel?.exitPanel, "Stay"),
            (panel?.unlockPanel, "Open now"),
            (panel?.privacyPanel, panel?.privayBtns_1st.Active == true ? "Accept" : "OK"),
            (panel?.pausePanel, "Resume"),
            (mainMenuScript.instance?.settingsPanel_, "Close"),
        ];
        foreach (var (dim, answer) in topmostFirst)
        {
            if (dim is not { Active: true })
                continue;
            // A dialog that is closing, or that lies under an ad, has no answer to press.
            if (!hands.Tap(hands.Targets.Find(target => target.Node.Name == answer && target.Node.IsWithin(dim))))
                return false;
            hands.WaitUntil(() => !dim.Active, 0.6f);
            return true;
        }
        return false;
    }
}
