/*
 * Takes a tool through press, drag and release, and calls in the special tools on the way.
 * OnPointerDown notes where the tool stands and its distance from the finger, OnPointerDrag moves
 * it by these through Follow, and OnPointerUp sends it home or starts the ending of the pump, oil
 * bottle or crane lifter. The box collider serves as the lock: release turns it off, and
 * ArriveHome or a tool's own routine turns it on again.
 */
namespace Orvane.Game.Interaction;

/// <summary>A tool that the player drags about by its box collider. Its flags choose what kind of tool it is.</summary>
public sealed partial class DragScript : Behaviour, IPointerHandler
{
    const float HomeSeconds = 0.3f;
    const float ScaleSeconds = 0.15f;

    /// <summary>The tool rides this many pixels above where it was grabbed.</summary>
    const float GrabLift = 3;

    public AudioSource? pressSound;
    public Vector3 offsetValue;
    public Vector3 offset;
    public ParticleEmitter? ps;
    public Vector2 startposition;
    public Image? spot;
    public Vector3 DragScale = Vector3.One;
    public Vector3 DropScale = Vector3.One;
    public Image? anim_parent_img;
    public AnimatorController? linearController;
    public AnimatorController? reverseController;
    public Animator? animatorTool;
    public TweenPlayer? handle;
    public float currentTime;
    public float movementDuration = 1;
    public Vector3 destVec;
    public Node? indicator;
    public indicatorsController? indicatorsControllerObj;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    public bool IsListening => !isPumpReleased;

    public void OnPointerDown(Touch touch)
    {
        if (!IsListening)
            return;
        pressSound?.Play();
        // Home is wherever the tool stands at this press, so a press in mid-flight would shift it;
        // that is why the collider is off on the way back.
        startposition = Node.Position.XY();
        StartEffects();
        Node.ScaleTo(DragScale, ScaleSeconds);
        // Taken before the move by offsetValue below, so Follow has to add offsetValue itself.
        offset = Node.Position - Node.ScreenToWorld(touch.Position - new Vector2(0, GrabLift)).WithZ();
        if (!isOilBottle && !isAirPump && !isDrySpinner)
            Node.MoveTo(Node.Position + offsetValue, 0.1f);
        ActionDownEvent?.Invoke();
        if (isAirPump)
            Node.SetParent(GlobalCanvas);
        if (isSteelCrane)
            GrabSteelCrane();
        if (isDrySpinner)
            Spin(true);
        HideEngineHint();
        ArmTerminals(true);
    }

    public void OnPointerDrag(Touch touch)
    {
        if (!IsListening)
            return;
        if (indicator.Exists())
        {
            indicator.Get<indicatorScript>()?.hideTheIndicator_screenCleaning();
            indicator.Hide();
        }
        Follow(Node.ScreenToWorld(touch.Position));
        ActionMoveEvent?.Invoke();
        DetectSwipes();
        if (isSteelCrane)
            DragSteelCrane();
        HideEngineHint();
        if (IsWiperReady)
            fuelSceneObj?.hideTheWiperIndicator();
    }

    public void OnPointerUp(Touch touch)
    {
        if (!IsListening)
            return;
        isDrag = false;
        // Has to precede StopEffects and the move home, both of which can end in
        // AllowGrabbing(true).
        AllowGrabbing(false);
        pressSound?.Stop();
        Node.ScaleTo(DropScale, ScaleSeconds);
        StopEffects();
        // The bottle, the pump and the crane lifter each go to a target of their own, and a move
        // home would pull against it.
        if (!isOilBottle && !isAirPump && !isCraneLifter)
            Node.MoveTo(startposition.WithZ(), HomeSeconds).Then(ArriveHome);
        if (isDrySpinner)
            Spin(false);
        if (isAirPump)
            PlacePump();
        if (isOilBottle)
            StartPouring();
        // Comes after PlacePump, so for the pump the subscribers already see IsListening as false.
        ActionUpEvent?.Invoke();
        if (isCraneLifter)
            LowerHook();
        if (isSteelCrane)
            ReleaseSteelCrane();
        ShowEngineHint();
        ArmTerminals(false);
    }

    /// <summary>Sends the tool home in so many seconds, or in the usual time for 0, and returns that home.</summary>
    public Vector2 goBackToDefPos(float speed)
    {
        pressSound?.Stop();
        // Has no ArriveHome step, so the collider stays as it was.
        Node.MoveTo(startposition.WithZ(), speed == 0 ? HomeSeconds : speed);
        if (isSteelCrane)
            ParkSteelCrane();
        return startposition;
    }

    public void restartScene() => Scene.Load(0);

    protected override void OnStart()
    {
        if (isSteelCrane)
            steelCollider?.Enabled = true;
        startposition = Node.Position.XY();
        // The car's third wheel joint wins; with fewer than three, or no car, the assigned
        // digWheel stays.
        digWheel = carControllerObj?.Node.GetAll<WheelJoint>().ElementAtOrDefault(2) ?? digWheel;
    }

    // A tool that is taken out of the player's hand hears no release.
    protected override void OnDisable() => isDrag = false;

    /// <summary>
    /// The blend grows with the time spent dragging: with movementDuration 1, SmoothStep gives
    /// about 0.16 at 0.25 s and 0.5 at 0.5 s, and at 1 s the tool sits right on destVec. The dry
    /// spinner keeps its own Y and slides only sideways.
    /// </summary>
    void Follow(Vector2 pointer)
    {
        currentTime += Time.Delta;
        destVec = isDrySpinner
            ? new(pointer.X + offset.X, Node.Position.Y, 0)
            : (pointer + offset.XY() + offsetValue.XY()).WithZ();
        Node.Position = Maths.Lerp(Node.Position, destVec, Maths.SmoothStep(currentTime / movementDuration));
    }

    void ArriveHome()
    {
        AllowGrabbing(true);
        if (IsWiperReady)
            fuelSceneObj?.showTheWiperIndicator();
    }

    void AllowGrabbing(bool allowed) => Node.Get<BoxCollider>()?.Enabled = allowed;
}
