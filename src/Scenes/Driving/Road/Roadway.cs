namespace Orvane.Scenes.Driving;

/// <summary>An endless road through a land. Lengths are level pixels: screen pixels, with x 0 under the camera's x 0.</summary>
public sealed class Roadway
{
    public const float HalfHeight = 5.67f;
    public const float UnitsPerPixel = HalfHeight / 540;

    /// <summary>Where wheels touch the road.</summary>
    public const float Surface = -290;

    /// <summary>Where things stand behind the road.</summary>
    public const float Verge = -192;

    /// <summary>Sorting orders between the backdrop and the vehicles, and in front of them.</summary>
    public const int SceneryOrder = Layers.Stage - 50, FixturesOrder = Layers.Stage - 20, FrontOrder = Layers.Stage + 100;

    public Roadway(Scene scene, Country land)
    {
        Country = land;
        scene.Camera.HalfHeight = HalfHeight;
        Stage = scene.AddCanvas("Level", CanvasMode.World, Layers.Stage);
        var backdrop = Stage.Add("Backdrop").Ordered(Layers.Backdrop);
        backdrop.Add(new AudioSource(land.Ambience) { PlayOnEnable = true, Volume = 0.5f });
        Layer(backdrop, "Sky", 1, tile => tile.Add(land.Sky));
        var clouds = Layer(backdrop, "Clouds", 0.95f, AddClouds);
        clouds.LocalMoveXTo(-1920, 160).Linear().Forever(LoopKind.Incremental);
        Far = Layer(backdrop, "Far", 0.92f, tile => tile.Add(land.Far));
        Middle = Layer(backdrop, "Middle", 0.65f, tile => tile.Add(land.Middle));
        Layer(backdrop, "Road", 0, tile => tile.Add(land.Road));
    }

    public Country Country { get; }

    /// <summary>The land's set pieces that already stand along this road, which planting leaves out.</summary>
    public HashSet<Sprite> Standing { get; } = [];

    /// <summary>The canvas that everything in the world stands on.</summary>
    public Node Stage { get; }

    public Node Far { get; }

    public Node Middle { get; }

    /// <summary>The level x under a camera position.</summary>
    public static float Under(float cameraX) => cameraX / UnitsPerPixel;

    /// <summary>Makes a stretch of the road solid.</summary>
    public void Pave(float from, float to) =>
        Stage.Add("Ground").At((from + to) / 2, Surface - 100).Add(new BoxCollider(to - from, 200) { Friction = 1 });

    static Node Layer(Node backdrop, string name, float depth, Action<Node> paint)
    {
        var layer = backdrop.Add(name).With(new Tiling(depth));
        paint(layer.Add("Tile"));
        paint(layer.Add("Tile"));
        return layer;
    }

    void AddClouds(Node tile)
    {
        tile.Add(Country.Clouds[0]).At(-620, 260);
        tile.Add(Country.Clouds[1]).At(90, 330).Scaled(0.7f);
        tile.Add(Country.Clouds[1]).At(660, 230);
    }
}
