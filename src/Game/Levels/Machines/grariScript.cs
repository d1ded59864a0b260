namespace Orvane.Game.Levels;

/// <summary>A crusher wheel: it gathers speed while a hold button is held, and runs down afterwards.</summary>
public sealed class grariScript : Behaviour
{
    public assembleScene assembleSceneOBJ = null!;
    public float speed;
    public float temp;
    public float multiplier;

    protected override void OnUpdate()
    {
        temp = Maths.MoveTowards(temp, assembleSceneOBJ.isGrariBtnPress ? speed : 0, Time.Delta * multiplier);
        Node.LocalAngle += Time.Delta * temp;
    }
}
