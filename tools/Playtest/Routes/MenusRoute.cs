/*
 * Goes through the menus in a single launch, with each visit starting from the selection scene
 * that the one before returned to. Scene names show that a button led to the right place, and
 * values in Store show that a switch took effect. Quitting comes last, since nothing can be
 * pressed after it.
 */
namespace Orvane.Playtest.Routes;

/// <summary>Every menu and dialog, from the launch to the exit dialog.</summary>
public sealed class MenusRoute : IRoute
{
    public string Name => "menus";

    public void Play(Autoplayer player)
    {
        player.PlayTo(SceneNames.Selection);
        VisitList(player, "Phase 1", SceneNames.Phase1List, leaveBy: "Back");
        VisitList(player, "Phase 2", SceneNames.Phase2List, leaveBy: "Home");

        player.Press("Settings");
        foreach (var (button, key) in new[] { ("Sound switch", Keys.MasterSound), ("Music switch", Keys.SoundToggle) })
        {
            player.Press(button);
            // The first press has to switch off, so both settings must be on when the route gets
            // here; the second press puts them back.
            Autoplayer.Expect(Store.GetInt(key) == 0, $"{key} switched off");
            player.Press(button);
            Autoplayer.Expect(Store.GetInt(key) == 1, $"{key} switched on");
        }
        player.Press("Close");

        // Read before the dialog opens, because it decides which button answers it. The second
        // visit expects OK in either case.
        bool wasAccepted = Store.GetInt(Keys.GamePrivacyAccepted) == 1;
        player.Press("Privacy");
        player.Press(wasAccepted ? "OK" : "Accept");
        player.Press("Privacy");
        player.Press("OK");

        player.Press("Story");
        Autoplayer.Expect(Scene.Active.Name == SceneNames.CutScene, "the story");
        player.PlayTo(SceneNames.Selection);

        player.Press("Exit");
        player.Press("Stay");
        // Stay has closed the dialog, so Escape has to bring it up again before Quit can be
        // pressed.
        player.Hands.PressKey(Key.Escape, 0.1f);
        player.Press("Quit");
        Autoplayer.Expect(player.Run.Engine.HasQuit, "the game has quit");
    }

    static void VisitList(Autoplayer player, string phase, string scene, string leaveBy)
    {
        player.Press(phase);
        Autoplayer.Expect(Scene.Active.Name == scene, $"the list of {phase}");
        var list = orvaneerLevelSelection.instance!;
        // FindIndex gives -1 when no padlock is active, and the check is then skipped. With
        // padlocks off, on, on it gives 1, and pressing that level must leave the scene as it is.
        if (list.lockImages.FindIndex(padlock => padlock.Active) is >= 0 and var locked)
        {
            player.Press(list.levelObjs[locked].Name);
            Autoplayer.Expect(Scene.Active.Name == scene, "a locked level starts nothing");
        }
        player.Press(leaveBy);
        Autoplayer.Expect(Scene.Active.Name == SceneNames.Selection, "the phase menu again");
    }
}
