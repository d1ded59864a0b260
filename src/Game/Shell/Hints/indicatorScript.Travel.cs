namespace Orvane.Game.Shell;

public sealed partial class indicatorScript
{
    /// <summary>Where the lighter's hint rests between its trips.</summary>
    public static readonly Vector2 LighterRest = new(-64, -19);

    public bool isLighter;
    public Node targetPosition = null!;

    /// <summary>The seconds that the trip takes.</summary>
    public float targetSpeed;

    /// <summary>For the windscreen kind: each trip starts at this node's local position.</summary>
    public Node? initialPosition;

    public Vector2 indicatorStartPosition;

    bool isTravelling;

    public void showEngineRepairIndicator() => Every(1, timeToShow, showTutorialForEngineRepairing);

    public void showScreenCleaningIndicator() => Every(2, timeToShow, showTutorialForScreenCleaing);

    public void hideTheIndicator_engineRepair() => Vanish(showTutorialForEngineRepairing);

    public void hideTheIndicator_screenCleaning() => Vanish(showTutorialForScreenCleaing);

    void Vanish(Action cycle)
    {
        indicator.FadeTo(0, 0);
        Cancel(cycle);
    }

    void showTutorialForEngineRepairing() => Travel(start: null, Ease.Linear);

    void showTutorialForScreenCleaing() => Travel(initialPosition, Ease.OutQuad);

    void Travel(Node? start, Ease ease)
    {
        // Repeats add up, and a second trip begun during the first would tear the hand off its way.
        if (isWorkingDone || isTravelling)
            return;
        isTravelling = true;
        if (!hasBegun)
            indicatorStartPosition = Node.Position.XY();
        Node.Show();
        indicatorSound?.Play();
        if (start.Exists())
            Node.LocalPosition = start.LocalPosition;
        indicator.FadeTo(1, FadeSeconds).Then(() =>
            Node.MoveTo(targetPosition.Position, targetSpeed).Eased(ease)
                .Then(() => indicator.FadeTo(0, FadeSeconds).Then(GoBack)));
    }

    void GoBack()
    {
        isTravelling = false;
        if (isLighter && isEngineRepairingScene)
            Node.At(LighterRest);
        else
            Node.Position = indicatorStartPosition.WithZ();
        Node.Hide();
    }
}
