namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>Puts the chosen car on the road.</summary>
public sealed class StartPoint : Behaviour
{
    public Template[] cars = [];

    protected override void OnStart()
    {
        var car = Scene.Instantiate(cars.ElementAtOrDefault(Store.GetInt(CarStore.SelectedCar)) ?? cars[0]);
        (car.Position, car.Rotation) = (Node.Position, Node.Rotation);
    }
}

/// <summary>The finish line.</summary>
public sealed class FinishTrigger : Behaviour
{
    public Node finishMenu = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Player")
            finishMenu.Show();
    }
}

/// <summary>Marks the edge of a level; it does nothing itself.</summary>
public sealed class DeadTrigger : Behaviour;

/// <summary>Marks where a level's items belong; it does nothing itself.</summary>
public sealed class ItemSpawner : Behaviour;

/// <summary>Marks a car as one that has upgrades; it does nothing itself.</summary>
public sealed class UpgradeLoader : Behaviour;
