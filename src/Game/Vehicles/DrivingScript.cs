namespace Orvane.Game.Vehicles;

/// <summary>The horn and headlight buttons of a driving level.</summary>
public sealed class DrivingScript : Behaviour
{
    public Node TruckLight = null!;
    public AudioSource hornSound = null!;
    public Node lightBtn = null!;
    public Sprite lightOn = null!;
    public Sprite lightOff = null!;

    /// <summary>Whether the next press switches the light on; it starts lit.</summary>
    bool isLightOn;

    public void lightBtnFun()
    {
        TruckLight.Active = isLightOn;
        lightBtn.Image.Sprite = isLightOn ? lightOn : lightOff;
        isLightOn = !isLightOn;
    }

    public void hornSoundBtn() => hornSound.PlayUnlessPlaying();

    protected override void OnStart() => Controls.MultiTouch = true;
}
