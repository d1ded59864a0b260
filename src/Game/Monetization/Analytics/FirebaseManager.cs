namespace Orvane.Game.Monetization;

/// <summary>Starts usage analytics for the ads' start-up routine, and carries the consent to it.</summary>
public static class FirebaseManager
{
    /// <summary>Revenue goes to usage analytics only while this is true.</summary>
    public static bool hasInitialized => Engine.State<Statics>().hasInitialized;

    public static void Initialize()
    {
        var statics = Engine.State<Statics>();
        statics.hasInitialized = false;
        if (Sdk.Usage is not { } usage)
            return;
        usage.SetLogLevel(LogLevel.Error);
        usage.CheckDependencies(status =>
        {
            if (status != DependencyStatus.Available)
                return;
            Log.Info("Enabling firebase Analytics");
            usage.SetCollection(true);
            statics.hasInitialized = true;
        });
    }

    public static void UpdateConsentStatus() => Sdk.Usage?.SetConsent(
        Enum.GetValues<ConsentType>().ToDictionary(type => type, _ => AdmobConsentController.isPersonalized));

    sealed class Statics
    {
        public volatile bool hasInitialized;
    }
}
