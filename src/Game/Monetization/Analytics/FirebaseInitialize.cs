/*
 * Waits for the usage service to report on its dependencies, then sets the user properties, turns
 * collection on and logs the login. OnStart begins the check, and only an available status leads
 * to Initialize, which sets firebaseInitialized. Most of the other public methods send a single
 * event or reset the data, and send nothing when Sdk.Usage is null. The flag is separate from
 * FirebaseManager.hasInitialized, which gates the ad impressions.
 */
namespace Orvane.Game.Monetization;

/// <summary>Starts usage analytics from a scene, sets the user properties and logs the login.</summary>
public sealed class FirebaseInitialize : Behaviour
{
    public static FirebaseInitialize? instance => Sole<FirebaseInitialize>.Instance;

    /// <summary>
    /// Stays UnavailableOther until the check answers, and for good when there is no usage service.
    /// </summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;
    public bool firebaseInitialized { get; private set; }

    /// <summary>Notes a progress event in the log; nothing is sent.</summary>
    public void LogEvent(string evt)
    {
        if (firebaseInitialized)
            Log.Info("Logging a progress event.");
    }

    public void ShareEvent()
    {
        try
        {
            Sdk.Usage?.LogEvent("share");
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    public void AnalyticsScore()
    {
        Log.Info("Logging a post-score event.");
        Sdk.Usage?.LogEvent("post_score", ("score", 42));
    }

    public void AnalyticsGroupJoin()
    {
        Log.Info("Logging a group join event.");
        Sdk.Usage?.LogEvent("join_group", ("group_id", "spoon_welders"));
    }

    public void AnalyticsLevelUp()
    {
        Log.Info("Logging a level up event.");
        Sdk.Usage?.LogEvent("level_up", ("level", 5), ("character", "mrspoon"), ("hit_accuracy", 3.14));
    }

    public void ResetAnalyticsData()
    {
        Log.Info("Reset analytics data.");
        Sdk.Usage?.ResetData();
    }

    protected override void OnCreate() => Sole<FirebaseInitialize>.Instance = this;

    /// <summary>
    /// The callback only queues the work, so the fields are set where the dispatcher runs its queue
    /// and not on whichever thread the answer arrives.
    /// </summary>
    protected override void OnStart() => Sdk.Usage?.CheckDependencies(status => ThreadDispatcher.Enqueue(() =>
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
            Initialize(Sdk.Usage);
        else
            Log.Warn("Could not resolve all Firebase dependencies: " + status);
    }));

    void Initialize(IUsageAnalytics usage)
    {
        bool isForFamily = AdsManager.Instance is { IsForFamily: true };
        usage.SetUserProperty(UserProperty.AllowAdPersonalizationSignals, isForFamily ? "false" : "true");
        Log.Info("Enabling data collection.");
        usage.SetCollection(true);
        Log.Info("Set user properties.");
        usage.SetUserProperty(UserProperty.SignUpMethod, "Google");
        // Set once the properties are in place; until then LogEvent writes nothing.
        firebaseInitialized = true;
        usage.LogEvent("login");
    }
}
