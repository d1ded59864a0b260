using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Washing;

/// <summary>A truck as it comes to the wash: muddy from the road.</summary>
public static class WashingTruck
{
    /// <summary>
    /// The soaping may miss one spot fewer than this. With more to miss, the bar, which counts only the spots that must
    /// be sprayed, would read nearly full while a good part of the truck is still mud.
    /// </summary>
    const int Threshold = 2;

    /// <summary>Too small to see, but with a collider that still has a size.</summary>
    const float Unsprayed = 0.001f;

    static readonly ParticleStyle Drips =
        new(Art.WashGear.Droplet) { Rate = 9, Area = new(460, 60), Speed = 0, Gravity = new(0, -1500), Life = 0.45f, Size = 18 };

    public static Template Of(string name, int index) => parent =>
    {
        var truck = new TruckRig(parent, index, plan => plan with { Name = name });
        truck.Car.dissableApplyInstantBrake();
        truck.Beam.Add(new AudioSource(Sounds.Horn));
        truck.Smoke.PlayOnEnable = false;

        // Its oil went into the storage tank; the fuel from the filling station is still in it.
        truck.Fuelled();
        truck.Look.AddToolTarget("drySpinnerCollider", new(0, 280), new(930, 400));
        // The puddles on the way to the storage tank left it so.
        var dirt = truck.AddMud();
        var water = AddWater(truck);
        var foam = AddFoam(truck);
        truck.Root.Add<washingTruckScript>().myTrucks =
        [
            new()
            {
                truckModel = truck.Root,
                truckMainBody = truck.Body,
                thresholdValue = Threshold,
                soapBubbles = [.. foam.Children],
                soapParts = foam.Children,
                soapPartsParent = foam,
                dirtParts = dirt.Children,
                dirtPartsParent = dirt,
                waterDropsObject = water.Children,
                waterDrops = water.Add<CanvasGroup>(),
                smokeParticles = truck.Smoke,
                startTruckAnim = truck.Shudder("startTruckAnim"),
                headLight = truck.Beam.Image,
            },
        ];
        return truck.Root;
    };

    /// <summary>Four rows over the truck's side; the upper two end at the front of its cab.</summary>
    static IEnumerable<Vector2> Places(TruckRig truck)
    {
        const int InARow = 8;
        float window = truck.Pieces.Windscreen.X;
        (float Y, float From, float To)[] rows =
            [(410, -380, window + 30), (330, -420, window + 70), (250, -390, 370), (170, -400, 400)];
        return from row in rows
               from i in Enumerable.Range(0, InARow)
               select new Vector2(Maths.Lerp(row.From, row.To, i / (InARow - 1f)), row.Y + i * 17 % 24 - 12);
    }

    static Node AddFoam(TruckRig truck)
    {
        Sprite[] pictures = [Art.WashGear.FoamA, Art.WashGear.FoamB, Art.WashGear.FoamC];
        var foam = truck.Look.Add("Foam").Ordered(Layers.Stage + 1);
        foreach (var (i, place) in Places(truck).Index())
            foam.SoapSpot(pictures[i % pictures.Length], place).Turned(i * 47 % 60 - 30).Scaled(Unsprayed);
        return foam;
    }

    static Node AddWater(TruckRig truck)
    {
        var water = truck.Look.Add("Water");
        var beads = water.Add("Beads").Hidden();
        var fade = beads.Add<CanvasGroup>();
        beads.Playing("appear", _ => fade.FadeTo(1, 1).From(0).Delay(0.5f));
        foreach (var (i, place) in Places(truck).Index())
        {
            var scatter = new Vector2(i * 29 % 40 - 20, i * 37 % 40 - 25);
            beads.Add(Art.WashGear.Bead).At(place + scatter).Scaled(0.7f + i * 7 % 5 * 0.1f).Bobbing(-8, 1 + i % 4 * 0.3f);
        }
        foreach (float x in (float[])[-230, 230])
        {
            var drips = water.Effect(Drips, new(x, 150));
            drips.Node.Hide();
            drips.PlayOnEnable = true;
        }
        return water;
    }
}
