namespace Orvane.Game.Monetization;

/// <summary>Gathers consent for ads, and keeps the outcome as three stored flags.</summary>
public sealed class AdmobConsentController : Behaviour
{
    const float FormSeconds = 10;

    /// <summary>The purposes, counted from 1, that must all be granted for personalised ads.</summary>
    static readonly int[] Purposes = [1, 2, 3, 4, 7, 9, 10];

    public string TestDeviceID = "";

    float timeout;
    float duration = 5;
    bool isLoading;
    Action<string?>? m_OnComplete;

    public static bool isPersonalized => Store.GetInt(AdKeys.IsPersonalized, 1) == 1;
    public static bool isEurArea => Store.GetInt(AdKeys.IsEurArea) == 1;
    public static ConsentStatus Status => Sdk.Consent?.Status ?? ConsentStatus.Unknown;

    public bool PrivacyOptionsRequired => Sdk.Consent is { PrivacyOptionsRequired: true };

    /// <summary>True once any gathering has ended, after which start-up no longer waits for one.</summary>
    public bool CanInitializeAds
    {
        get => Store.GetInt(AdKeys.ConsentGathered) == 1;
        set => Store.SetInt(AdKeys.ConsentGathered, value ? 1 : 0);
    }

    public static bool CompareStringWithChars(string text, params ReadOnlySpan<char> characters) =>
        characters.SequenceEqual(text);

    /// <summary>Starts a gathering; <paramref name="onComplete"/> gets an error text or null.</summary>
    public void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string?> onComplete)
    {
        m_OnComplete = onComplete + (_ => (isLoading, CanInitializeAds) = (false, true));
        isLoading = true;
        Sdk.Consent?.Update(new(targetUnderAge, debugConsent ? new([TestDeviceID]) : null), Posted(OnUpdated));
    }

    /// <summary>Ends when the gathering does, or when its time is up.</summary>
    public IEnumerator<Wait> WaitForConsentForm()
    {
        while (isLoading)
        {
            timeout += Time.RealDelta;
            if (timeout > duration)
            {
                StoreFlags(eurArea: false, personalized: false);
                m_OnComplete!($"Consent Timeout : Failed to get consent info within {duration} seconds.");
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Derives the stored flags from the purpose strings that the form left.</summary>
    public void CheckPurposeConsent()
    {
        string consents = Sdk.Consent?.GetText("IABTCF_PurposeConsents") ?? "";
        int applies = Sdk.Consent?.GetInt("IABTCF_gdprApplies") ?? 0;
        MonetizationLogger.Log($"PurposeConsents = {consents}, gdprApplies = {applies}");
        StoreFlags(applies == 1, consents.Length >= Purposes[^1]
            && CompareStringWithChars("1111111", [.. Purposes.Select(purpose => consents[purpose - 1])]));
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete) => Sdk.Consent?.ShowPrivacyOptions(Posted(error =>
    {
        if (error is null)
            CheckPurposeConsent();
        onComplete(error);
    }));

    static Action<string?> Posted(Action<string?> work) => error => ThreadDispatcher.Enqueue(() => work(error));

    static void StoreFlags(bool eurArea, bool personalized)
    {
        Store.SetInt(AdKeys.IsEurArea, eurArea ? 1 : 0);
        Store.SetInt(AdKeys.IsPersonalized, personalized ? 1 : 0);
    }

    void OnUpdated(string? error)
    {
        if (error is not null)
            m_OnComplete!("Consent UpdateError : " + error);
        else if (Sdk.Consent!.CanRequestAds)
            m_OnComplete!(null);
        else
            ShowForm(Sdk.Consent);
    }

    void ShowForm(IConsentService consent)
    {
        (timeout, duration) = (0, FormSeconds);
        AdsManager.Instance?.SetAppOpenAutoShow(false);
        bool isOver = false;
        consent.LoadForm(Posted(error =>
        {
            // Once the form is over, nothing would ever start time again.
            if (!isOver)
                Time.Scale = error is null ? 0 : 1;
            if (error is not null)
                Log.Warn("Load Consent Error Success");
        }));
        consent.ShowFormIfRequired(Posted(error =>
        {
            isOver = true;
            if (error is null)
                CheckPurposeConsent();
            m_OnComplete!(error is null ? null : "Consent ShowError : " + error);
            Time.Scale = 1;
        }));
    }
}
