namespace Orvane.Platform.Sdks;

/// <summary>How far the user's consent has been settled.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>Makes the listed devices count as being in the European area.</summary>
public sealed record ConsentDebugSettings(IReadOnlyList<string> TestDevices);

/// <summary>Who consent is asked of.</summary>
public sealed record ConsentRequest(bool IsUnderAge, ConsentDebugSettings? Debug);

/// <summary>Asks for consent to ads. A callback gets an error text or null, on any thread.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool PrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> updated);
    void LoadForm(Action<string?> loaded);
    void ShowFormIfRequired(Action<string?> dismissed);
    void ShowPrivacyOptions(Action<string?> dismissed);

    /// <summary>One of the texts that the forms have stored.</summary>
    string GetText(string key);

    int GetInt(string key);
}
