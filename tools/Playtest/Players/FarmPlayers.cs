/*
 * Plays the carousel, packing, celebration and hose scenes, with one class for each. The classes
 * keep no state between calls: every Act looks at the scene afresh and chooses its gesture from
 * what it finds.
 */
namespace Orvane.Playtest.Players;

/// <summary>Takes the first open card of whichever family is showing.</summary>
public sealed class CarouselPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Carousel];

    public void Act(Hands hands, Destination destination) => hands.Tap(hands.Target("Close") ?? hands.Target("Item 0"));
}

public sealed class PackingPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Packing];

    public void Act(Hands hands, Destination destination)
    {
        // A sack is looked for only when Go could not be tapped, so Go comes first once it is on
        // offer.
        if (!hands.Tap(hands.Target("Go")) && hands.Targets.Find(target => target.Node.Name.StartsWith("Sack")) is { } sack)
            hands.Drag(sack.Point, Scene.Find("Sack yard/truck")!.ScreenPosition);
    }
}

/// <summary>Pops balloons until the parade is over.</summary>
public sealed class CelebrationPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Celebration];

    public void Act(Hands hands, Destination destination)
    {
        bool isOver = Scene.Find<balloonPopSound>()!.wellPlayedText.Active;
        // isOver is read before the wait. If the closing text appears during it, this call still
        // looks for a balloon and the next call presses Next.
        hands.Wait(isOver ? 4 : 1);
        hands.Tap(hands.Target(isOver ? "Next" : "Balloon"));
    }
}

/// <summary>Holds the spray on each stain in turn, then goes home.</summary>
public sealed class HosePlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Hose];

    public void Act(Hands hands, Destination destination)
    {
        var gun = WaterGun.instance!;
        if (gun.NextStain is not { } stain)
        {
            hands.Wait(2);
            hands.Tap(hands.Target("Home"));
        }
        else if (hands.Target(gun.Node) is { } grip)
        {
            // The splash has to land on the stain, not the finger. With the grip at x 100, the
            // splash at 160 and the stain at 400, the aim is 340: the move of 240 brings the
            // splash to 400.
            var aim = grip.Point + stain.ScreenPosition - gun.splash2.ScreenPosition;
            hands.Down(grip.Point);
            hands.MoveTo(aim, 0.6f);
            hands.WaitUntil(() => stain.Image.Alpha == 0, 4);
            hands.Up();
        }
    }
}
