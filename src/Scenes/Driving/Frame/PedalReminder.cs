namespace Orvane.Scenes.Driving;

/// <summary>Brings the hand over the pedal back when the child stops on the way, and keeps it away while she drives.</summary>
sealed class PedalReminder(Gameplay_1_Script level, CanvasGroup pedals) : Behaviour
{
    const float Patience = 5;

    float idle;

    protected override void OnUpdate()
    {
        bool isHinting = level.IsScheduled(level.driveHandTutoFun);
        bool isWaiting = pedals.BlocksRaycasts && !level.isDriveTruck;
        if (isHinting && !isWaiting && (idle > 0 || pedals.BlocksRaycasts))
            level.closeDriveTuto();
        idle = isWaiting ? idle + Time.Delta : 0;
        if (idle >= Patience && !isHinting)
            level.startDriveTuto(0, Patience);
    }
}
