namespace Orvane.Game.Monetization;

/// <summary>The button that reopens the privacy options, where the player has a right to them.</summary>
public sealed class ConsentPreferences : Behaviour
{
    public Node LoadingPanel = null!;
    public Button SettingsBtn = null!;

    public void OpenSettings()
    {
        LoadingPanel.Show();
        AdsManager.Instance!.ConsentSettings.ShowPrivacyOptionsForm(error => ThreadDispatcher.Enqueue(() =>
        {
            LoadingPanel.Hide();
            UpdateButton();
            if (error is not null)
                MonetizationLogger.LogError("Failed to show privacy options with error : " + error);
            else
                AdsManager.ApplyConsentSettings();
        }));
    }

    // At every opening rather than the first alone: consent may have been gathered in between.
    protected override void OnEnable() => UpdateButton();

    void UpdateButton() => SettingsBtn.Node.Active = AdsManager.Instance?.ConsentSettings is { PrivacyOptionsRequired: true };
}
