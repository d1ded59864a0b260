namespace Orvane.Game.Workshop;

// Choosing the nozzle that fits.
public sealed partial class FuelScene
{
    /// <summary>The nozzles hang upright and turn as they go in.</summary>
    public bool isStaticPipeOption;

    public Node[] fuelNozzels = [];

    /// <summary>The one that fits.</summary>
    public ObjectSettings fuelNozel = null!;

    public Line fuelNozelLine = null!;
    public bool isNozelPicked;
    public ParticleEmitter? workDoneParticles;
    public AudioSource dragThePumpVoice = null!;
    public AudioSource assembleSound = null!;
    public AudioSource wrongSoundEffect = null!;
    public Node showWrongImage = null!;

    public void startTheTutoInvoke() => Every(2, 5, showTutoFast);

    public void showTutoFast()
    {
        dragThePumpVoice.Play();
        if (fuelNozel.Exists())
            fuelNozel.showTutorialContent();
    }

    public void fadeTheTutoHand() => tutoHand?.Image.FadeTo(0, FadeSeconds);

    /// <summary>The nozzle's call when it meets its filler; the hand needs nothing then.</summary>
    public void dissbaleTheHand() { }

    public void enableNozelPickedBool() => isNozelPicked = true;

    public void enableAssembledSound() => assembleSound.Play();

    public Vector3 returnNozelPosition() => Truck.nozelPosition;

    public void deactivateAllNozels()
    {
        foreach (var nozzle in fuelNozzels)
            nozzle.Image.RaycastTarget = false;
    }

    public void dissableAllFuelNozels()
    {
        foreach (var nozzle in fuelNozzels)
            nozzle.Get<ObjectEvents>()?.Destroy();
    }

    public IEnumerator<Wait> highlightTheNozel()
    {
        canvasGroup.BlocksRaycasts = false;
        yield return Wait.Seconds(0.5f);
        dragDropManagerOBJ.AllObjects[0]?.Node.RestartTween("hintForNozel");
        yield return Wait.Seconds(0.3f);
        canvasGroup.BlocksRaycasts = true;
    }

    // The drag hint demonstrates the group's first object.
    void PutFittingNozzleFirst()
    {
        var objects = dragDropManagerOBJ.AllObjects;
        if (Array.IndexOf(objects, fuelNozel) is > 0 and var index)
            (objects[0], objects[index]) = (objects[index], objects[0]);
    }
}
