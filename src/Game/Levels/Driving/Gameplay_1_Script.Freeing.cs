/*
 * Frees the stuck truck and gives it back to the player. The throw button starts one of two
 * coroutines, chosen by the freeing field: cement raises a solid circle under the truck, while the
 * extractor takes hold of the fallen tree. Both end by showing destroyMudTruckCollider and sending
 * the rescue vehicle away. The lift itself happens frame by frame in LiftWithCement, once the
 * cement coroutine has set isMudding. Control returns through enableTheMaintruckCon, which brings
 * back smoke, pedals and headlight in timed steps.
 */
namespace Orvane.Game.Levels;

// The cement truck and the tree extractor, after which the truck drives on by itself.
public sealed partial class Gameplay_1_Script
{
    const int RescueHint = 0;

    /// <summary>What the vehicle at the stuck truck does when its button is pressed.</summary>
    public enum Freeing { None, Cement, Tree }

    /// <summary>Chosen by the land with its rescue; no vehicle of this kind comes where it is none.</summary>
    public Freeing freeing;

    public Node craneTruckCarController = null!;
    public Node cementThrowBtn = null!;
    public Animator cementThrowAnim = null!;
    public Node destroyMudTruckCollider = null!;

    public ParticleEmitter mudParticles = null!;
    public CircleCollider? digHole;
    public Vector2 digHoleValue = new(2.8f, -161.2f);
    public float timeToLift;
    /// <summary>
    /// Set by moveTheCementTruck and left set, so the lift goes on easing toward its goal after
    /// that coroutine has ended.
    /// </summary>
    public bool isMudding;
    public Node holeMudLayer = null!;
    public Cement_Mixture_Animation[] cementMixtureItems = [];

    public Animator FallingTreeAnim = null!;
    public Node[] treeCones = [];
    public Node craneKnifes = null!;
    public Node leftKnife = null!;
    public Node rightKnife = null!;
    public Node treeExtractorRod_1 = null!;
    public Node treeExtractorRod_2 = null!;
    public Node treeExtractorRod_3 = null!;
    public Node? areaEffectorTreeTruck;

    /// <summary>The throw button.</summary>
    public void startCementThrowAnim()
    {
        cementThrowBtn.FadeOut();
        indicatorController.hideTheIndicator(RescueHint);
        cementThrowAnim.Enabled = true;
        // With None the animator is still switched on, but neither rescue coroutine starts.
        if (freeing == Freeing.Tree)
        {
            Run(treeExtractorFun());
        }
        else if (freeing == Freeing.Cement)
        {
            craneliftSound.Play();
            craneliftSound.FadeTo(1, 1);
            Run(moveTheCementTruck());
        }
    }

    public IEnumerator<Wait> moveTheCementTruck()
    {
        yield return Wait.Seconds(2);
        mudParticles.Play();
        // The circle is put low, at y -280, before it turns solid; LiftWithCement then raises it
        // toward digHoleValue, at y -161.2 by default. This path needs a digHole, though the field
        // may be null on other lands.
        digHole!.Offset = new(-10.5f, -280);
        digHole.IsTrigger = false;
        isMudding = true;
        craneTruckCarController.Require<RigidBody>().Mass = 18;
        // The mud pours for 5.33 seconds in all, and its layer starts to fade in one second before
        // the stream stops.
        yield return Wait.Seconds(4.33f);
        holeMudLayer.Image.FadeTo(1, 0.5f);
        yield return Wait.Seconds(1);
        mudParticles.Stop();
        yield return Wait.Seconds(2);
        craneliftSound.FadeTo(0, 0.5f);
        destroyMudTruckCollider.Show();
        SendAway(craneTruckCarController);
        yield return Wait.Seconds(1);
    }

    public void dissableTreeCones()
    {
        // Each cone hides itself when its own one-second fade is done.
        foreach (var cone in treeCones)
            cone.Image.FadeTo(0, 1).Then(cone.Hide);
    }

    public IEnumerator<Wait> treeExtractorFun()
    {
        yield return Wait.Seconds(0.5f);
        // The animator lets go of the first rod here, before the tween further down rotates it.
        treeExtractorRod_1.Require<Animator>().Enabled = false;
        var tree = FallingTreeAnim.Node;
        // Made a child of the knives before it moves, so that the target (172, -221) counts in
        // their space and the tree then travels with them.
        tree.SetParent(craneKnifes);
        tree.SiblingIndex = 1;
        FallingTreeAnim.Enabled = false;
        tree.LocalMoveTo(172, -221, 1);
        leftKnife.LocalRotateTo(36.3f, 1);
        rightKnife.LocalRotateTo(-2.1f, 1);
        yield return Wait.Seconds(1);
        // Starts one second after the knives began to close, when their tweens have run out, so
        // the tree is gripped before the arm lifts.
        treeExtractorRod_1.LocalRotateTo(-19.6f, 1);
        treeExtractorRod_2.LocalRotateTo(57.89f, 1);
        treeExtractorRod_3.LocalRotateTo(-57.89f, 1);
        yield return Wait.Seconds(1);
        destroyMudTruckCollider.Show();
        SendAway(craneTruckCarController);
        areaEffectorTreeTruck?.Show();
    }

    /// <summary>The rescue vehicle has gone: gives the player the truck back.</summary>
    public void enableTheMaintruckCon()
    {
        truck_4_carController.camFollowSpeed = 1;
        truck_4_carController.isDrivingScene = true;
        Run(showDriveBtnWithDelay(2));
    }

    /// <summary>
    /// With the usual wait of 2, smoke and pedals start at 2 seconds, the headlight at 4 and the
    /// voice at 5.
    /// </summary>
    public IEnumerator<Wait> showDriveBtnWithDelay(float wait)
    {
        yield return Wait.Seconds(wait);
        truckSmokeParticles.Play();
        // The service stop knows only the rescue vehicle, so the freed truck takes its name.
        truck_4_carController.Node.Name = "Main_Body_crane";
        showOnlyDriveBtns();
        yield return Wait.Seconds(2);
        headLightTruck_4?.Get<AudioSource>()?.Play();
        headLightTruck_4?.Image.FadeTo(1, 0.1f);
        headLightTruck_4?.Children.FirstOrDefault()?.Image.FadeTo(1, 0.1f);
        yield return Wait.Seconds(1);
        letsGoToOilRefinery.Play();
    }

    public void showOnlyDriveBtns()
    {
        driveButtons.Show();
        driveButtons.Children[0].Require<Button>().Interactable = true;
        // The pedals take no touches until the two-second fade is over, when OfferPedals lets
        // raycasts through and starts the hint.
        Pedals.FadeTo(1, 2).Then(OfferPedals);
    }

    void OfferPedals()
    {
        Pedals.BlocksRaycasts = true;
        startDriveTuto(2, 5);
    }

    IEnumerator<Wait> FellTree()
    {
        yield return Wait.Seconds(1);
        FallingTreeAnim.Enabled = true;
        dissableTreeCones();
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Called each frame. It covers a share of the remaining way, so the lift slows as it nears its
    /// goal: with timeToLift 1 and a frame of 0.02 seconds, y goes from -280 to -277.624, which is
    /// 2% of 118.8.
    /// </summary>
    void LiftWithCement()
    {
        if (isMudding && digHole.Exists())
            digHole.Offset = Maths.Lerp(digHole.Offset, digHoleValue, Time.Delta * timeToLift);
    }
}
