/*
 * Works out a motor speed in each frame and writes it to the wheel. The public methods merely set
 * flags and the pedal value; OnUpdate reads them, asks MotorTarget for a goal and a rate, and lets
 * EaseMotor approach it. powerTemp holds the power in use and def_powerTemp the one to return to.
 * The instant brake overrides the autopilot and pedals, and the other parts of the class set these
 * same fields when the vehicle meets a marker.
 */
namespace Orvane.Game.Vehicles;

/// <summary>Drives a vehicle's wheel motor from the pedals, the keys or its autopilot. A negative speed is forward.</summary>
public sealed partial class CarController : Behaviour
{
    const float GasRate = 1.4f;
    const float RampStep = 3;
    const float DugInPower = 380;

    public Node centerOfMass = null!;
    public WheelJoint motorWheel = null!;
    public float speed;
    public float camFollowSpeed;
    /// <summary>
    /// Read once at the start as the normal power. After that OnUpdate overwrites it in each frame,
    /// so a later change from outside does not last.
    /// </summary>
    public float motorPower = 1400;
    public float decelerationSpeed = 0.3f;
    public float maxSpeed = 14;

    /// <summary>The pedals count; while false the keys overwrite them.</summary>
    public bool isMobile;

    /// <summary>The camera follows, and the engine's note comes from the pedal.</summary>
    public bool isDrivingScene;

    public bool isAutoMove;
    public bool applyInstantBrake;
    public bool isReverseMove;
    public ParticleEmitter? wheelParticle;
    public ParticleEmitter? smoke;
    public Camera? cam;
    public Node? camPos;
    public Node? meshRenderOBJ;

    JointMotor motorBack;
    RigidBody Player = null!;
    float powerTemp;
    float def_powerTemp;
    /// <summary>
    /// The pedal: 1 is gas, -1 is brake or reverse, 0 is released.
    /// </summary>
    float HoriTemp;
    bool isApplyBrakeSlowly;

    public void Acceleration() => (HoriTemp, camFollowSpeed) = (1, 100);

    public void Brake() => (HoriTemp, camFollowSpeed) = (-1, 100);

    public void GasBrakeRelease() => HoriTemp = 0;

    public void applyGas() => (isApplyBrakeSlowly, isReverseMove, isAutoMove) = (false, false, true);

    public void reverseMove() => (isApplyBrakeSlowly, camFollowSpeed, isReverseMove, isAutoMove) = (false, 12, true, true);

    public void applyBrake() => isAutoMove = false;

    /// <summary>
    /// Does more than release the brake: the vehicle drives off on its autopilot.
    /// </summary>
    public void dissableApplyInstantBrake() => (isAutoMove, applyInstantBrake) = (true, false);

    /// <summary>
    /// One call eases the motor by one frame's step, so a gradual stop needs a call in each frame.
    /// </summary>
    public void ApplyBrakeSlowly()
    {
        isAutoMove = false;
        EaseMotor(0, 1);
    }

    /// <summary>Raises the power steadily until <see cref="stopIncreaseSpeed"/>.</summary>
    public void startIncreaseSpeed()
    {
        if (gameplaySceneObj is not { isStonesDrivingScene: true })
            Every(0, 0.1f, graduallyIncreaseTheSpeed);
    }

    public void stopIncreaseSpeed()
    {
        // Cancel gets the same method that Every was given, so keep it a named method. The reset
        // below also undoes diggedTruckSpeed.
        Cancel(graduallyIncreaseTheSpeed);
        powerTemp = def_powerTemp;
    }

    public void diggedTruckSpeed() => powerTemp = DugInPower;

    protected override void OnStart()
    {
        Player = Node.Require<RigidBody>();
        Player.CenterOfMass = centerOfMass.LocalPosition.XY();
        // Kept as a working copy; a change to it reaches the wheel when OnUpdate assigns it back.
        motorBack = motorWheel.Motor;
        StartEngineSound();
        powerTemp = def_powerTemp = motorPower;
        wheelParticle?.Emits = false;
        smoke?.Emits = false;
    }

    protected override void OnUpdate()
    {
        // Above the top speed the power drops to 0, so the motor eases off instead of being cut.
        motorPower = speed > maxSpeed ? 0 : powerTemp;
        var (target, rate) = MotorTarget();
        EaseMotor(target, rate);
        motorWheel.Motor = motorBack;
        UpdateEngineSound();
        if (!isMobile)
            HoriTemp = Controls.Horizontal;
        // Comes after the motor was written, so the zero reaches the wheel in the next update,
        // where easing starts from 0.
        if (applyInstantBrake)
            (isAutoMove, motorBack) = (false, motorBack with { Speed = 0 });
        if (isApplyBrakeSlowly)
            ApplyBrakeSlowly();
        if (isDrivingScene && cam.Exists() && camPos.Exists())
            Follow(cam.Node, camPos);
    }

    (float Speed, float Rate) MotorTarget()
    {
        // The order sets the priority: autopilot, then forward, then reverse, then coasting. Keys
        // count here even while isMobile is true.
        if (isAutoMove)
            return (isReverseMove ? motorPower : -motorPower, GasRate);
        if (Controls.Horizontal > 0 || HoriTemp > 0)
            return (-motorPower, GasRate);
        if (Controls.Horizontal < 0 || HoriTemp < 0)
            return speed < -maxSpeed ? (0, 3) : (motorPower, GasRate);
        return (0, decelerationSpeed);
    }

    void EaseMotor(float target, float rate) =>
        motorBack = motorBack with { Speed = Maths.Lerp(motorBack.Speed, target, Time.Delta * rate) };

    void Follow(Node camera, Node target)
    {
        // The camera follows along X alone, with Y held at 0. A camFollowSpeed of 5 closes a tenth
        // of the gap in a frame of 0.02 seconds.
        float x = Maths.Lerp(camera.Position.X, target.Position.X, Time.Delta * camFollowSpeed);
        camera.Position = new(x, 0, camera.Position.Z);
    }

    void graduallyIncreaseTheSpeed() => powerTemp += RampStep;
}
