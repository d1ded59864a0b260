namespace Orvane.Playtest.Players;

/// <summary>Gets past the ads, forms and popups of the monetization layer.</summary>
public sealed class ServiceScreens : IInterruption
{
    /// <summary>Each screen and the button that answers it, topmost first.</summary>
    static readonly (string Screen, string Answer)[] Answers =
    [
        ("Ad card", "Close ad"),
        ("Consent form", "Accept"),
        ("Review prompt", "Not now"),
        ("Internet panel", "Retry"),
        ("Policy panel", "Accept"),
    ];

    /// <summary>How long a screen is left to be looked at.</summary>
    const float Look = 0.8f;

    public bool Dismiss(Hands hands)
    {
        // A video is only ever shown on request, so it is watched to its reward.
        if (Showing("Rewarded card") is { } video)
            return hands.WaitUntil(() => !video.Exists(), 6);
        foreach (var (name, answer) in Answers)
        {
            if (Showing(name) is not { } screen)
                continue;
            hands.WaitUntil(() => !screen.Exists(), Look);
            if (hands.Tap(hands.Targets.Find(target => target.Node.Name == answer && target.Node.IsWithin(screen))))
                hands.WaitUntil(() => !screen.ActiveInHierarchy, Fading.Seconds + 0.1f);
            return true;
        }
        return false;
    }

    static Node? Showing(string name) => Array.Find(Engine.Current.Tree.Root.Children, node => node.Active && node.Name == name);
}
