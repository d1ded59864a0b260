namespace Orvane.Playtest.Players;

/// <summary>Drives to the plant, opens the lid and tips the stones.</summary>
sealed class StonesDrivePlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.StonesDrive];

    public void Act(Hands hands, Destination destination)
    {
        var level = Gameplay_1_Script.instance!;
        if (!DrivingPlayer.Drive(hands, level.driveButtons))
            hands.Tap(hands.Target(level.Lid_StonesBoxBtn) ?? hands.Target(level.dropTruckStonesBtn));
    }
}
