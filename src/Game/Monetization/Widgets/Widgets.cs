namespace Orvane.Game.Monetization;

/// <summary>A button's way to the privacy page.</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();
}

/// <summary>A button's way to a rewarded ad.</summary>
public sealed class RewardedAdAdapter : Behaviour
{
    public string PlacementName = "";

    public event Action? OnRewardComplete;

    public void CallRewardedAd() => AdsManager.Instance?.ShowRewarded(() => OnRewardComplete?.Invoke(), PlacementName);
}

/// <summary>Lets a panel bring input components of its own, which run only while no other panel's do.</summary>
public sealed class EventSystemEnabler : Behaviour
{
    public Component m_EventSystem = null!;
    public Component m_InputModule = null!;

    protected override void OnEnable()
    {
        var current = Sole<EventSystemEnabler>.Instance;
        bool isNeeded = current == this || current is not { m_EventSystem.IsActiveAndEnabled: true };
        m_EventSystem.Enabled = m_InputModule.Enabled = isNeeded;
        if (isNeeded)
            Sole<EventSystemEnabler>.Instance = this;
    }
}

/// <summary>The holder of A/B tests, of which there are none at present.</summary>
public sealed class ABTest_Script : Behaviour
{
    public static ABTest_Script? instance => Sole<ABTest_Script>.Instance;

    protected override void OnCreate() => Sole<ABTest_Script>.Instance ??= this;
}
