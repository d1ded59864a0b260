namespace Orvane.Scenes.StartUp;

/// <summary>The dialogs and buttons of the monetization layer that are drawn by the game.</summary>
static class Popups
{
    /// <summary>An open dialog on a canvas of its own, over all of the game's.</summary>
    public static (Node Root, Node Body) StandingDialog(this Node parent, string name, string title, float width, float height)
    {
        var root = parent.Add(name).With(new Canvas(CanvasMode.Overlay));
        var (dim, body) = root.Dialog("Dim", title, width, height);
        dim.Ordered(Layers.Popup).Show();
        return (root, body);
    }

    public static Node NoInternet(Node parent)
    {
        var (root, body) = parent.StandingDialog("Internet panel", "No internet", 1040, 620);
        var popup = root.Add<NoInternetPanel>();
        body.Add(Art.Posters.Offline).At(-300, 56);
        body.Text("Please check the connection, then try again.", 38, maxWidth: 560).At(140, 60);
        body.WideButton(Art.Panels.WideGreen, "Retry", 420, popup.Panel_RetryBtn).At(0, -160);
        return root;
    }

    /// <summary>The button for the consent form, which shows only where the player has a right to it.</summary>
    public static Node PrivacyOptions(this Node parent)
    {
        var holder = parent.Add("Privacy options");
        var preferences = holder.Add<ConsentPreferences>();
        preferences.SettingsBtn = holder.WideButton(Art.Panels.WideOrange, "Ad choices", 460, preferences.OpenSettings)
            .Require<Button>();
        preferences.LoadingPanel = holder.Cover("Waiting", Palette.Ink with { A = 0.3f })
            .Scaled(2).Ordered(Layers.Popup).Hidden();
        return holder;
    }
}
