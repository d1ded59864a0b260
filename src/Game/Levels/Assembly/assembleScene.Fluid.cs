/*
 * Runs the buttons that turn the stones to fluid. spinnerBtnFun clears the way and brings up the
 * hold button after 3.5 s. Each press then resumes a chain of fills, body to 0.82, pipe to full,
 * body to full, and each release kills the running tweens. The last fill calls FinishTheFluid,
 * which retires the button and completes the scene.
 */
namespace Orvane.Game.Levels;

// The grinder's second task: let the crushed stones through, and hold the button until they are fluid.
public sealed partial class assembleScene
{
    const int SpinnerHint = 1;
    const int FluidHint = 2;

    public Node spinnerBtn = null!;
    public Node startFluidBtn = null!;
    public ParticleEmitter? stonesParticles;
    public Node stonesParent = null!;
    public Image bodyFluid = null!;
    public Image pipeFluid = null!;
    public bool isBodyFluidDone;
    public bool isPipeFluidDone;
    public Image stonesLiquidProgressBG = null!;
    public Image stonesLiquidProgressBar = null!;
    public AudioSource stonesMoveInPipeSound = null!;

    public void spinnerBtnFun()
    {
        TurnSpinner(spinnerBtn, SpinnerHint, "spinnerBtn_");
        spinnerBlockCol.Enabled = false;
        After(3.5f, showFluidStonesBtn);
    }

    public void showFluidStonesBtn()
    {
        stonesMoveInPipeSound.FadeTo(0, FadeSeconds);
        showLiquidStonesProgressBar();
        startFluidBtn.Show();
        indicatorsControllerOBJ.showTheIndicator(FluidHint);
    }

    public void showLiquidStonesProgressBar() => FadePair(stonesLiquidProgressBar, stonesLiquidProgressBG, 1);

    public void HideLiquidStonesProgressBar() => FadePair(stonesLiquidProgressBar, stonesLiquidProgressBG, 0);

    /// <summary>Takes up the chain of fills where the last hold left it.</summary>
    public void showFluidBtnFun_press()
    {
        StartTheMachine(FluidHint);
        stonesParticles?.Play();
        stonesParent.ScaleTo(0.25f, 15);
        // After the first stage the body may stand above 0.82, and filling to 0.82 again would
        // lower it. Before that, the time shrinks with the fill to keep the pace across holds: 5 s
        // from 0, about 2.5 s from 0.41.
        if (isBodyFluidDone)
            fillTheOtherParts();
        else
            bodyFluid.FillTo(0.82f, 5 - 6 * bodyFluid.Fill).Linear().Then(() => isBodyFluidDone = true).Then(fillTheOtherParts);
    }

    public void showFluidBtnFun_release()
    {
        PauseTheMachine(FluidHint);
        stonesParticles?.Stop();
        stonesParent.KillTweens();
        bodyFluid.KillTweens();
        pipeFluid.KillTweens();
    }

    public void fillTheOtherParts() =>
        pipeFluid.FillTo(1, 5 - 6 * pipeFluid.Fill).Linear().Then(() => isPipeFluidDone = true).Then(fillTheOtherToOtherParts);

    /// <summary>
    /// From 0.82 this takes 3 - 1.95 * 0.82, about 1.4 s; a resumed hold takes less.
    /// </summary>
    public void fillTheOtherToOtherParts() => bodyFluid.FillTo(1, 3 - 1.95f * bodyFluid.Fill).Linear().Then(FinishTheFluid);

    protected override void OnUpdate()
    {
        // Runs only while the particles play, so the bar rests between holds. It starts at 0.075;
        // a body at 0.82 gives 0.485, and a full pipe on top of that 0.985.
        if (stonesParticles is { IsPlaying: true })
            stonesLiquidProgressBar.Fill = 0.075f + (bodyFluid.Fill + pipeFluid.Fill) * 0.5f;
    }

    void FinishTheFluid()
    {
        RetireHoldButton(startFluidBtn, FluidHint, awayX: 1600);
        HideLiquidStonesProgressBar();
        stonesParticles?.Stop();
        disableTransitionBtns();
        Run(CompleteTheScene());
    }
}
