namespace Orvane.Game.Shell;

/// <summary>The page addresses of the settings file. An empty one means that its button is not shown.</summary>
public static class Pages
{
    public static string Privacy => App.Settings.Address("pages.privacy", App.ShippedPrivacyPage);
    public static string StorePage => App.Settings.Address("pages.store");
    public static string MoreGames => App.Settings.Address("pages.moreGames");
}
