namespace Orvane.Game.Workshop;

// What the tools do to the engine: fire and soot on the first panel, rust and paint on the second.
public sealed partial class engineRepairing
{
    const float PaintSpeed = 2;

    public Image progressBar = null!;
    public ParticleEmitter[] fireParticles = [];
    public AudioSource fireSound = null!;
    public Image burntImg = null!;
    public ParticleEmitter burntSmoke = null!;
    public ParticleEmitter dustSmoke = null!;

    /// <summary>The parts still to be worked on in the running stage.</summary>
    public List<Node> rustedParts = [];

    public List<Node> rustedParts_ForPaint = [];
    public bool isRustPartDone;
    public bool isPaintPartDone;
    public Node? clonesObj;

    Node ProgressFrame => progressBar.Node.Parent!;

    public void showProgressBar()
    {
        ProgressFrame.Image.FadeTo(1, 0.5f);
        progressBar.FadeTo(1, 0.5f);
    }

    /// <summary>Shows the extinguisher's or the blower's progress, from 0 to 1, and retires the tool at 1.</summary>
    public void disableTheContent(float speed)
    {
        if (activeTool == (int)EngineTool.FireExtinguisher)
        {
            burntSmoke.PlayUnlessPlaying();
            foreach (var fire in fireParticles)
                fire.Alpha = 1 - speed;
        }
        else if (activeTool == (int)EngineTool.AirBlower)
        {
            dustSmoke.PlayUnlessPlaying();
            burntImg.Alpha = 1 - speed;
        }
        if (speed >= 1)
            FinishCleaning();
    }

    /// <summary>Opens the paint stage on every part.</summary>
    public IEnumerator<Wait> enableCollidersForPaint()
    {
        yield return Wait.Seconds(0.5f);
        rustedParts = rustedParts_ForPaint;
        foreach (var part in rustedParts)
        {
            var rust = part.Require<rustedPartScript>();
            rust.rustRemoveSpeed = PaintSpeed;
            rust.isPainting = true;
            part.Get<BoxCollider>()?.Enabled = true;
        }
    }

    /// <summary>Clears away the paint spots and retires the gun.</summary>
    public IEnumerator<Wait> destroyClones()
    {
        yield return Wait.Seconds(0.5f);
        clonesObj?.Destroy();
        disableTheTool();
    }

    void FinishCleaning()
    {
        fireParticles[0].Node.Hide();
        burntSmoke.Stop();
        dustSmoke.Stop();
        workDoneparticles.PlayWithSound();
        fireSound.FadeTo(0, 0.5f);
        progressBar.FadeTo(0, 0.5f);
        ProgressFrame.Image.FadeTo(0, 0.5f).Then(() =>
        {
            ProgressFrame.Hide();
            progressBar.Fill = 0;
        });
        var tool = repairingItems[activeTool]!;
        tool.collisionScriptOBJ.Hide();
        Shelve(tool);
        disableTheTool();
    }
}
