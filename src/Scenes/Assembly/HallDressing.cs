using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Assembly;

/// <summary>Puts the assembly hall in the land of the environment: its outdoors in the windows and the door, its weather and a few of its things.</summary>
static class HallDressing
{
    /// <summary>Behind the room, whose windows and doorway are open.</summary>
    const int OutsideOrder = Layers.Backdrop - 10;

    /// <summary>The far hills are lifted so that the windows, high on the wall, look out on them.</summary>
    static readonly Vector2 FarLift = new(0, 90);

    /// <summary>Where things outside stand: on the verge beyond the doorway.</summary>
    static readonly Vector2 BeyondTheDoor = new(884, -192);

    /// <summary>The light in the hall: warm under the desert sun, cool from the snow, dim at dusk with only its lamps lit.</summary>
    static readonly Color[] Light = [Color.White, Color.Hex(0xFFF0DC), Color.Hex(0xEDF3FF), Color.Hex(0xB9B1E0)];

    /// <summary>How far apart the two lamps hang.</summary>
    const float LampSpacing = 920;

    public static void Dress(Node stage, int level)
    {
        Sprite[] lit = [Art.AssemblyHall.Room, Art.AssemblyHall.Floor, Art.Garage.Lift, Art.Garage.DoorPost];
        var light = Light[Math.Clamp(level, 0, Light.Length - 1)];
        foreach (var image in stage.GetInSubtree<Image>().Where(image => lit.Contains(image.Sprite)))
            image.Color = light;
        var land = HallLand(level);
        var outside = stage.Add("Outside").Ordered(OutsideOrder);
        outside.Add(land.Sky);
        outside.Add(land.Far).At(land.Far.Place + FarLift);
        outside.Add(land.Middle);
        outside.Add(land.Road);
        outside.Add(land.Clouds[0]).At(-110, 250).Scaled(0.5f).Drifting(120, 14);
        outside.Add(land.Clouds[1]).At(860, 150).Scaled(0.55f).Drifting(-60, 11);
        outside.Add(land.Tall[level % land.Tall.Length]).At(BeyondTheDoor).Scaled(0.7f);

        var things = stage.Add("Land things").Ordered(Layers.Backdrop + 1);

        // In front of the strip of floor that hides the foot of the lift.
        var onFloor = stage.Add("On the floor").Ordered(Layers.Stage + 1);
        switch (level)
        {
            case 1:
                things.Add(Art.HallLands.Poster2);
                onFloor.Add(Art.HallLands.Cactus2);
                things.Add(Art.HallLands.Sand2);
                break;
            case 2:
                outside.Snowfall(OutsideOrder);
                outside.Add(Art.HallLands.WindowSnow3);
                things.Add(Art.HallLands.Poster3);
                onFloor.Add(Art.HallLands.Sled3);
                things.Add(Art.HallLands.Icicles3);
                things.Add(Art.HallLands.Drift3);
                break;
            case 3:
                outside.Glowworms(-150, OutsideOrder);
                things.Add(Art.HallLands.Poster4);
                onFloor.Add(Art.HallLands.Logs4);
                foreach (float x in (float[])[0, LampSpacing])
                    things.Add(Art.HallLands.LampGlow4).At(Art.HallLands.LampGlow4.Place + new Vector2(x, 0));
                break;
            default:
                things.Add(Art.HallLands.Poster1);
                onFloor.Add(Art.HallLands.Crate1);
                break;
        }
    }

    static Land HallLand(int level) => level switch
    {
        1 => Lands.Canyon,
        2 => Lands.SnowyTown,
        3 => Lands.Forest,
        _ => Lands.Orchard,
    };
}
