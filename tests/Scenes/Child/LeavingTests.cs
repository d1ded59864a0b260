namespace Orvane.Tests.Scenes.Child;

public class LeavingTests
{
    [Theory]
    [MemberData(nameof(Ways.All), MemberType = typeof(Ways))]
    public void NoButtonNorDialogVanishesAtOnce(string scene, int level, bool secondHalf) =>
        Watch(Ways.Into(scene, level, secondHalf), () => Scene.Active.Name != scene);

    [Fact]
    public void ThePolicyDialogOfTheFirstLaunchFadesAway() =>
        Watch(new RunOptions(), () => Scene.Active.Name == SceneNames.Selection);

    static void Watch(RunOptions options, Func<bool> done)
    {
        using var run = new GameRun(options);
        var watch = new Vanishings();
        run.Stepped += watch.Step;
        new Autoplayer(run).PlayUntil(done);
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
    }

    /// <summary>Pictures of buttons and dialogs that go from half faded to gone in less time than a fade takes.</summary>
    sealed class Vanishings
    {
        /// <summary>The last half of a half-second fade takes more than twice this, even eased; of a glance, less.</summary>
        const double Shortest = 0.12;

        Dictionary<Image, Sighting> seen = [];
        bool wasCovered;

        public SortedSet<string> Faults { get; } = [];

        public void Step()
        {
            // Behind the shutter or an ad card a scene may go all at once, and so may the card itself.
            bool covered = App.IsCovered
                || Engine.Current.Tree.Root.Subtree().Any(node => node.Name == "Exit overlay" && node.ActiveInHierarchy);
            if (covered || wasCovered)
            {
                (wasCovered, seen) = (covered, []);
                return;
            }
            HashSet<Image> shown = [];
            foreach (var image in Engine.Current.Tree.Root.GetInSubtree<Image>())
            {
                if (!image.Node.ActiveInHierarchy || !image.Enabled || image.Sprite is null)
                    continue;
                float area = OnScreen(image).Size is { X: > 4, Y: > 4 } size ? size.X * size.Y : 0;
                float alpha = Alpha(image);
                if (!seen.TryGetValue(image, out var sighting))
                {
                    if (alpha < 0.5f || area == 0 || !Watched(image.Node))
                        continue;
                    seen[image] = sighting = new(Path(image.Node), area);
                }
                sighting.Largest = MathF.Max(sighting.Largest, area);
                sighting.Last = area;
                if (alpha >= 0.5f)
                    sighting.HalfThere = Time.RealNow;
                if (alpha > 0.02f && area > 0)
                    shown.Add(image);
            }
            foreach (var (image, sighting) in seen.Where(entry => !shown.Contains(entry.Key)).ToArray())
            {
                seen.Remove(image);
                // One that shrinks or slides out of sight has gone its own way.
                bool wentAway = sighting.Last < sighting.Largest / 2;
                if (Time.RealNow - sighting.HalfThere < Shortest && !wentAway && !Puffed(image))
                    Faults.Add($"{Scene.Active.Name}: {sighting.Name} went in {Time.RealNow - sighting.HalfThere:0.00} s");
            }
        }

        /// <summary>Buttons, and the top buttons and dialogs; not the hints, which come and go by their own rules.</summary>
        static bool Watched(Node node) =>
            node.Components.Any(c => c is Button or PointerEvents and not ObjectEvents) || node.IsChrome && !IsHint(node);

        static bool IsHint(Node? node) => node is not null && (node.Get<indicatorScript>() is not null || IsHint(node.Parent));

        static float Alpha(Image image)
        {
            float alpha = image.Alpha;
            for (var above = image.Node; above is not null; above = above.Parent)
                alpha *= above.Get<CanvasGroup>()?.Alpha ?? 1;
            return alpha;
        }

        /// <summary>Whether a puff of particles has burst where the picture was.</summary>
        static bool Puffed(Image image)
        {
            var box = Box(image);
            return Engine.Current.Tree.Root.GetInSubtree<ParticleEmitter>()
                .Any(puff => (puff.IsPlaying || puff.Count > 0) && box.Contains(puff.Node.ScreenPosition));
        }

        static Box OnScreen(Image image) => Box(image).Intersection(Orvane.Platform.Drawing.Box.Screen);

        static Box Box(Image image) => image.Rect.Transformed(image.Node.Matrix * image.Node.View);

        static string Path(Node node) => node.Parent is { } parent ? $"{Path(parent)}/{node.Name}" : node.Name;

        sealed class Sighting(string name, float area)
        {
            public string Name { get; } = name;
            public float Largest { get; set; } = area;
            public float Last { get; set; } = area;
            public double HalfThere { get; set; } = Time.RealNow;
        }
    }
}
