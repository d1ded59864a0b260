using Orvane.Assets;

namespace Orvane.Tests.Scenes.Child;

/// <summary>What a child who cannot read sees and hears of the game.</summary>
static class Senses
{
    /// <summary>How far beside a target a fingertip still points at it.</summary>
    const float Near = 40;

    /// <summary>What takes a press, leaving out top buttons, dialogs and ads.</summary>
    public static List<PressTarget> Toys => Engine.Current.Targets().FindAll(target => !target.Node.IsChrome);

    public static string ToyNames => string.Join(", ", Toys.Select(toy => toy.Node.Name).Distinct());

    public static IEnumerable<Node> VisibleHands => Engine.Current.Tree.Root.GetInSubtree<Image>()
        .Where(image => image.Sprite == Art.Hud.Hand && IsVisible(image)).Select(image => image.Node);

    public static IEnumerable<AudioSource> Playing =>
        Engine.Current.Mixer.Sources.Where(source => source is { IsPlaying: true, Volume: > 0 });

    public static SoundClip? Voice => Playing.FirstOrDefault(source => source.Clip?.Kind == SoundKind.Speech)?.Clip;

    public static bool IsAt(this PressTarget target, Vector2 point) =>
        Box.Around(target.Point, target.Size + new Vector2(2 * Near)).Contains(point);

    static bool IsVisible(Image image)
    {
        float alpha = image.Alpha;
        for (var node = image.Node; node is not null; node = node.Parent)
            alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        return image.Enabled && image.Node.ActiveInHierarchy && alpha > 0.4f && image.Node.Scale.X != 0
            && Box.Screen.Contains(image.Node.ScreenPosition);
    }
}
