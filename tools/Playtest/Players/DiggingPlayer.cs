namespace Orvane.Playtest.Players;

/// <summary>Taps the digger's button and the picker's whenever one is offered.</summary>
sealed class DiggingPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Digging];

    public void Act(Hands hands, Destination destination)
    {
        var quarry = Scene.Find<diggingStonesGameplay>()!;
        hands.Tap(hands.Target(quarry.diggedCraneBtn) ?? hands.Target(quarry.pickerTruckBtn));
    }
}
