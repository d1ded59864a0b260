/*
 * Decides at the start of the first scene whether to ask for consent. If the policy was accepted
 * before, OnPolicyAccepted runs at once; otherwise the policy panel is created and its accept
 * button leads to the same method through Accept.
 */
namespace Orvane.Game.Monetization;

/// <summary>The first scene's controller: nothing of the ads starts until the privacy policy is accepted.</summary>
public sealed class SplashManager : Behaviour
{
    public const string PanelPath = "Prefabs/PolicyPanel (Landscape)";

    public SplashCallback Callback = null!;
    public string resourcePath = PanelPath;
    public bool ShowAppopenOnLoad = true;

    public Node? PolicyPanel { get; private set; }

    public void OnPolicyAccepted()
    {
        // The app-open choice is handed over before the networks start, so it is already in place
        // when they do. The callback comes last, as it may lead on to another scene.
        AdsManager.Instance?.SetAppOpenAutoShow(ShowAppopenOnLoad);
        AdsManager.Instance?.Initialize_AdNetworks();
        Callback.OnPolicyAccepted();
    }

    public void Accept()
    {
        OnPolicyAccepted();
        AdConstants.AcceptPolicy();
        PolicyPanel?.FadeOut();
    }

    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();

    protected override void OnStart()
    {
        if (AdConstants.PolicyAccepted)
        {
            OnPolicyAccepted();
            return;
        }
        // The path must name an existing template that carries a SplashPolicyPanel; neither has a
        // fallback.
        PolicyPanel = Scene.Instantiate(Scene.FindTemplate(resourcePath)!);
        PolicyPanel.Require<SplashPolicyPanel>().SetListeners(Accept, VisitWebsite);
        // The logging switch gets a node of its own, because it destroys its node after ten
        // seconds and must not take the panel along.
        Scene.Active.Add("MonetizationDebugger").Add<MonetizationDebugger>();
    }
}

/// <summary>The two buttons of the policy panel.</summary>
public sealed class SplashPolicyPanel : Behaviour
{
    public Button m_AcceptBtn = null!;
    public Button m_PolicyBtn = null!;

    /// <summary>
    /// Adds to the buttons' handlers and does not replace them, so a second call would make one
    /// press accept twice.
    /// </summary>
    public void SetListeners(Action onAccept, Action onVisit)
    {
        m_AcceptBtn.Clicked += onAccept;
        m_PolicyBtn.Clicked += onVisit;
    }
}
