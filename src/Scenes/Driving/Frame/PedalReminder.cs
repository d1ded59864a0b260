namespace Orvane.Scenes.Driving;

/// <summary>Brings the hand over the pedal back when the child stops on the way; the first press had ended it for good.</summary>
sealed class PedalReminder(Gameplay_1_Script level, CanvasGroup pedals) : Behaviour
{
    const float Patience = 5;

    float idle;

    protected override void OnUpdate()
    {
        float before = idle;
        idle = pedals.BlocksRaycasts && !level.isDriveTruck ? idle + Time.Delta : 0;
        if (before < Patience && idle >= Patience && !level.IsScheduled(level.driveHandTutoFun))
            level.startDriveTuto(0, Patience);
    }
}
