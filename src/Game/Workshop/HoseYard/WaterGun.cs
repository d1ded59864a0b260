/*
 * Moves the nozzle after the finger and runs the cleaning while it is held. OnPointerDown starts
 * the repeating stain test and sets bDrag, OnPointerDrag sets destinationPos, and OnUpdate closes
 * the gap to it frame by frame. OnPointerUp ends all of that. Activate and Deactivate open and
 * close the tool through bEnableDrag, which the handlers check before they start or steer a drag.
 */
namespace Orvane.Game.Workshop;

/// <summary>A spray nozzle that follows the finger at a limited speed and washes five stains off a car.</summary>
public sealed partial class WaterGun : Behaviour, IPointerHandler
{
    const float CleaningPeriod = 0.4f;
    const float SlowestChase = 0.1f;
    const string Spraying = "clean";

    static readonly Box DragBox = new(new(-2.5f, -4), new(8, 4.5f));
    /// <summary>
    /// The target is held to the taller box during a drag and to this flatter one on release.
    /// </summary>
    static readonly Box ReleaseBox = new(new(-2.5f, -3), new(8, 1.5f));

    public bool bEnableDrag = true;
    public bool bDrag;
    public Animator? anim;
    public Vector3 diffPos;
    public Vector3 destinationPos;
    public Vector3 difVelocity;
    public float maxSpeed = 20;
    public float minSpeed = 5;
    public Node Hand_Indication_Quarvel = null!;
    public Node Tutorial_Hand = null!;
    public Node Tutorial_Circle = null!;
    public bool Use_Mine_Indication_Quarvel;
    public Node[] goC = [];
    public List<Image> spritesCompressor = [];

    Routine? deactivation;

    public static WaterGun? instance => Sole<WaterGun>.Instance;

    public void Activate()
    {
        // A deactivation may still be waiting, and it is dropped before the nozzle is enabled
        // again.
        deactivation?.Stop();
        bEnableDrag = true;
        Node.Parent!.Show();
        Hand_Indication_Quarvel.Active = Use_Mine_Indication_Quarvel;
    }

    public void Deactivate()
    {
        if (Node.Parent!.Active)
            deactivation = Run(DeactivateWaterHose());
    }

    /// <summary>The nozzle is always in view, so this changes nothing.</summary>
    public void SetVisible(bool visible) { }

    /// <summary>Parks the nozzle, and offers the hint a little later.</summary>
    public IEnumerator<Wait> ShowWaterHose()
    {
        Park();
        yield return Wait.Seconds(3);
        Hand_Indication_Quarvel.Active = Use_Mine_Indication_Quarvel;
    }

    public void OnPointerDown(Touch touch)
    {
        Hand_Indication_Quarvel.Hide();
        ShowTutorial(false);
        if (!bEnableDrag)
            return;
        Every(CleaningPeriod, CleaningPeriod, TestClean);
        bDrag = true;
        // The offset from finger to nozzle keeps the nozzle from jumping to the finger. With the
        // nozzle at (1, 1) and the finger at (0.5, 0) it is (0.5, 1), and HeadFor adds it to later
        // finger positions.
        diffPos = (Node.Position.XY() - Node.ScreenToWorld(touch.Position)).WithZ();
        anim?.SetBool(Spraying, true);
        WetTheStains(restart: true);
    }

    public void OnPointerDrag(Touch touch)
    {
        if (!bEnableDrag || !bDrag)
            return;
        HeadFor(touch, DragBox);
        WetTheStains(restart: false);
    }

    public void OnPointerUp(Touch touch)
    {
        Hand_Indication_Quarvel.Active = Use_Mine_Indication_Quarvel;
        if (!Use_Mine_Indication_Quarvel)
            ShowTutorial(true);
        if (bEnableDrag && bDrag)
        {
            HeadFor(touch, ReleaseBox);
            DryTheStains();
        }
        bDrag = false;
        // Outside the condition above, so the repeating test also ends when dragging was disabled
        // while the finger was down.
        Cancel(TestClean);
        anim?.SetBool(Spraying, false);
    }

    protected override void OnEnable() => ShowTutorial(true);

    protected override void OnStart()
    {
        Sole<WaterGun>.Instance = this;
        anim = Node.Get<Animator>();
        // Comes before the hose, so the stains can be washed even when building the hose fails and
        // the rest of the setup is skipped.
        FindTheStains();
        if (!TryBuildTheHose())
            return;
        goC = [.. Scene.FindAllTagged("T1")];
        spritesCompressor.AddRange(goC.Select(node => node.Get<Image>()).OfType<Image>());
        Hand_Indication_Quarvel.Hide();
        Park();
    }

    protected override void OnUpdate()
    {
        // A zero time step would divide by zero below.
        if (!bDrag || Time.Delta == 0)
            return;
        // The step covers the gap at 0.8 of its length per second. With the default limits, a gap
        // of 10 gives speed 8 and is kept, a gap of 2 gives 1.6 and is raised to 5, and a gap of
        // 50 gives 40 and is cut to 20. At a gap of 0.125 or less the speed is at most 0.1 and the
        // nozzle rests.
        difVelocity = (destinationPos - Node.Position) * Maths.Clamp01(Time.Delta * 0.8f);
        float speed = difVelocity.Length() / Time.Delta;
        if (speed <= SlowestChase)
            return;
        difVelocity *= Math.Clamp(speed, minSpeed, maxSpeed) / speed;
        Node.Position += difVelocity;
    }

    IEnumerator<Wait> DeactivateWaterHose()
    {
        anim?.SetBool(Spraying, false);
        anim ??= Node.Get<Animator>();
        bEnableDrag = false;
        Hand_Indication_Quarvel.Hide();
        Park();
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// The target is reset along with the position, or the next press would send the nozzle towards
    /// the old one.
    /// </summary>
    void Park() => Node.Position = destinationPos = Vector3.Zero;

    void HeadFor(Touch touch, Box limits) =>
        destinationPos = Vector2.Clamp(Node.ScreenToWorld(touch.Position) + diffPos.XY(), limits.Min, limits.Max).WithZ();

    /// <summary>
    /// Visibility is set through alpha alone, so the hand and circle nodes stay active; any tint
    /// they had becomes white.
    /// </summary>
    void ShowTutorial(bool shown) => Tutorial_Hand.Image.Color = Tutorial_Circle.Image.Color =
        Color.White with { A = shown ? 1 : 0 };
}
