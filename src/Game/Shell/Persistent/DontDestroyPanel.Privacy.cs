/*
 * Shows the privacy panel with buttons chosen by the stored acceptance. Closing goes through
 * privacy_OKAY_Btn, which lets time run, asks for the banner again and fades the panel out.
 */
namespace Orvane.Game.Shell;

public sealed partial class DontDestroyPanel
{
    public Node privacyPanel = null!;
    public Node privacyDialog = null!;

    /// <summary>The buttons before acceptance.</summary>
    public Node privayBtns_1st = null!;

    /// <summary>The buttons after acceptance.</summary>
    public Node privayBtns_2nd = null!;

    static bool IsPrivacyAccepted => Store.GetInt(Keys.GamePrivacyAccepted) == 1;

    public void openPrivacyPolicyPanel()
    {
        AdsManager.Instance?.HideAllBanners();
        ShowPrivacyPanel();
    }

    /// <summary>Opens the panel with the buttons that fit, leaving the banners to the caller.</summary>
    public void ShowPrivacyPanel()
    {
        privayBtns_1st.Active = !IsPrivacyAccepted;
        privayBtns_2nd.Active = IsPrivacyAccepted;
        privacyPanel.Show();
    }

    public void visitPrivacyPolicy()
    {
        App.OpenAddress(Pages.Privacy);
        // Before acceptance the panel stays open, so the player returns from the page to the
        // choice.
        if (IsPrivacyAccepted)
            privacy_OKAY_Btn();
    }

    public void privacy_OKAY_Btn()
    {
        Time.Scale = 1;
        AdsManager.Instance?.ShowBanner();
        Run(Close(privacyPanel, privacyDialog));
    }

    public void privacyAcceptedBtn()
    {
        // Stored first, so the next opening shows the second set of buttons.
        Store.SetInt(Keys.GamePrivacyAccepted, 1);
        privacy_OKAY_Btn();
    }
}
