/*
 * Moves and fades a picture on each update while both canCompute and Fade are set, and destroys it
 * once its alpha reaches zero.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>A score picture that, once told to, floats up and fades away.</summary>
public sealed class ScoreItem : Behaviour
{
    public Vector3 Up__Vector3 = new(0, 7, 0);
    public float speed = 2.3f;
    public float FadeSpeed = 2.3f;
    public bool canCompute;

    Image sprite = null!;

    internal bool Fade { get; set; }

    protected override void OnStart() => sprite = Node.Image;

    protected override void OnUpdate()
    {
        if (!canCompute || !Fade)
            return;
        Node.Position += Up__Vector3 * Time.Delta * speed;
        // Alpha carries over from frame to frame: from 1, at 2.3 a second, it lasts about 0.43
        // seconds, in which the picture rises about 7 units.
        sprite.Color = Color.White with { A = sprite.Alpha - FadeSpeed * Time.Delta };
        if (sprite.Alpha <= 0)
            Node.Destroy();
    }
}
