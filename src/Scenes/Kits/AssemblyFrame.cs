namespace Orvane.Scenes.Kits;

/// <summary>What every scene has in which something is put together from parts.</summary>
public static class AssemblyFrame
{
    /// <summary>The effects and sounds for a placed part and for the finished work.</summary>
    public static void Rewards(this assembleScene controller, Node stage, SoundClip prompt, SoundClip praise)
    {
        // The parts are outside the group that the hint blocks, so that a press on one is never lost.
        controller.canvasGroup = stage.Add("Blocked").Add<CanvasGroup>();
        controller.particlesList =
            [stage.Effect(Effects.SparkleBurst), stage.Effect(Effects.StarBurst), stage.Effect(Effects.ConfettiBurst)];
        controller.levelCompleteParticles = stage.Effect(Effects.Confetti, new(0, 580));
        controller.dragThePartVoice = stage.Sound(prompt);
        controller.assembleSound = stage.Sound(Sounds.Snap);
        controller.assembleSound_1 = stage.Sound(Sounds.Sparkle);
        controller.sceneComSound = stage.Sound(Sounds.Fanfare);
        controller.sceneComSound_1 = stage.Sound(Sounds.Applause);
        controller.levelCompleteVoice = stage.Sound(praise);
    }

    /// <summary>The top buttons and the progress bar; returns their canvas.</summary>
    public static Node TopRow(this assembleScene controller, Scene scene, Action back)
    {
        var hud = scene.Hud().PlayFrame(controller, controller.goToHome, back);

        // The rules fade in only the frame, so the empty bar is opaque already.
        controller.progressBar = hud.ProgressBar(hidden: true).Faded(1);
        return hud;
    }
}
