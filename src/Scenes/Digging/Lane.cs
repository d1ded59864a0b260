using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Digging;

/// <summary>One lane of the quarry's track. Each has a physics layer, since a far lane lies higher on the screen.</summary>
sealed record Lane(float Y, int Layer, int Order)
{
    /// <summary>Longer than anything drives before the scene ends.</summary>
    const float Length = 30000;

    const float Depth = 200;
    const int MarkerLayer = 1;

    /// <summary>Hides a vehicle that drives in and comes to rest at a stop once it is shown. Returns what to show.</summary>
    public Node Enter(Rig vehicle, diggingStonesGameplay rules, float from, string marker, float stop)
    {
        var stage = vehicle.Root.Parent!;
        stage.Add("Ground").At(0, Y - Depth / 2).Add(new BoxCollider(Length, Depth) { Friction = 1, Layers = Layer });
        foreach (var body in vehicle.Bodies)
            body.Node.Require<Collider>().Meets = Layer | MarkerLayer;
        vehicle.Root.At(from, Y).Ordered(Order);
        float nose = stage.ToLocal(vehicle.Hull.Bounds.Max).X - from;
        stage.Marker(marker, stop + nose - Parking.Lead);
        vehicle.Body.Add<Parking>().StopAt(stop);
        vehicle.Car.diggingStonesGameplayOBJ = rules;
        vehicle.Car.dissableApplyInstantBrake();
        return vehicle.Root.Hidden();
    }
}
