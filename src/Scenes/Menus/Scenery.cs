namespace Orvane.Scenes.Menus;

/// <summary>What the menus, the splash and the story have in common: the logo, the sky's traffic and the road's.</summary>
static class Scenery
{
    public static Node Logo(this Node parent)
    {
        var logo = parent.Add("Logo");
        logo.Add(Art.Logo.Title);
        logo.Add(Art.Logo.Wheel).Add(new RotateAround { z_Speed = 1.2f });
        return logo;
    }

    /// <summary>The yard of the truck company, with its oil pump nodding.</summary>
    public static Node Depot(this Scene scene)
    {
        var stage = scene.Stage(Art.Depot.Backdrop);
        stage.Add(Art.Depot.PumpBeam).Swaying(11, 1.3f);
        stage.Add(Art.Depot.NearTree);
        return stage.WithSky();
    }

    public static Node WithSky(this Node stage)
    {
        foreach (var (x, y, size) in new[] { (-640f, 300f, 1f), (90f, 440f, 0.6f), (690f, 190f, 0.8f) })
            stage.Add(Art.Depot.Cloud).At(x, y).Scaled(size).Drifting(22 * size, 1120);
        foreach (var (x, y) in new[] { (-820f, 200f), (-750f, 236f) })
        {
            stage.Add(Art.Depot.Bird).At(x, y).Drifting(60, 1120)
                .Playing("flap", n => n.ScaleYTo(0.55f, 0.3f).Eased(Ease.InOutSine).Forever());
        }
        return stage;
    }

    /// <summary>A truck to look at, standing on its node; its wheels turn as if at a speed in pixels a second.</summary>
    public static Node ShowTruck(this Node parent, int index, float scale, float speed = 0)
    {
        var art = TruckArt.Of(index);
        Sprite[] wheels = [art.WheelRear, art.WheelMiddle, art.WheelFront];
        Sprite[] pieces =
        [
            art.Chassis, art.Exhaust, art.Tank, art.TankOil, art.Beacon, art.Cab, art.Driver, art.Glass,
            art.Headlight, art.Bumper, art.FuelTank, art.FuelCap, art.Fender,
        ];
        var truck = parent.Add("Truck").Scaled(scale);
        truck.Add(art.Shadow);
        var body = truck.Add("Body").Bobbing(7, speed > 0 ? 0.22f : 0.5f);
        foreach (var piece in pieces)
            body.Add(piece);
        foreach (var wheel in wheels)
        {
            body.Add(art.Spring).At(wheel.Place);
            truck.Add(wheel).Spinning(-speed / scale / TruckArt.WheelRadius / Maths.ToRadians);
        }
        return truck;
    }

    /// <summary>The four trucks, one after the other along a road for ever.</summary>
    public static void Traffic(this Node stage, float roadY, float scale)
    {
        const float Speed = 150;
        const float Gap = 760;
        for (int i = 0; i < TruckArt.Count; i++)
            stage.ShowTruck(i, scale, Speed).At(Gap * (1.5f - i), roadY).Drifting(Speed, 2 * Gap);
    }

    /// <summary>Moves right, and comes in again from the left after passing <paramref name="edge"/>.</summary>
    static Node Drifting(this Node node, float speed, float edge)
    {
        float start = node.LocalX + edge;
        var lap = new AnimationClip(2 * edge / speed, loops: true);
        return node.With(new Animator(lap.Drive(time => node.LocalX = (start + speed * time) % (2 * edge) - edge)));
    }
}
