namespace Orvane.Game.Shell;

/// <summary>Asks for the banner when its scene starts.</summary>
public sealed class ShowBanner : Behaviour
{
    protected override void OnStart() => AdsManager.Instance?.ShowBanner();
}
