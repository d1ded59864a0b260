namespace Orvane.Scenes.Driving;

/// <summary>Flies a bird along the road, and round again out of sight, so that the sky never stays empty.</summary>
sealed class Flight : Behaviour
{
    const float Speed = 110;
    const float Round = 9000;

    protected override void OnUpdate()
    {
        float start = Roadway.Under(Camera.Main.Node.Position.X) - Round / 2;
        Node.LocalX = start + Maths.Repeat(Node.LocalX + Speed * Time.Delta - start, Round);
    }
}
