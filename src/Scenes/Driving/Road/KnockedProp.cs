namespace Orvane.Scenes.Driving;

/// <summary>Throws a prop up and ahead when the player's truck hits it, and takes its shadow away with it.</summary>
sealed class KnockedProp(Node shadow) : Behaviour
{
    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Body is not { Node.Tag: "Player" } truck)
            return;
        var body = Node.Require<RigidBody>();
        body.Velocity = new(truck.Velocity.X * 1.4f + 1, 10);
        body.AngularVelocity = -420;
    }

    protected override void OnEnable() => shadow.Show();

    protected override void OnDisable() => shadow.Hide();
}
