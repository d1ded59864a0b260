namespace Orvane.Game.Levels;

/// <summary>A big stone. The running crusher enables it, and half a second later it falls to pieces.</summary>
public sealed class machineStonesScript : Behaviour
{
    public assembleScene assembleSceneOBJ = null!;
    public Node bigStone = null!;
    public AudioSource stoneCrushingSound = null!;

    protected override void OnStart() => After(0.5f, destroyTheStones);

    void destroyTheStones()
    {
        stoneCrushingSound.Play();
        foreach (var piece in bigStone.Children)
        {
            piece.Show();
            piece.Require<RigidBody>().AddImpulse(new(Rng.Range(-0.5f, 0.5f) * 10, 0));
            piece.SetParent(bigStone.Parent);
        }
        if (++assembleSceneOBJ.stonesBreak == assembleSceneOBJ.totalStones)
            assembleSceneOBJ.startStonesFluidProcess();
        else
            assembleSceneOBJ.updateStonesProgressBar();
        bigStone.Destroy();
    }
}
