namespace Orvane.Scenes.Machines;

/// <summary>Tells the scenery each time that something about the machine becomes true or false.</summary>
sealed class Cue(Func<bool> condition, Action<bool> changed) : Behaviour
{
    bool holds;

    protected override void OnLateUpdate()
    {
        if (condition() == holds)
            return;
        holds = !holds;
        changed(holds);
    }
}
