namespace Orvane.Scenes.Driving;

/// <summary>Stretches a sliced picture from one node to another: a telescopic boom, a ram or a connecting rod.</summary>
sealed class Strut(Node from, Node to) : Behaviour
{
    protected override void OnLateUpdate()
    {
        var start = Node.Parent!.ToLocal(from.Position.XY());
        var way = Node.Parent.ToLocal(to.Position.XY()) - start;
        Node.At(start + way / 2).Turned(Maths.AngleOf(way));
        Node.Image.Size = Node.Image.Size with { X = way.Length() + Node.Image.Size.Y / 2 };
    }
}
