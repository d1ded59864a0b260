namespace Orvane.Game.Levels;

/// <summary>What an assembly is made of: its grids of parts and, in the truck assembly, the truck.</summary>
public sealed class assemblingTruckData : Behaviour
{
    public assembleScene assembleSceneOBJ = null!;
    public assembleObj[] assemblingOBJs = [];
    public truck_RB[] truckItems = [];

    public static assemblingTruckData? instance => Sole<assemblingTruckData>.Instance;

    // A template cannot know the scene's controller, so its objects bind these.
    public void cancelTheTutoInvoke() => assembleSceneOBJ.cancelTheTutoInvoke();

    public void fadeTheTutoHand() => assembleSceneOBJ.fadeTheTutoHand();

    public void enableTapSound() => assembleSceneOBJ.enableTapSound();

    public void assignAssembleSceneController() =>
        assemblingOBJs[0].assemblingOBJs.ForEach(part => part.assembleScene = assembleSceneOBJ);

    public void assignCanvasGroupToDDM()
    {
        if (truckItems is [var truck, ..])
            truck.dragController.FirstCanvas = truck.dragController.SecondCanvas =
                assembleSceneOBJ.canvasGroup.Node.GetInParents<Canvas>()!;
    }

    protected override void OnCreate()
    {
        if (instance is { } older)
            older.Destroy();
        else
            Sole<assemblingTruckData>.Instance = this;
    }

    /// <summary>What a grid and a truck both have.</summary>
    public abstract class Subject
    {
        public Image Grid = null!;
        public Node tutoHand = null!;
        public CanvasGroup? driver;
        public Image? shadow;
        public Node? smokeEffect;
        public TweenPlayer? startTruckAnim;
        public Image? truckLight;
    }

    /// <summary>A column of parts with its drag group.</summary>
    public sealed class assembleObj : Subject
    {
        public List<ObjectSettings> assemblingOBJs = [];
        public DragDropManager dragDropManagerOBJ = null!;
        public CarController? carControllerOBJ;
    }

    /// <summary>The truck of the truck assembly.</summary>
    public sealed class truck_RB : Subject
    {
        public Node truckModel = null!;
        public Node gridItems = null!;
        public DragDropManager dragController = null!;

        /// <summary>The first carries the truck's controller.</summary>
        public RigidBody[] truckItems = [];
    }
}
