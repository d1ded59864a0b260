namespace Orvane.Game.Shell;

/// <summary>The panel that a driving level shows between two of its stages.</summary>
public sealed class inBetweenLoadingScene : Behaviour
{
    public void showInBetweenAd()
    {
        if (AdBreak.IsDue)
            AdBreak.ShowCounter();
    }

    public void closeTheLoadingScene() => Node.Hide();
}
