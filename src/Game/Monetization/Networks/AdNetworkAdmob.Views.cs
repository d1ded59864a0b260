/*
 * Creates the direct network's two views on demand and holds one of each at most. A show reuses
 * the view it finds and otherwise requests one, provided the network has started. A view may
 * finish loading after the game has hidden it, so each Loaded handler checks the wish again.
 */
namespace Orvane.Game.Monetization;

// The banner and the rectangle. One that fails to load is requested again at its next show.
public sealed partial class AdNetworkAdmob
{
    IAdView? bannerView;
    IAdView? mrecView;
    bool BannerStatus;

    public void ShowBanner()
    {
        // Kept even before the network is ready: HandleInitCompleteAction reads it and requests
        // the banner then.
        BannerStatus = true;
        if (bannerView is not null)
            bannerView.Show();
        else if (isInitialized)
            RequestBanner();
    }

    public void HideBanner()
    {
        bannerView?.Hide();
        BannerStatus = false;
    }

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
        BannerStatus = false;
    }

    public void ShowMREC()
    {
        if (mrecView is not null)
            mrecView.Show();
        else if (isInitialized)
            RequestRectangle();
    }

    public void HideMREC() => mrecView?.Hide();

    public void DestroyMREC()
    {
        mrecView?.Destroy();
        mrecView = null;
    }

    void RequestBanner()
    {
        if (bannerAdUnit == "")
            return;
        bannerView?.Destroy();
        bannerView = Network.CreateBanner(bannerAdUnit, Ads.BannerPoints, Ads.BannerPos);
        bannerView.Loaded += Posted(() =>
        {
            // This is the class's own flag, which a handover to the mediated banner clears through
            // HideBanner, so a late load here does not cover the other one.
            if (!BannerStatus)
                HideBanner();
        });
        bannerView.LoadFailed += Posted<string>(_ => DestroyBanner());
        bannerView.Paid += Revenue(AdFormat.Banner, bannerAdUnit);
        // Loading starts only after the handlers are attached, so that no early result is missed.
        bannerView.Load(NewRequest());
    }

    void RequestRectangle()
    {
        if (mrecAdUnit == "")
            return;
        mrecView = Network.CreateRectangle(mrecAdUnit, Ads.MrecPos);
        mrecView.LoadFailed += Posted<string>(message =>
        {
            Log.Info("MREC Ad Failed to load " + message);
            // Goes through Ads so that MrecStatus is cleared together with the view.
            Ads.DestroyMREC();
        });
        mrecView.Loaded += Posted(() =>
        {
            if (!Ads.MrecStatus)
                HideMREC();
        });
        mrecView.Paid += Revenue(AdFormat.MREC, mrecAdUnit);
        mrecView.Load(NewRequest());
    }
}
