namespace Orvane.Game.Levels;

// The hand over the pedal, the other hints and the small effects.
public sealed partial class Gameplay_1_Script
{
    public Node driveHandTuto = null!;
    public Node tutorialHand = null!;
    public Node checkingNozelHand = null!;
    public ObjectSettings objectSettingsObj = null!;
    public AudioSource? tapToDriveTruck;
    public AudioSource? GameTapSound;
    public AudioSource dragThePipeToSoil = null!;
    public Node[] Birds = [];
    public Node? skidmarkLine;
    public Node skidmarkParticles = null!;

    /// <summary>Starts the pedal hint over; a second repeat beside the first would make its voice stutter.</summary>
    public void startDriveTuto(float timeToInvoke, float repeatRate)
    {
        Cancel(driveHandTutoFun);
        Every(timeToInvoke, repeatRate, driveHandTutoFun);
    }

    /// <summary>One hint: the hand presses the pedal twice.</summary>
    public void driveHandTutoFun()
    {
        driveHandTuto.Show();
        Run(PressPedalTwice());
    }

    /// <summary>Starts no further hint; one under way runs to its end.</summary>
    public void closeDriveTuto()
    {
        Cancel(driveHandTutoFun);
        driveHandTuto.Image.FadeTo(0, 0.3f);
    }

    /// <summary>Brings the pedal hint back, unless the drive is over.</summary>
    public void showTheDivingTutorial()
    {
        if (isDriveEnd)
            closeDriveTuto();
        else
            startDriveTuto(2, 5);
    }

    public void showHint(float invokeTime, float repeatTime) => Every(invokeTime, repeatTime, showTutorial);

    public void showTutorial()
    {
        tutorialHand.Show();
        GameTapSound?.Play();
        tutorialHand.Image.FadeTo(1, 1);
        After(3, closeTutorial);
    }

    public void closeTutorial() => tutorialHand.Image.FadeTo(0, 1);

    public void closeHint()
    {
        tutorialHand.Hide();
        Cancel(showTutorial);
        tutorialHand.Image.FadeTo(0, 0.3f);
    }

    public void startTheTutoInvoke() => Every(0.5f, 5, showTutoFast);

    public void cancelTheTutoInvoke() => Cancel(showTutoFast);

    public void showTutoFast()
    {
        if (levelToPlay == 0)
            dragThePipeToSoil.Play();
        objectSettingsObj.showTutorialContent();
    }

    public void closeDragHandTuto() => checkingNozelHand.Image.FadeTo(0, 0.3f);

    public void dissableBirds()
    {
        foreach (var bird in Birds)
            bird.Children[0].Image.FadeTo(0, 0.5f);
    }

    public IEnumerator<Wait> showSkidMarkEffect(float skidLineTime, Node parentObj) =>
        SkidMarks.Show(skidmarkLine, skidmarkParticles, parentObj, skidLineTime);

    public IEnumerator<Wait> enablePloghingSound()
    {
        yield return Wait.Seconds(1);
    }

    /// <summary>Takes a button and its hint away for good.</summary>
    void RetireButton(Node button, int hint)
    {
        button.FadeOut();
        indicatorController.Finish(hint);
    }

    IEnumerator<Wait> PressPedalTwice()
    {
        for (int press = 0; press < 2; press++)
        {
            yield return driveHandTuto.Image.FadeTo(1, 0.3f).Done;
            if (press == 0)
                tapToDriveTruck?.Play();
            yield return driveHandTuto.ScaleTo(new Vector3(-0.75f, -0.75f, 1), 0.5f).Done;
            yield return driveHandTuto.Image.FadeTo(0, 0.3f).Done;
            yield return driveHandTuto.ScaleTo(new Vector3(-1, -1, 1), 0.1f).Done;
        }
    }
}
