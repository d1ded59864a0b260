namespace Orvane.Platform.Drawing;

/// <summary>
/// Pictures that may be shown over any scene at any moment, such as ads and service screens. Their pages are loaded
/// with the first scene and stay for the whole launch, so that showing them never waits for a page.
/// </summary>
public sealed class ResidentPictures
{
    readonly List<Sprite> sprites = [];

    /// <summary>Those of the present launch.</summary>
    public static ResidentPictures Current => Engine.State<ResidentPictures>();

    public IReadOnlyList<Sprite> Sprites => sprites;

    public void Keep(IEnumerable<Sprite> more) => sprites.AddRange(more);
}
