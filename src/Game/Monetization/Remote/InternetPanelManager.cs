namespace Orvane.Game.Monetization;

/// <summary>Keeps a popup up while the device is offline, if the remote settings ask for one.</summary>
public sealed class InternetPanelManager : Behaviour
{
    public enum PopupStatus { NeverShow, OnUpdateLoop, OnSceneChange }

    public const string PopupPath = "Prefabs/InternetPanel";

    public PopupStatus Visibility = PopupStatus.OnSceneChange;
    public string resourcePath = PopupPath;

    public Node? Panel { get; private set; }

    public void Initialize()
    {
        if (Visibility == PopupStatus.OnUpdateLoop)
            Node.Add(new CheckInternetOverTime { statusChanged = Hide });
    }

    /// <summary>Takes the popup away when online, and brings it up when offline.</summary>
    public void Hide(bool internetStatus)
    {
        if (internetStatus)
        {
            Panel?.Destroy();
            Panel = null;
        }
        else if (AdsManager.RemoteSettings.ShowInternetPopup && !Panel.Exists())
        {
            Panel = Scene.Instantiate(Scene.FindTemplate(resourcePath)!);
            Panel.KeepAcrossScenes();
        }
    }

    protected override void OnEnable()
    {
        if (Visibility == PopupStatus.OnSceneChange)
            Engine.Current.Tree.SceneLoaded += OnSceneChanged;
    }

    protected override void OnDisable() => Engine.Current.Tree.SceneLoaded -= OnSceneChanged;

    void OnSceneChanged(Scene scene) => Hide(Sdk.IsOnline);
}

/// <summary>Looks at the connection once a real second, and tells of each change.</summary>
public sealed class CheckInternetOverTime : Behaviour
{
    public Action<bool>? statusChanged;

    float timer = -1;
    bool status = true;

    public void SetCallback(Action<bool> callback) => statusChanged = callback;

    protected override void OnUpdate()
    {
        timer += Time.RealDelta;
        if (timer <= 1)
            return;
        timer = 0;
        if (Sdk.IsOnline == status)
            return;
        status = !status;
        statusChanged?.Invoke(status);
    }
}
