namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>A card in a sliding row: while it is near the middle, it is the pickers' current item.</summary>
public sealed class CurrentSelected : Behaviour
{
    const float Near = 100;

    public int id;
    public Node centerPoint = null!;
    public ItemSelect? carSelect;
    public LevelSelect? levelSelect;

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Node.Position, centerPoint.Position) >= Near)
            return;
        carSelect?.id = id;
        levelSelect?.id = id;
    }
}
