namespace Orvane.Game.Vehicles;

/// <summary>Turns its object anticlockwise by so many degrees a second.</summary>
public sealed class AutoRotateScript : Behaviour
{
    public float speed;

    protected override void OnUpdate() => Node.LocalAngle = (Node.LocalAngle + Time.Delta * speed) % 360;
}

/// <summary>Turns its object clockwise by so many degrees a frame, whatever the time scale.</summary>
public sealed class RotateAround : Behaviour
{
    public float z_Speed;

    protected override void OnUpdate() => Node.LocalAngle = (Node.LocalAngle - z_Speed) % 360;
}
