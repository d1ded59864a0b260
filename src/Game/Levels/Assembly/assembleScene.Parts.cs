namespace Orvane.Game.Levels;

// The column of parts, its hint and the progress bar.
public sealed partial class assembleScene
{
    /// <summary>Where the parts of a column stand in their parent.</summary>
    public const float ColumnX = 116;

    /// <summary>The grid in use; -1 in the truck assembly, which has only the truck's.</summary>
    public int grindingMachineGridIndex = -1;

    public List<float> assemblingOBJs_yAxis = [];
    public Node progressBar = null!;
    public float progressAmount;
    public bool isFirstTime;
    public ParticleEmitter[] particlesList = [];
    public ParticleEmitter? assembleParticles;
    public AudioSource? dragThePartVoice;
    public AudioSource? assembleSound;
    public AudioSource? assembleSound_1;
    public Node handTutorial = null!;
    public Node FirstCarBody = null!;

    /// <summary>Where the bar is heading; its fill lags when parts land in quick succession.</summary>
    float progressEarned;

    /// <summary>The parts of the grid in use that are still to be placed.</summary>
    public List<ObjectSettings> Parts => GridInUse.assemblingOBJs;

    assemblingTruckData.assembleObj GridInUse => A_T_D.assemblingOBJs[Math.Max(grindingMachineGridIndex, 0)];
    List<ObjectSettings> FirstParts => A_T_D.assemblingOBJs[0].assemblingOBJs;

    public void startTheTutoInvoke() => Every(2, 5, showTutoFast);

    public void cancelTheTutoInvoke() => Cancel(showTutoFast);

    public void showTutoFast()
    {
        if (!A_T_D.Exists())
            return;
        GameManager.tutoHand = Truck?.tutoHand ?? GridInUse.tutoHand;
        dragThePartVoice?.Play();
        (Truck is null ? Parts.FirstOrDefault() : Truck.gridItems.Children.FirstOrDefault()?.Get<ObjectSettings>())
            ?.showTutorialContent();
    }

    public void showTutorial()
    {
        handTutorial.Show();
        handTutorial.Require<Animator>().Rebind();
        FirstCarBody.Hide();
        After(2.5f, FirstCarBody.Show);
    }

    /// <summary>The hand fades by itself at the end of each hint, so this has nothing to do.</summary>
    public void fadeTheTutoHand() { }

    public void playTheAssembleParticles(Node pos)
    {
        assembleParticles = Rng.Pick(particlesList);
        assembleParticles.Node.Position = pos.Position;
        assembleParticles.Stop();
        assembleParticles.Play();
    }

    public void enableAssembledSound()
    {
        assembleSound?.Play();
        assembleSound_1?.Play();
    }

    /// <summary>Closes the gap that a placed part leaves, and goes on when the grid is finished.</summary>
    public void rearrangeGridItems(Node itemToRemove)
    {
        if (grindingMachineGridIndex < 0)
            Log.Info("A Part");
        int placed = Parts.FindIndex(part => part.Node == itemToRemove);
        itemToRemove.Hide();
        if (placed < 0)
            return;
        Parts.RemoveAt(placed);
        for (int i = placed; i < Parts.Count; i++)
            Parts[i].MoveUpTo(new(ColumnX, assemblingOBJs_yAxis[i]), 0.3f);

        // The last thing in the repair's column is the air pump, which is not placed like a part.
        bool isRepair = GameManager.isTruckRepairGame;
        bool isFinished = isRepair ? FirstParts.Count == 1 : Parts.Count == 0;
        if (grindingMachineGridIndex >= 0 && (isRepair || isFinished))
            Log.Info(isRepair ? "BB Part" : "B Part");
        if (isFinished)
            GetDownTheHydrolicRamp();
    }

    public void increaseTheProgressAmount()
    {
        if (isFirstTime)
            Grow();
        else
            progressBar.Parent!.Image.FadeTo(1, FadeSeconds).Then(Grow);
        isFirstTime = true;

        void Grow()
        {
            progressEarned = MathF.Max(progressEarned, progressBar.Image.Fill) + progressAmount;
            progressBar.Image.FillTo(progressEarned, FadeSeconds);
        }
    }

    public void dissableProgressBar() => FadePair(progressBar.Image, progressBar.Parent!.Image, 0);

    public void showGrid_otherThenAssemblingScene(int gridIndex)
    {
        grindingMachineGridIndex = gridIndex;
        GridInUse.Grid.Node.Show();
        GridInUse.dragDropManagerOBJ.Node.Show();
        GetTheItemPos_otherThenAssembling();
    }

    /// <summary>Notes the places of the truck's column, to which its parts move up later.</summary>
    public void GetTheItemPos() => NoteColumn(FirstParts);

    /// <summary>Notes the places of the column of the grid in use.</summary>
    public void GetTheItemPos_otherThenAssembling() => NoteColumn(Parts);

    public void removeAssembleItem(Node itemToRemove) => FirstParts.RemoveAll(part => part.Node == itemToRemove);

    public void enableGridEventsSystem() => FirstParts.ForEach(part => part.Node.Get<ObjectEvents>()?.Enabled = true);

    public void disableGridEventsSystem() => FirstParts.ForEach(part => part.Node.Get<ObjectEvents>()?.Enabled = false);

    static void FadePair(Image bar, Image background, float alpha)
    {
        bar.FadeTo(alpha, FadeSeconds);
        background.FadeTo(alpha, FadeSeconds);
    }

    void NoteColumn(List<ObjectSettings> parts) => assemblingOBJs_yAxis = [.. parts.Select(part => part.Node.LocalY)];
}
