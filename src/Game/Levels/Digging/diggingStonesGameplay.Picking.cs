/*
 * A tap takes the next index from pickerTruckNum and runs Pick, which swings the arm to that
 * stone, grips it, carries it over the trailer and drops it as a loose physics body. The arm then
 * folds back and the button is offered again. After the last stone the loaded truck leaves, the
 * picker crane follows in reverse, and CompleteLevel in the main part ends the level. Reaches and
 * pickingStones are read with the same index, so their orders must match.
 */
namespace Orvane.Game.Levels;

// Each tap has the picker crane put one stone on the truck.
public sealed partial class diggingStonesGameplay
{
    public const int PickHint = 1;
    public const int HeldStoneOrder = 10;
    public const int LoadedStoneOrder = 5;

    /// <summary>The physics layer of a load and of the walls that hold it; they meet nothing else.</summary>
    public const int LoadLayer = 1 << 11;

    public const float LoadedStoneScale = 170;

    /// <summary>In a stone's own units.</summary>
    public const float StoneRadius = 0.335f;

    public const float LeftJawClosed = 33.14f;
    public const float RightJawClosed = -22.75f;
    public const float JawsOpen = 4.66f;

    /// <summary>Where a held stone sits in <see cref="pickerJaw"/>.</summary>
    public static readonly Vector2 Grip = new(15, -202);

    /// <summary>The arm at each stone, in the order they are picked.</summary>
    public static readonly ArmPose[] Reaches =
    [
        new(-41.2f, 5.3f, 33),
        new(-27.12f, 35.5f, -13),
        new(-42.3f, 64.5f, -25.7f),
        new(-44.9f, 104.2f, -62.6f),
        new(-61.1f, 124, -61.1f),
    ];

    static readonly ArmPose OverTrailer = new(-3.4f, 106.96f, -109.4f);

    public Node stonesCarryCrane = null!;
    public Node pickerCrane = null!;
    public Node pickerTruckBtn = null!;
    public Node pickerJaw_1 = null!;
    public Node pickerJaw_2 = null!;
    public Node pickerJaw = null!;
    public Node leftJaw = null!;
    public Node rightJaw = null!;
    public Node[] pickingStones = [];
    public Node truckTrali = null!;
    public AudioSource itemPlaceSound = null!;
    public AudioSource craneLiftSound = null!;
    public AudioSource stonePickingSoundEffect = null!;
    public int pickerTruckNum;

    /// <summary>Lets a stone fall and roll, too light to upset the truck under it.</summary>
    public static void SetLoose(Node stone)
    {
        stone.Add(new CircleCollider(StoneRadius) { Layers = LoadLayer, Meets = LoadLayer, Friction = 0.3f, Bounce = 0.1f });
        stone.Add(new RigidBody { Mass = 0.15f, GravityScale = 2, AngularDamping = 1 });
    }

    public void showPickerTruckFun() => pickerCrane.Show();

    public void pickerTruckBtnFun()
    {
        pickerTruckBtn.Require<Button>().Enabled = false;
        startWorkingThePickerTruck();
    }

    public void startWorkingThePickerTruck()
    {
        craneLiftSound.Play();
        indicatorsControllerOBJ.Finish(PickHint);
        // Taken before the coroutine starts, so each call gets its own stone; from the sixth call
        // on, index is 5 or more and no pick runs.
        int index = pickerTruckNum++;
        if (index < Reaches.Length)
            Run(Pick(index));
    }

    public void moveThePickerTruckBack()
    {
        Leave(pickerCrane, backwards: true);
        Run(CompleteLevel());
    }

    static void Leave(Node group, bool backwards)
    {
        // The group's first child must be the vehicle, with both its CarController and its
        // AudioSource.
        var vehicle = group.Children[0];
        DriveAway(vehicle.Require<CarController>(), backwards);
        vehicle.Require<AudioSource>().FadeTo(0, 0.5f).Delay(2);
    }

    IEnumerator<Wait> Pick(int index)
    {
        var stone = pickingStones[index];
        // Waits for the arm to arrive before the stone changes parent, or it would leave the pile
        // with the jaws still elsewhere.
        yield return TurnArm(Reaches[index]).Done;

        stonePickingSoundEffect.Play();
        // Parented first because Grip is in the jaw's local space; the stone slides there while
        // the jaws close.
        stone.SetParent(pickerJaw);
        stone.Order = HeldStoneOrder;
        stone.LocalMoveTo(Grip, 0.5f);
        yield return TurnJaws(LeftJawClosed, RightJawClosed, 0.25f).Done;
        yield return TurnArm(OverTrailer, delay: 0.3f).Done;

        stone.SetParent(truckTrali);
        stone.ScaleTo(LoadedStoneScale, 0.5f);
        stone.Order = LoadedStoneOrder;
        // Physics comes only after the stone has left the jaw for the trailer, so while carried it
        // simply follows the arm.
        SetLoose(stone);
        itemPlaceSound.Play(0.25f);
        yield return TurnJaws(JawsOpen, JawsOpen, 0.5f).Done;

        var fade = craneLiftSound.FadeTo(0, 1.5f);
        // The default pose is zero on all three joints. Its 0.5 s delay and 1 s turn match the 1.5
        // s sound fade above.
        yield return TurnArm(default, delay: 0.5f).Done;
        fade.Kill();
        craneLiftSound.Stop();
        // The fade left the volume near 0; without this reset the next pick's lift sound would be
        // inaudible.
        craneLiftSound.Volume = 1;
        // With five reaches, indexes 0 to 3 offer another tap and index 4 goes on to the
        // departure.
        if (index < Reaches.Length - 1)
        {
            OfferAgain(pickerTruckBtn, PickHint);
            yield break;
        }
        Leave(stonesCarryCrane, backwards: false);
        After(2, moveThePickerTruckBack);
    }

    Tween TurnArm(ArmPose pose, float delay = 0)
    {
        pickerJaw_1.LocalRotateTo(pose.Shoulder, 1).Delay(delay);
        pickerJaw_2.LocalRotateTo(pose.Elbow, 1).Delay(delay);
        // All three joints share one duration and delay, so waiting for the wrist's tween covers
        // the whole arm.
        return pickerJaw.LocalRotateTo(pose.Wrist, 1).Delay(delay);
    }

    Tween TurnJaws(float left, float right, float seconds)
    {
        leftJaw.LocalRotateTo(left, seconds);
        return rightJaw.LocalRotateTo(right, seconds);
    }
}
