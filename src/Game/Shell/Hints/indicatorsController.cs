namespace Orvane.Game.Shell;

/// <summary>A scene's hints, shown and hidden by number.</summary>
public sealed class indicatorsController : Behaviour
{
    public indicatorScript[] myIndicators = [];
    public indicatorScript AnimIndicator1 = null!;

    public void showTheIndicator(int index)
    {
        if (At(index) is not { } hint)
            return;
        if (hint.isGameplayScene)
            hint.Node.Show();
        if (hint.isEngineRepairingScene)
            hint.showEngineRepairIndicator();
        if (hint.isWindScreenClean)
            hint.showScreenCleaningIndicator();
    }

    public void hideTheIndicator(int index)
    {
        if (At(index) is not { } hint)
            return;
        hint.cancelTheInvoke();
        if (hint.isGameplayScene)
            hint.Node.Hide();
        if (hint.isEngineRepairingScene)
            hint.hideTheIndicator_engineRepair();
        if (hint.isWindScreenClean)
            hint.hideTheIndicator_screenCleaning();
    }

    /// <summary>Stops a hint's repeat; a windscreen hint is done for good.</summary>
    public void hideTheIndicatorTotally(int index)
    {
        if (At(index) is not { } hint)
            return;
        hint.cancelTheInvoke();
        if (!hint.isWindScreenClean)
            return;
        hint.hideTheIndicator_screenCleaning();
        hint.totallyHideTheIndicator();
        hint.Enabled = false;
        hint.isWorkingDone = true;
    }

    /// <summary>Marks a hint's step as done and hides the hint.</summary>
    public void Finish(int index)
    {
        At(index)?.isWorkingDone = true;
        hideTheIndicator(index);
    }

    /// <summary>Takes a finished hint up again, for a step that comes round once more.</summary>
    public void Reopen(int index)
    {
        At(index)?.isWorkingDone = false;
        showTheIndicator(index);
    }

    /// <summary>Marks a hint's step as done and switches the hint off.</summary>
    public void Retire(int index)
    {
        if (At(index) is not { } hint)
            return;
        hint.isWorkingDone = true;
        hint.Node.Hide();
    }

    public void showAnimIndicator1() => AnimIndicator1.Node.Show();

    public void hideAnimIndicator1()
    {
        AnimIndicator1.cancelTheInvoke();
        AnimIndicator1.Node.Hide();
    }

    indicatorScript? At(int index)
    {
        if (index >= 0 && index < myIndicators.Length)
            return myIndicators[index];
        Log.Warn($"There is no indicator {index} among the {myIndicators.Length} of \"{Node}\".");
        return null;
    }
}
