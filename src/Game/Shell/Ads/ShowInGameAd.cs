namespace Orvane.Game.Shell;

/// <summary>The animation events of the task-complete overlay.</summary>
public sealed class ShowInGameAd : Behaviour
{
    public Node inGameAdObj = null!;

    public void ShowAd()
    {
        AdsManager.Instance?.ShowInterstitial("InGameSegmentAd");
        HideLoading();
    }

    public void HideLoading()
    {
        Time.Scale = 1;
        inGameAdObj.Hide();
    }
}

/// <summary>Stops time whenever the task-complete overlay comes up.</summary>
public sealed class INGameCounter : Behaviour
{
    protected override void OnEnable() => Time.Scale = 0;
}
