namespace Orvane.Game.Workshop;

/// <summary>An engine part that loses its rust under the grinder, and then takes its colour under the gun.</summary>
public sealed class rustedPartScript : Behaviour
{
    public bool isPainting;
    public Node progressBar_parent = null!;
    public Image progressBar = null!;
    public Image rustedLayer = null!;
    public Image withoutRustedLayer = null!;
    public ParticleEmitter completionParticles = null!;
    public bool isCollided_engineRepair;

    /// <summary>The share of a stage that a second of rubbing does.</summary>
    public float rustRemoveSpeed;

    public float speed;
    public engineRepairing engineRepairOBJ = null!;
    public indicatorsController indicatorsControllerOBJ = null!;

    bool IsRubbed => isCollided_engineRepair && (isPainting || rustedLayer.Node.Active)
        && engineRepairing.ToolAt(engineRepairOBJ.repairingItems_part2, engineRepairOBJ.activeTool) is { isDrag: true };

    public void showTheProgressBar() => progressBar_parent.Show();

    protected override void OnUpdate()
    {
        speed = IsRubbed ? rustRemoveSpeed : 0;
        if (speed == 0)
            return;
        progressBar.Fill = Maths.MoveTowards(progressBar.Fill, 1, Time.Delta * speed);
        rustedLayer.Alpha = 1 - progressBar.Fill;
        if (progressBar.Fill >= 1)
            FinishStage();
    }

    void FinishStage()
    {
        var repair = engineRepairOBJ;
        rustedLayer.Node.Hide();
        repair.rustedParts.Remove(Node);
        bool isLast = repair.rustedParts.Count == 0;
        if (isPainting)
        {
            withoutRustedLayer.FadeTo(0, 0.5f);
            repair.isPaintPartDone = true;
            if (isLast)
                Run(repair.destroyClones());
        }
        else
        {
            repair.isRustPartDone = true;
            if (isLast)
            {
                repair.disableTheTool();
                Run(repair.enableCollidersForPaint());
            }
        }

        // A retired grinder reports no exit, which would let the gun paint this part from afar.
        isCollided_engineRepair = false;
        Node.Require<BoxCollider>().Enabled = false;
        progressBar_parent.Hide();
        progressBar.Fill = 0;
        completionParticles.PlayWithSound();
        indicatorsControllerOBJ.myIndicators[(int)(isPainting ? EngineTool.PaintingGun : EngineTool.SteelGrinder)].Node.Hide();
    }
}
