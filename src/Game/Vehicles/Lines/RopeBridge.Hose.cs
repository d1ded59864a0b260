namespace Orvane.Game.Vehicles;

// The line as a fuel hose: each push of the pump sends a drop along it and fills a third of the tank.
public sealed partial class RopeBridge
{
    /// <summary>What a push does while the pump's gauge reads from <c>Least</c> up to a quarter more.</summary>
    static readonly (float Least, string Needle, float Tank)[] Pushes =
        [(0.5f, "step_1", 0.33f), (0.25f, "step_2", 0.66f), (0, "step_3", 1)];

    /// <summary>The drop that travels.</summary>
    public Node? fuelParticle;

    /// <summary>The drop that is seen; it follows <see cref="fuelParticle"/>.</summary>
    public Node actualParticle = null!;

    public Vector3 actualPArticleSize;
    public FuelScene? fuelSceneOBJ;
    public TruckItems? truckItemsOBJ;

    /// <summary>The nozzle is in the tank.</summary>
    public void startFillTheTank()
    {
        truckItemsOBJ?.fuelFillAmount.Node.Show();
        fuelSceneOBJ?.startFillingTheTank();
    }

    public void disableFuelParticle()
    {
        fuelParticle?.Hide();
        actualParticle.Hide();
    }

    /// <summary>One push of the pump.</summary>
    public IEnumerator<Wait> moveTheParticle()
    {
        yield return Wait.Seconds(0.65f);
        yield return Wait.For(SendDrop(fuelParticle!));
        foreach (var (least, needle, tank) in Pushes)
        {
            float gauge = fuelSceneOBJ!.fuelGuageAmount_1.Fill;
            if (gauge >= least && gauge < least + 0.25f)
                yield return Wait.For(FillTank(fuelSceneOBJ, truckItemsOBJ!, needle, tank));
        }
    }

    static IEnumerator<Wait> FillTank(FuelScene station, TruckItems truck, string needle, float fill)
    {
        station.MeterNeedle.Restart(needle);
        truck.fuelFillAmount.FillTo(fill, 0.7f);
        yield return Wait.Seconds(0.3f);
        var bar = station.progressBar.Image.FillTo(fill, 0.7f);
        if (fill < 1)
        {
            station.enablePushBtn();
            yield break;
        }
        bar.Then(() =>
        {
            truck.FuelNozel.GoBackToDefaultPos();
            truck.isTankFill = true;
            truck.closeTankCap();
        });
    }

    IEnumerator<Wait> SendDrop(Node drop)
    {
        drop.LocalPosition = StartPoint.LocalPosition;
        drop.Image.Enabled = true;
        actualParticle.ScaleTo(actualPArticleSize, 0.25f);
        for (int i = 1; i < lineRenderer.Points.Length; i++)
        {
            drop.LookAt(lineRenderer.Points[i]);
            drop.MoveTo(lineRenderer.Points[i], 1);
            yield return Wait.Seconds(0.65f);
        }
        actualParticle.ScaleTo(0, 0.25f);
        drop.LocalPosition = StartPoint.LocalPosition;
    }

    void FollowFuelDrop()
    {
        if (!fuelParticle.Exists() || !fuelParticle.Image.Enabled)
            return;
        actualParticle.Image.Enabled = true;
        actualParticle.Position = fuelParticle.Position with { Z = actualParticle.Position.Z };
        actualParticle.Rotation = new(0, 0, fuelParticle.Rotation.X);
    }
}
