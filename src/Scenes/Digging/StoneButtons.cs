namespace Orvane.Scenes.Digging;

/// <summary>The one big button of each step. Always in the same corner, and only there while a tap would do something.</summary>
static class StoneButtons
{
    const float Size = 1.3f;

    static readonly Vector2 Place = new(740, -335);

    public static Node StoneButton(this Node parent, Sprite picture, Action clicked)
    {
        var button = parent.PictureButton(picture, clicked).At(Place).Scaled(0).Ordered(Layers.Controls).Hidden();
        return button.With(new Presence(button.Require<Button>()));
    }

    public static indicatorScript StoneButtonHint(this Node parent, SoundClip voice) =>
        parent.BlinkingHint(Place + new Vector2(56, -30), voice);

    sealed class Presence(Button button) : Behaviour
    {
        bool isShown;

        protected override void OnUpdate()
        {
            if (isShown == button.Enabled)
                return;
            isShown = button.Enabled;
            Node.ScaleTo(isShown ? Size : 0, 0.25f).Eased(isShown ? Ease.OutBack : Ease.InQuad);
        }
    }
}
