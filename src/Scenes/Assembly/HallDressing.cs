namespace Orvane.Scenes.Assembly;

/// <summary>
/// Puts the assembly hall in its land: the outdoors in the windows and the door, its weather and a few of its things.
/// </summary>
static class HallDressing
{
    /// <summary>Behind the room, whose windows and doorway are open.</summary>
    const int OutsideOrder = Layers.Backdrop - 10;

    /// <summary>The far hills are lifted so that the windows, high on the wall, look out on them.</summary>
    static readonly Vector2 FarLift = new(0, 90);

    /// <summary>Where things outside stand: on the verge beyond the doorway.</summary>
    static readonly Vector2 BeyondTheDoor = new(884, -192);

    /// <summary>How far apart the two lamps hang.</summary>
    const float LampSpacing = 920;

    public static void Dress(Node stage, Land land)
    {
        var (look, country) = (land.Hall, land.Country);
        Sprite[] lit = [Art.AssemblyHall.Room, Art.AssemblyHall.Floor, Art.Garage.Lift, Art.Garage.DoorPost];
        foreach (var image in stage.GetInSubtree<Image>().Where(image => lit.Contains(image.Sprite)))
            image.Color = look.Light;
        var outside = stage.Add("Outside").Ordered(OutsideOrder);
        outside.Add(country.Sky);
        outside.Add(country.Far).At(country.Far.Place + FarLift);
        outside.Add(country.Middle);
        outside.Add(country.Road);
        outside.Add(country.Clouds[0]).At(-110, 250).Scaled(0.5f).Drifting(120, 14);
        outside.Add(country.Clouds[1]).At(860, 150).Scaled(0.55f).Drifting(-60, 11);
        outside.Add(look.BeyondTheDoor).At(BeyondTheDoor).Scaled(0.7f);
        outside.Outdoors(land.Clime, OutsideOrder, -150, OutsideOrder);
        if (look.OnTheWindows is { } sills)
            outside.Add(sills);

        var things = stage.Add("Land things").Ordered(Layers.Backdrop + 1);
        things.Add(look.Poster);
        // In front of the strip of floor that hides the foot of the lift.
        stage.Add("On the floor").Ordered(Layers.Stage + 1).Add(look.OnTheFloor);
        foreach (var thing in look.Things)
            things.Add(thing);
        if (look.Lamp is { } lamp)
            foreach (float x in (float[])[0, LampSpacing])
                things.Add(lamp).At(lamp.Place + new Vector2(x, 0));
    }
}
