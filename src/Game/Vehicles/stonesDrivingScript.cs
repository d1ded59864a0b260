namespace Orvane.Game.Vehicles;

/// <summary>Starts the stones drive with the sound on, and in debug mode at its unloading stop.</summary>
public sealed class stonesDrivingScript : Behaviour
{
    public bool isDebugMode;
    public Node cameraOBJ = null!;
    public Node Lid_StonesBoxBtn = null!;

    protected override void OnCreate() => Store.SetInt(Keys.MasterSound, 1);

    protected override void OnStart()
    {
        if (!isDebugMode)
            return;
        cameraOBJ.LocalPosition = new(108.63f, 0, 0);
        Lid_StonesBoxBtn.Show();
    }
}
