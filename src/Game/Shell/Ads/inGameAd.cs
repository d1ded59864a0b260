/*
 * Slides a panel in when enabled, counts down on three digit nodes, asks for an interstitial, and
 * then slides the panel out and resets the idle counters of throughOutAdCounter. That class shares
 * Slide to move its own counter panel.
 */
namespace Orvane.Game.Shell;

/// <summary>The panel that counts three, two, one to an interstitial. Only hiding it stops the count.</summary>
public sealed class inGameAd : Behaviour
{
    /// <summary>Measured from the top of the screen.</summary>
    public const float ShownY = -130;

    /// <summary>
    /// Above the top edge, as positive values lie on the other side of it from ShownY.
    /// </summary>
    public const float HiddenY = 160;
    public const float RestX = -69;

    public Node mainObject = null!;
    public Node AdObj = null!;
    public Node three_Obj = null!;
    public Node two_Obj = null!;
    public Node one_Obj = null!;

    internal static Tween Slide(Node panel, float y)
    {
        // A slide still under way is ended first, or two tweens would pull the same panel to
        // different heights.
        panel.KillTweens();
        return panel.LocalMoveYTo(y, 0.15f).Linear();
    }

    protected override void OnEnable()
    {
        Slide(AdObj, ShownY);
        Run(Countdown());
    }

    IEnumerator<Wait> Countdown()
    {
        Node[] digits = [three_Obj, two_Obj, one_Obj];
        foreach (var shown in digits)
        {
            // Each pass leaves one digit active: three in the first second, two in the next, then
            // one. The ad is requested after the third wait.
            foreach (var digit in digits)
                digit.Active = digit == shown;
            yield return Wait.Seconds(1);
        }
        ShowTheAd();
        AdObj.LocalX = RestX;
        Slide(AdObj, HiddenY).Then(Finish);
        Finish();
    }

    static void ShowTheAd()
    {
        if (AdsManager.Instance is not { } ads)
            return;
        GameManager.isInGame = true;
        // This setting decides only whether the banner is hidden; the interstitial is requested
        // either way.
        if (AdsManager.RemoteSettings.ShowAd_inGame)
            ads.HideBanner();
        ads.ShowInterstitial(Scene.Active.Name);
    }

    void Finish()
    {
        throughOutAdCounter.instance?.resetInGameValues();
        mainObject.Hide();
    }
}
