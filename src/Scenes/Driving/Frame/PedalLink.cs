namespace Orvane.Scenes.Driving;

/// <summary>
/// Ties a vehicle to its pedal group: the brake comes off when the group opens, a held pedal is let go when it closes, and
/// in between the arrow keys work the pedals.
/// </summary>
sealed class PedalLink(CarController car, PointerEvents gas, PointerEvents reverse, Action release) : Behaviour
{
    CanvasGroup group = null!;
    PointerEvents? keyed;
    bool isOpen;

    protected override void OnCreate() => group = Node.Require<CanvasGroup>();

    protected override void OnUpdate()
    {
        if (isOpen != group.BlocksRaycasts)
        {
            isOpen = !isOpen;
            if (isOpen)
                car.applyInstantBrake = false;
            else
                release();
        }
        var wanted = !isOpen || Controls.Horizontal == 0 ? null : Controls.Horizontal > 0 ? gas : reverse;
        if (wanted == keyed)
            return;
        keyed?.Up?.Invoke();
        keyed = wanted is { Node.Active: true } ? wanted : null;
        keyed?.Down?.Invoke();
    }
}
