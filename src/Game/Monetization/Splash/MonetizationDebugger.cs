namespace Orvane.Game.Monetization;

/// <summary>The hidden logging switch: five presses on the bottom right corner of the policy screen.</summary>
public sealed class MonetizationDebugger : Behaviour
{
    const float width = 0.2f;
    const float height = 0.25f;
    const int PressesNeeded = 5;
    const float LifeSeconds = 10;

    readonly Box bottomRight = new(Box.Screen.Size * new Vector2(1 - width, 0), Box.Screen.Size * new Vector2(1, height));
    int logsCount;

    protected override void OnStart() => After(LifeSeconds, Node.Destroy);

    protected override void OnUpdate()
    {
        if (Controls.PressBegan && bottomRight.Contains(Controls.Pointer) && ++logsCount == PressesNeeded)
            AdConstants.EnableLogs();
    }
}
