using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Washing;

/// <summary>The truck wash.</summary>
public static class WashBay
{
    /// <summary>Where the truck's middle comes to rest.</summary>
    internal const float TruckX = -90;

    const float TruckScale = 115;

    /// <summary>How far below its parent the controller puts the truck.</summary>
    const float TruckDrop = 220.6f;

    public static void Build(Scene scene)
    {
        var wash = scene.Add("Controller").Add<washingScene>();
        var land = Lands.Current;
        var stage = wash.gameplayCanvas = scene.Stage(land.WashBay.Hall);
        WashBayLand.Dress(stage, land);
        var hud = scene.Hud().PlayFrame(wash, home: wash.goToHome, back: wash.backBtnFun);
        wash.nextBtn = hud.NextButton(wash.showNextScene).At(830, -450).Scaled(1.1f);
        AddSkip(wash, hud);
        wash.Furnish(stage, hud, TruckX);
        stage.Lane("stopBoundryForWashing", TruckX, TruckScale);
        wash.truckParentOBJ = stage.Add("Trucks").At(0, TruckStopKit.Ground + TruckDrop);
        wash.dragDropOBJ = stage.PartGroup();
        AddBubbles(wash, stage);
        WashTools.Build(wash, scene, stage);
    }

    // Skipping is a way to finish, so the hiding that it does stores the progress.
    static void AddSkip(washingScene wash, Node hud) =>
        hud.SkipButton(wash, SceneNames.Phase1List).thingsToDisable =
            [hud.Add("Unskipped").With(new Hooks { Hidden = wash.StoreProgress })];

    /// <summary>Bubbles that drift up from the bucket and the soap barrel to greet the truck.</summary>
    static void AddBubbles(washingScene wash, Node stage)
    {
        const int Count = 10;
        var air = stage.Add("Bubbles").Ordered(Layers.Backdrop + 1);
        wash.bubbles = [.. Enumerable.Range(0, Count).Select(i =>
        {
            var source = i % 2 == 0 ? new Vector2(-724, -150) : new Vector2(600, -110);
            float sway = (i * 53 % 160 - 80) * 1.5f;
            Vector2[] rise = [new(0, 0), new(sway, 160), new(-sway / 2, 380), new(sway, 800)];
            var path = new Spline([.. rise.Select(offset => source + offset)]);
            return air.Add("Bubble").At(source).Scaled(0.35f + i % 3 * 0.1f)
                .Add(new SplineFollower(path) { Speed = 90 + i * 9, Enabled = false });
        })];
        wash.endingBubbles = [.. wash.bubbles.Select(bubble => bubble.Node.Add(Art.WashGear.Bubble).At(0, 0).Scaled(0).Image)];
        air.Add(new Hooks { Started = () => wash.After(4.6f, () => wash.Run(wash.fun())) });
        air.Effect(Effects.Bubbles with { Rate = 1.2f }, new(-724, -150)).PlayOnEnable = true;
    }
}
