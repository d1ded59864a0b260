namespace Orvane.Scenes.Driving;

/// <summary>Keeps a dragged tool within what its crane can reach, given in the crane's own pixels.</summary>
sealed class Reach(Node crane, Box range) : Behaviour
{
    protected override void OnUpdate()
    {
        var wanted = crane.ToLocal(Node.Position.XY());
        var allowed = Vector2.Clamp(wanted, range.Min, range.Max);
        if (allowed != wanted)
            Node.Position = crane.ToWorld(allowed).WithZ();
    }
}
