namespace Orvane.Playtest.Routes;

/// <summary>Every menu and dialog, from the launch to the exit dialog.</summary>
public sealed class MenusRoute : IRoute
{
    /// <summary>How long each screen is left to be looked at.</summary>
    const float Look = 2.2f;

    public string Name => "menus";

    public void Play(Autoplayer player)
    {
        player.PlayTo(SceneNames.Selection);
        VisitList(player, "Phase 1", SceneNames.Phase1List, leaveBy: "Back");
        VisitList(player, "Phase 2", SceneNames.Phase2List, leaveBy: "Home");

        Press(player, "Settings");
        foreach (var (button, key) in new[] { ("Sound switch", Keys.MasterSound), ("Music switch", Keys.SoundToggle) })
        {
            Press(player, button);
            Autoplayer.Expect(Store.GetInt(key) == 0, $"{key} switched off");
            Press(player, button);
            Autoplayer.Expect(Store.GetInt(key) == 1, $"{key} switched on");
        }
        Press(player, "Close");

        bool wasAccepted = Store.GetInt(Keys.GamePrivacyAccepted) == 1;
        Press(player, "Privacy");
        Press(player, wasAccepted ? "OK" : "Accept");
        Press(player, "Privacy");
        Press(player, "OK");

        Press(player, "Story");
        Autoplayer.Expect(Scene.Active.Name == SceneNames.CutScene, "the story");
        player.PlayTo(SceneNames.Selection);

        Press(player, "Exit");
        Press(player, "Stay");
        player.Hands.PressKey(Key.Escape, 0.1f);
        Press(player, "Quit");
        Autoplayer.Expect(player.Run.Engine.HasQuit, "the game has quit");
    }

    static void VisitList(Autoplayer player, string phase, string scene, string leaveBy)
    {
        Press(player, phase);
        Autoplayer.Expect(Scene.Active.Name == scene, $"the list of {phase}");
        var list = orvaneerLevelSelection.instance!;
        if (list.lockImages.FindIndex(padlock => padlock.Active) is >= 0 and var locked)
        {
            Press(player, list.levelObjs[locked].Name);
            Autoplayer.Expect(Scene.Active.Name == scene, "a locked level starts nothing");
        }
        Press(player, leaveBy);
        Autoplayer.Expect(Scene.Active.Name == SceneNames.Selection, "the phase menu again");
    }

    static void Press(Autoplayer player, string button)
    {
        var hands = player.Hands;
        hands.Wait(Look / 2);
        for (int tries = 0; tries < 60 && hands.Target(button) is null; tries++)
        {
            player.DismissInterruption();
            hands.Wait(0.3f);
        }
        Autoplayer.Expect(hands.Tap(hands.Target(button)), $"the button \"{button}\"");
        hands.Wait(Look / 2);
    }
}
