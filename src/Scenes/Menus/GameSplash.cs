using Orvane.Scenes.StartUp;

namespace Orvane.Scenes.Menus;

/// <summary>The game's splash: the logo pops up while the first truck drives in and toots.</summary>
static class GameSplash
{
    /// <summary>
    /// Game time, which stands still for as long as an ad covers the screen. A launch ad on its way is awaited after it.
    /// </summary>
    const float Seconds = 2.95f;

    public static void Build(Scene scene)
    {
        var splash = scene.Add("Controller").Add<SplashScript>();
        scene.AddPersistentObjects();
        var stage = scene.Depot();
        var title = stage.Add("Title").At(0, 270).Scaled(0);
        title.Add(Art.Hud.Rays).At(0, 0).Scaled(2.6f).Faded(0.55f).Spinning(14);
        title.Logo();
        var truck = stage.ShowTruck(0, 0.78f, speed: 520).At(-1400, -420);
        truck.Effect(Effects.Exhaust with { Rate = 9 }, Art.Truck0.ExhaustTip).PlayOnEnable = true;
        var stars = stage.Effect(Effects.StarBurst with { Area = new(700, 160) }, new(0, 270), Sounds.Jingle);
        var horn = stage.Sound(Sounds.Horn);
        scene.AddLaunchServices(stage);
        splash.transitionLayer = scene.Hud().ExitOverlay();

        splash.Node.Add(new Animator(new AnimationClip(Seconds)
            .Track(Ease.OutBack, size => title.Scaled(size), (0.1f, 0), (0.7f, 1.25f))
            .Track(Ease.OutQuad, x => truck.LocalX = x, (0, -1400), (1.1f, -90), (Seconds, 90))
            .Event(0.35f, stars.PlayWithSound)
            .Event(1.5f, () => horn.Play())
            .Event(Seconds - SceneChange.OverlaySeconds, splash.leaveUnlessTheLaunchAdComes)));
    }
}
