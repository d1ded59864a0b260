/*
 * Keeps what the game wants on screen apart from what the networks have loaded. Show and hide
 * calls record the wish first and then pass it on, so that a callback arriving after a slow load
 * can read it. HideAllBanners and ResumeAllBanners work as a pair around a full-screen ad. A
 * change of place or width destroys the views, since Admob reads both only when it creates one.
 */
namespace Orvane.Game.Monetization;

// The banner and the rectangle. The direct network's banner stands in while the mediated one has not loaded.
public partial class AdsManager
{
    public enum BannerWidth { Full, Half }

    public Color BannerBgColor = new(0, 0, 0);
    public BannerWidth BannerSize = BannerWidth.Full;
    public AdPosition BannerPos = AdPosition.Bottom;
    public AdPosition MrecPos = AdPosition.BottomLeft;

    bool BannerWasActive;
    bool MrecWasActive;

    /// <summary>Whether the game wants the banner on screen.</summary>
    public bool BannerStatus { get; private set; }

    /// <summary>Whether the game wants the rectangle on screen.</summary>
    public bool MrecStatus { get; private set; }

    public Action? OnMaxBannerLoaded { get; set; }
    public Action? OnMaxBannerFailed { get; set; }

    public BannerAnchor MaxBannerPos => BannerPos switch
    {
        AdPosition.Top => BannerAnchor.TopCenter,
        AdPosition.TopLeft => BannerAnchor.TopLeft,
        AdPosition.TopRight => BannerAnchor.TopRight,
        AdPosition.BottomLeft => BannerAnchor.BottomLeft,
        AdPosition.BottomRight => BannerAnchor.BottomRight,
        AdPosition.Center => BannerAnchor.Centered,
        _ => BannerAnchor.BottomCenter,
    };

    /// <summary>
    /// Null stands for the full width, so only the half size hands the network a width of its own.
    /// </summary>
    internal int? BannerPoints => BannerSize == BannerWidth.Half ? AdConstants.HalfBannerWidth : null;

    public void ShowBanner()
    {
        BannerStatus = true;
        if (Applovin.HasBanner())
            Applovin.ShowBanner();
        else
            Admob.ShowBanner();
    }

    public void HideBanner()
    {
        BannerStatus = false;
        Applovin.HideBanner();
        Admob.HideBanner();
    }

    public void DestroyBanner()
    {
        BannerStatus = false;
        Applovin.DestroyBanner();
        Admob.DestroyBanner();
    }

    public void ShowMREC()
    {
        MrecStatus = true;
        Admob.ShowMREC();
    }

    public void HideMREC()
    {
        MrecStatus = false;
        Admob.HideMREC();
    }

    public void DestroyMREC()
    {
        MrecStatus = false;
        Admob.DestroyMREC();
    }

    /// <summary>Hides both, and remembers which were wanted for <see cref="ResumeAllBanners"/>.</summary>
    public void HideAllBanners()
    {
        (BannerWasActive, MrecWasActive) = (BannerStatus, MrecStatus);
        // Both calls clear their status, so the wishes must already have been copied.
        HideBanner();
        HideMREC();
    }

    /// <summary>
    /// Each hide needs its resume before the next hide, because a second hide in a row would record
    /// both views as unwanted.
    /// </summary>
    public void ResumeAllBanners()
    {
        if (BannerWasActive)
            ShowBanner();
        if (MrecWasActive)
            ShowMREC();
    }

    /// <summary>Moves or resizes the banner, from its next show on.</summary>
    public void RepositionBanner(AdPosition pos, BannerWidth width)
    {
        if ((pos, width) == (BannerPos, BannerSize))
            return;
        (BannerPos, BannerSize) = (pos, width);
        Applovin.DestroyBanner();
        Admob.DestroyBanner();
    }

    public void RepositionMREC(AdPosition newPos)
    {
        // Unlike the banner's move, a real change here also clears MrecStatus through DestroyMREC,
        // so the rectangle stays away until ShowMREC is called again.
        if (newPos == MrecPos)
            return;
        MrecPos = newPos;
        DestroyMREC();
    }

    /// <summary>
    /// Both hooks set in MaxShouldInitialize end here. If the mediated banner loads while
    /// BannerStatus is true, Admob's is hidden and Applovin's shown; if it is false, both are
    /// hidden. Pass the networks' own methods, as this class's HideBanner would clear the status
    /// before it is read.
    /// </summary>
    void HandBannerOver(Action hideOld, Action showNew, Action hideNew)
    {
        hideOld();
        (BannerStatus ? showNew : hideNew)();
    }
}
