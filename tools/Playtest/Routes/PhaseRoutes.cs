/*
 * Routes through the two phases, with progress kept in Store and checked there. EnvironmentRoute
 * raises the progress far enough to open its slot and then calls PlaySlot; Phase1Route calls
 * PlaySlot for one land after another and relies on each to unlock the next. Phase2Route plays its
 * scenes in order.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Playtest.Routes;

/// <summary>One environment of phase 1, from the launch to the level list after its washing.</summary>
public sealed class EnvironmentRoute(int slot) : IRoute
{
    public string Name => $"env{slot + 1}";

    public void Play(Autoplayer player)
    {
        // Progress is only ever raised here. For slot 2, a stored 0 becomes 2, while a stored 5
        // stays.
        if (Store.GetInt(Keys.Phase1Progress) < slot)
            Store.SetInt(Keys.Phase1Progress, slot);
        PlaySlot(player, slot);
    }

    public static void PlaySlot(Autoplayer player, int slot)
    {
        // Set before playing, because MenuPlayer picks the phase and the level from it.
        player.Destination = new(1, slot);
        // The level list is also passed on the way in, so the washing has to be reached first;
        // otherwise the next line could be met before the level was played.
        player.PlayTo(SceneNames.Washing);
        player.PlayTo(SceneNames.Phase1List);
        Autoplayer.Expect(Store.GetInt(Keys.Phase1Progress) > slot, $"{Keys.Phase1Progress} above {slot}");
    }
}

/// <summary>The environments of all the lands, each unlocked by the one before.</summary>
public sealed class Phase1Route : IRoute
{
    public string Name => "phase1";

    public void Play(Autoplayer player)
    {
        int lands = Lands.All.Count;
        for (int slot = 0; slot < lands; slot++)
            EnvironmentRoute.PlaySlot(player, slot);
        Autoplayer.Expect(
            SceneNames.DrivingLevels.Take(lands).All(player.Run.Visited.Contains), "every land's driving level played");
        Autoplayer.Expect(Store.GetInt(Keys.Phase1Progress) == lands, $"{Keys.Phase1Progress} = {lands}");
    }
}

/// <summary>From the quarry to the filtered oil, and back to the phase menu.</summary>
public sealed class Phase2Route : IRoute
{
    public string Name => "phase2";

    public void Play(Autoplayer player)
    {
        player.Destination = new(2, 0);
        foreach (string scene in new[] { SceneNames.Digging, SceneNames.StonesDrive, SceneNames.Grinding, SceneNames.Filtration })
            player.PlayTo(scene);
        player.PlayTo(SceneNames.Selection);
        Autoplayer.Expect(Store.GetInt(Keys.Phase2Progress) == 4, $"{Keys.Phase2Progress} = 4");
        Autoplayer.Expect(Store.GetInt(Keys.Phase2AllDone) == 1, $"{Keys.Phase2AllDone} = 1");
        // The flag may be set only after the menu has come up, so it is waited for, not read once.
        Autoplayer.Expect(player.Hands.WaitUntil(() => Store.GetInt(Keys.Phase1UnlockShown) == 1, 10), "phase 1 unlocked");
    }
}
