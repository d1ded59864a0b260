using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Washing;

/// <summary>A truck as it comes to the wash: muddy from the road.</summary>
public static class WashingTruck
{
    /// <summary>The soaping may miss one spot fewer than this.</summary>
    const int Threshold = 4;

    /// <summary>Too small to see, but with a collider that still has a size.</summary>
    const float Unsprayed = 0.001f;

    /// <summary>Rows of foam over the truck's side: height, first x, last x and count.</summary>
    static readonly (float Y, float From, float To, int Count)[] FoamRows =
        [(410, -380, 260, 8), (330, -420, 300, 8), (250, -390, 370, 9), (170, -400, 400, 8)];

    static readonly Vector2[] Splats = [new(-370, 350), new(-190, 400), new(-30, 290), new(330, 250), new(-260, 250), new(170, 220)];

    public static Template Of(int index) => parent =>
    {
        var truck = new TruckRig(parent, index, plan => plan with { Name = $"TruckVehicle_{index}" });
        truck.Car.dissableApplyInstantBrake();
        truck.Beam.Add(new AudioSource(Sounds.Horn));
        truck.Smoke.PlayOnEnable = false;
        truck.Look.AddToolTarget("drySpinnerCollider", new(0, 280), new(930, 400));
        var dirt = AddDirt(truck);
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

    static IEnumerable<Vector2> Places() =>
        FoamRows.SelectMany(row => Enumerable.Range(0, row.Count).Select(i => new Vector2(Maths.Lerp(row.From, row.To, i / (row.Count - 1f)), row.Y)));

    static Node AddDirt(TruckRig truck)
    {
        Sprite[] pictures = [Art.WashGear.MudA, Art.WashGear.MudB, Art.WashGear.MudC];
        var dirt = truck.Look.Add("Dirt");
        dirt.Add(truck.Pieces.Mud);
        foreach (var (i, place) in Splats.Index())
            dirt.Add(pictures[i % pictures.Length]).At(place).Scaled(0.8f);
        return dirt;
    }

    static Node AddFoam(TruckRig truck)
    {
        Sprite[] pictures = [Art.WashGear.FoamA, Art.WashGear.FoamB, Art.WashGear.FoamC];
        var foam = truck.Look.Add("Foam").Ordered(Layers.Stage + 1);
        foreach (var (i, place) in Places().Index())
            foam.SoapSpot(pictures[i % pictures.Length], place + new Vector2(0, i * 17 % 24 - 12)).Turned(i * 47 % 60 - 30).Scaled(Unsprayed);
        return foam;
    }

    static Node AddWater(TruckRig truck)
    {
        var water = truck.Look.Add("Water");
        var beads = water.Add("Beads").Hidden();
        var fade = beads.Add<CanvasGroup>();
        beads.Playing("appear", _ => fade.FadeTo(1, 1).From(0).Delay(0.5f));
        foreach (var (i, place) in Places().Index())
            beads.Add(Art.WashGear.Bead).At(place + new Vector2(i * 29 % 40 - 20, i * 37 % 50 - 30)).Scaled(0.7f + i * 7 % 5 * 0.1f).Bobbing(-8, 1 + i % 4 * 0.3f);
        var drip = Effects.Splash with { Sprites = [Art.WashGear.Droplet], Burst = 0, Rate = 9, Area = new(460, 60), Speed = 0, Life = 0.45f, FacesMotion = false };
        foreach (float x in (float[])[-230, 230])
        {
            var drips = water.Effect(drip with { Colors = [Color.White] }, new(x, 150));
            drips.Node.Hide();
            drips.PlayOnEnable = true;
        }
        return water;
    }
}
