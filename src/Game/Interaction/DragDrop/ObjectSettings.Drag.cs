/*
 * Turns a press into a drag and a release into an outcome. PointerDown checks the control flag of
 * whoever is dragging, PointerDownActions looks for a target and starts the drag, and OnUpdate
 * moves the object while PDown is set. PointerUpActions then chooses the ending by the scene the
 * object reports to and by whether draggedObj is set. An AI drag leaves PDown alone: SmoothMove
 * carries the object and calls PointerUpActions on arrival.
 */
namespace Orvane.Game.Interaction;

// Picking up, following the pointer, and letting go.
public sealed partial class ObjectSettings
{
    public bool PDown;
    public Vector3 MousePos;
    public float differenceX;
    public float differenceY;
    public float currentTime;
    public float movementDuration = 1;
    public Node? draggingParticlesWithObject;
    public Node? indicator;

    public void PointerDown(string state, string AIPanel)
    {
        if ((state == User && UserControl) || (state == AI && AIControl))
            PointerDownActions(state, AIPanel);
    }

    public void PointerUp() => PointerUpActions();

    public void PointerUpActions()
    {
        PDown = false;
        if (Dropped && repairingSceneController is null && fuelScene is null)
        {
            // The first holding panel that lets go leads to the position test and ends the method.
            // If none does, control falls through to the scene branches below.
            foreach (int i in DDM.PanelsHolding(Id))
            {
                Log.Info("ID_" + Id);
                if (!DDM.AllPanels[i].LetsGo(this))
                    continue;
                CheckObjectPos();
                return;
            }
        }
        else if (washingScene is not null)
        {
            CheckObjectPos();
        }

        // Order matters here. An engine repair object goes home even with a target, and an
        // assembly or repair object without one is caught before the last two branches, which rely
        // on draggedObj.
        if (fuelScene is not null)
            ReleaseAtThePump(fuelScene);
        else if (engineRepairingScene is not null
            || (draggedObj is null && (assembleScene is not null || repairingSceneController is not null)))
            GoBackToDefaultPos();
        else if (repairingSceneController is not null)
            WorkDone_repairing(Node, draggedObj!);
        else if (assembleScene is not null)
            ReleaseInAssembly();
    }

    protected override void OnUpdate()
    {
        // With isCollided set the object still counts as held but stops following the pointer.
        if (PDown && !isCollided)
            DragObject();
    }

    /// <summary>
    /// False also when no panel holds the Id, so a dropped object then stays where it is.
    /// </summary>
    bool MayLeaveItsPanel() => DDM.PanelsHolding(Id).Any(i => DDM.AllPanels[i].LetsGo(this));

    void PointerDownActions(string state, string AIPanel)
    {
        if (FilterPanels)
            GetTheMatchDropObject();
        if (!Dropped || MayLeaveItsPanel())
            BeginDragging(state, AIPanel);
        if (Node.Name == SoapBottle)
            fuelScene?.hideTheScreenIndicator();
    }

    /// <summary>Highlights every panel that would take the object; the last is its target.</summary>
    void GetTheMatchDropObject()
    {
        foreach (var panel in DDM.AllPanels)
        {
            // Consume writes the Used mark into AllowedPanels as well, so the Contains test alone
            // could match a finished panel.
            if (!panel.Exists() || !panel.IsActiveAndEnabled
                || panel.Id == PanelSettings.Used || !AllowedPanels.Contains(panel.Id))
                continue;
            draggedObj = panel.Node;
            Log.Info(panel.Node.Name);
            if (repairingSceneController is null)
                panel.Node.Get<TweenPlayer>()?.Restart();
            else
                panel.Node.RestartTween(RepairHighlight);
        }
    }

    void BeginDragging(string state, string AIPanel)
    {
        // Caught in mid-air, the object still belongs where it set out from.
        CurrentPos = demonstration?.Home ?? Node.Position;
        // StopDemonstration clears the demonstration, so CurrentPos must be read first. The object
        // being picked up is not put back, because a tween towards home would pull against the
        // drag.
        foreach (var item in DDM.Objects)
            item.StopDemonstration(putBack: item != this);
        indicator?.Hide();
        if (!IsOnToolShelf && assembleScene is null && Node.Name != "Nozel")
            Node.SetParent(DDM.SecondCanvas.Node);
        else if (!IsOnToolShelf)
            Node.BringToFront();

        if (state == User)
        {
            if (DDM.DraggingModes == DragModes.DoNotChange)
            {
                // The grip offset keeps the object from jumping to the pointer: an object at X 120
                // pressed at X 100 gets differenceX 20 and stays 20 to the right.
                SetMousePos();
                (differenceX, differenceY) = (Node.Position.X - MousePos.X, Node.Position.Y - MousePos.Y);
            }
            PDown = true;
        }
        else
        {
            float speed = DDM.Node.Get<AIManager>()?.MovementSpeed ?? 1;
            foreach (var panel in DDM.AllPanels.Where(panel => panel.Id == AIPanel))
                Run(SmoothMove(AI, this, panel.Node.Position, speed));
        }
        OnBeginDragging?.Invoke();
    }

    void SetMousePos() => MousePos = DDM.FirstCanvas.Node.ScreenToWorld(Controls.Pointer).WithZ();

    void DragObject()
    {
        SetMousePos();
        if (DDM.DraggingModes == DragModes.ChangeToMousePos)
            return;
        var before = Node.Position;
        currentTime += Time.Delta;
        float ease = SmoothStep(currentTime / movementDuration);
        // The share of the distance covered is five times the ease, so it reaches 1 when the ease
        // is only 0.2.
        Node.Position = Maths.Lerp(before, MousePos + new Vector3(differenceX, differenceY, 0), 5 * ease);
        draggingParticlesWithObject?.Position = Node.Position;

        bool grows = ScaleOnDrag
            && (assembleScene is not null || repairingSceneController is not null || engineRepairingScene is not null);
        // Growth needs real movement, so an object held still keeps its size, and one already as
        // large as DragScale is never shrunk.
        if (grows && Vector3.Distance(before, Node.Position) > 1e-5f && Node.LocalScale.Length() < DragScale.Length())
            Node.LocalScale = Maths.Lerp(Node.LocalScale, DragScale, ease);
    }
}
