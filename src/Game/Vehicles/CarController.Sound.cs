/*
 * Bends the pitch of the engine sound to the vehicle's effort. OnCreate decides whether the pitch
 * follows at all, StartEngineSound finds the source, and OnUpdate calls UpdateEngineSound in each
 * frame. The effort is the pedal in a driving scene and the body's velocity elsewhere, and
 * EasePitch turns it into a pitch.
 */
namespace Orvane.Game.Vehicles;

// The engine's note.
public sealed partial class CarController
{
    const float PitchRate = 5;

    public AudioSource? EngineSoundS;
    public float Multiplyer = 3;
    public float minP = 1;
    public float maxP = 2.4f;

    /// <summary>The pitch follows the driving.</summary>
    bool isOrigional;

    /// <summary>
    /// Saturates early: with the default values a velocity of 0.5 asks for pitch 1.5, and anything
    /// from 0.8 up for 2.4.
    /// </summary>
    public void EngineSoundMobile() => EasePitch(applyInstantBrake ? 0 : Player.Velocity.Length());

    public void EngineSoundMobile_driving() => EasePitch(HoriTemp);

    public void EngineSoundEditor() => EasePitch(Controls.Horizontal);

    public void EngineSoundMin()
    {
        if (EngineSoundS?.Pitch > minP)
            EngineSoundS.Pitch -= 1.4f * Time.Delta;
    }

    protected override void OnCreate()
    {
        // A parent named "orig_truck" outside a driving scene gives false: its own sound is turned
        // off and the pitch is left alone. The test is case-sensitive, and a node without a parent
        // gives true.
        isOrigional = isDrivingScene || !ParentIsNamed("orig");
        if (!isOrigional || ParentIsNamed("test"))
            Node.Parent?.Get<AudioSource>()?.Enabled = false;
    }

    bool ParentIsNamed(string text) => Node.Parent?.Name.Contains(text) == true;

    void StartEngineSound()
    {
        EngineSoundS = Node.Get<AudioSource>();
        EngineSoundS?.Volume = 0.25f;
        if (ParentIsNamed("orag"))
            EngineSoundS?.Enabled = false;
    }

    void UpdateEngineSound()
    {
        if (isOrigional && isDrivingScene)
            EngineSoundMobile_driving();
        else if (isOrigional)
            EngineSoundMobile();
    }

    /// <summary>
    /// Each call closes part of the gap, a tenth in a frame of 0.02 seconds. minP must not exceed
    /// maxP, because Math.Clamp throws on a reversed range.
    /// </summary>
    void EasePitch(float effort) =>
        EngineSoundS?.Pitch = Maths.Lerp(EngineSoundS.Pitch, Math.Clamp(effort * Multiplyer, minP, maxP), Time.Delta * PitchRate);
}
