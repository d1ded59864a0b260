namespace Orvane.Game.Interaction;

// The work that a moving tool does in each frame: filling its bar and leaving spots behind.
public sealed partial class collisionScript
{
    const float SpotPeriod = 0.05f;

    public Image? progressBar;
    public float Speed;
    public float spinningSpeed;
    public Template? paintSpot;
    public Node spraySpot = null!;
    public Node? clones;

    /// <summary>Lets the fuelling scene's tool leave spots.</summary>
    public bool isCollided;

    /// <summary>The spot generator is running.</summary>
    public bool flag_1;

    /// <summary>The spot generator has been stopped.</summary>
    public bool flag2;

    public void stopGenDirtSpriteMasks() => Log.Info("CancelingInvoke");

    protected override void OnUpdate()
    {
        if (dragScriptController is not { } tool)
            return;
        if (engineRepairingController.Exists() && !isPaiting)
            WorkOnEngine();
        if (washingSceneObj.Exists() && Advance(tool, isCollided_dry) is { } dryness)
            washingSceneObj.disableWaterDrops(dryness);
        if (fuelSceneController.Exists() && (isCollided || !tool.isDrag))
            GenerateSpots(tool.isDrag);
        if (engineRepairingController.Exists() && isPaiting && !tool.isOilBottle && Repair.repairingItems_part2.Count > 0)
            GenerateSpots(tool.isDrag && isCollided_engineRepair);
    }

    // A tool that is retired on its target gets no exit contact.
    protected override void OnDisable()
    {
        GenerateSpots(false);
        if (touchedParts.Count > 0)
            StopWorkingOnParts();
    }

    /// <summary>Fills the bar while the tool moves over its target, and then returns the fill.</summary>
    float? Advance(DragScript tool, bool isOnTarget)
    {
        Speed = tool.isDrag ? spinningSpeed : 0;
        if (!tool.isDrag || !isOnTarget || !progressBar.Exists())
            return null;
        return progressBar.Fill = Maths.MoveTowards(progressBar.Fill, 1, Time.Delta * Speed);
    }

    void GenerateSpots(bool running)
    {
        if (running && !flag_1)
            Every(0, SpotPeriod, LeaveSpot);
        else if (!running && flag_1)
            Cancel(LeaveSpot);
        (flag_1, flag2) = (running, !running);
    }

    void LeaveSpot()
    {
        if (dragScriptController is not { isDrag: true } || paintSpot is null || (clones is not null && !clones.Exists()))
            return;
        var spot = Scene.Instantiate(paintSpot, clones);
        spot.Position = spraySpot.Position;
        spot.Show();
    }
}
