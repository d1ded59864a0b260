namespace Orvane.Game.Interaction;

/// <summary>Something to drag onto a panel. This file is its data and its ways of moving.</summary>
public sealed partial class ObjectSettings : Behaviour
{
    public const string User = "User";
    public const string AI = "AI";

    /// <summary>The tween of its own that an object plays when let go on a panel that does not take it.</summary>
    public const string WrongSelection = "wrongSelection";

    const string ToolShelf = "GridForItems";
    const string NozzleName = "fuelNozel";
    const string SoapBottle = "soapBottleWinder";

    public DragDropManager DDM = null!;
    public string Id = "";
    public bool UserControl = true;
    public bool AIControl = true;
    public bool ReturnSmoothly;
    public float ReturnSpeed = 1;
    public bool ScaleOnDrag;
    public Vector3 DragScale = Vector3.One;
    public bool StayDroppedPos;
    public bool ScaleOnDropped;
    public Vector3 DropScale = Vector3.One;
    public bool LockObject;
    public bool ReturnObject;
    public bool ReplaceSmoothly;
    public float ReplacementSpeed = 1;
    public bool SwitchObjects;
    public bool MoveSmoothly;
    public float MovementSpeed = 1;
    public bool FilterPanels;
    public string[] AllowedPanels = [];
    public Action? OnBeginDragging;
    public Action? OnDragDropFailed;
    public Action? OnDroppedSuccessfully;

    // The scene it reports to; an object has at most one of the first five.
    public assembleScene? assembleScene;
    public FuelScene? fuelScene;
    public repairingScene? repairingSceneController;
    public engineRepairing? engineRepairingScene;
    public washingScene? washingScene;
    public Gameplay_1_Script? gameplayScene;
    public collisionScript? collisionScriptScene;

    public Node? LineRenderObj;
    public CanvasGroup? CanvasGroup_OBJ;
    public RopeBridge? RopeBridge_OBJ;
    public ParticleEmitter? toolParticles;

    public Node? thisParent;
    public Vector3 defTrans;
    public Vector3 CurrentPos;
    public Vector3 FirstPos;
    public Vector3 FirstScale;
    public bool DefaultPanel;
    public bool Dropped;
    public bool OnReturning;

    /// <summary>A contact rule has taken the object over.</summary>
    public bool isCollided;

    /// <summary>The panel found when the drag began.</summary>
    public Node? draggedObj;

    Tween? journey;
    bool isBeingPlaced;

    /// <summary>It is on its way somewhere, and presses are ignored until it has arrived.</summary>
    public bool IsOutOfHand => OnReturning || isBeingPlaced;

    Line? Hose => LineRenderObj?.Get<Line>();
    bool IsOnToolShelf => Node.Parent?.Name == ToolShelf;

    public static float SmoothStep(float t) => Maths.SmoothStep(t);

    /// <summary>Sends the object back to where it was in its first frame.</summary>
    public void GoBackToDefaultPos()
    {
        if (IsOnToolShelf)
            toolParticles?.Stop();
        if (fuelScene is { isStaticPipeOption: true } && Node.Name.Contains(NozzleName))
            Node.RotateTo(0, 0.5f);
        journey = Node.MoveTo(defTrans.XY().WithZ(), 0.3f).Then(() =>
        {
            if (Node.Name == SoapBottle && Node.Image.Alpha > 0.9f)
                fuelScene?.showTheScreenIndicator();
            if (fuelScene is not null && !IsOnToolShelf && !PDown)
                Hose?.Enabled = false;
        });
    }

    /// <summary>Moves the object to another place in its column, which becomes its home.</summary>
    public void MoveUpTo(Vector2 local, float seconds)
    {
        StopDemonstration();
        defTrans = Node.Parent!.ToWorld(local).WithZ();
        if (!PDown && !isBeingPlaced)
            journey = Node.LocalMoveTo(local, seconds);
    }

    public void destroyTweener(Node obj) => obj.KillTweens();

    public void enableLineRender() => Hose?.Enabled = true;

    internal void JumpTo(Vector3 position)
    {
        Node.Position = position;
        Remember(position);
    }

    protected override void OnStart()
    {
        (defTrans, thisParent) = (Node.Position, Node.Parent);
        if (assembleScene is not null && Scene.Active.Name.Contains(SceneNames.Assemble))
            DDM = assembleScene.instantiatedTruck!.Require<assemblingTruckData>().truckItems[0].dragController;
        truckItemsScene = fuelScene?.Tank;
    }

    void Remember(Vector3 position)
    {
        if (!DDM.SaveStates)
            return;
        Store.SetFloat(Id + "X", position.X);
        Store.SetFloat(Id + "Y", position.Y);
    }

    /// <summary>Glides an object, this or another, to a point; a drag made by the program is released there.</summary>
    IEnumerator<Wait> SmoothMove(string state, ObjectSettings target, Vector3 to, float speed)
    {
        to.Z = target.Node.Position.Z;
        target.OnReturning = true;
        target.Remember(to);
        for (float t = 0; t < 1 && Vector3.Distance(target.Node.Position, to) > 1e-6f * to.Length();)
        {
            t += Time.Delta * speed;
            target.Node.Position = Maths.Lerp(target.Node.Position, to, SmoothStep(t));
            yield return Wait.Frame;
        }
        target.OnReturning = false;
        if (state == AI)
            PointerUpActions();
    }
}
