/*
 * Decides whether a released object lands on a panel around it, and moves any object already
 * there. CheckObjectPos passes candidate panels to PanelDropTools, which either refuses or sets
 * CheckStatus and lets DropActions do the bookkeeping and the moves. If CheckStatus is still false
 * after the loop, the drop has failed. DDM.IdManager[i] names the object on panel i, and an empty
 * entry counts as free; a multi-object panel also keeps its own list.
 */
namespace Orvane.Game.Interaction;

// The release position test: accepting or refusing a drop, and what becomes of the panel's occupant.
public sealed partial class ObjectSettings
{
    const float SettleSeconds = 0.3f;

    public bool CheckStatus;

    void CheckObjectPos()
    {
        PDown = CheckStatus = false;
        foreach (int i in DDM.PanelsAround(this))
        {
            if (!FilterPanels)
                PanelDropTools(i);
            foreach (string allowed in FilterPanels ? AllowedPanels : [])
            {
                if (allowed == DDM.AllPanels[i].Id)
                    DropOnAllowedPanel(i);
                else
                    Node.RestartTween(WrongSelection);
            }
        }
        if (!CheckStatus)
        {
            // A failed drop returns at once or by a glide to where the drag began. With
            // ReturnSmoothly set and isCollided true, no move is started here, since a contact
            // rule has the object.
            if (!ReturnSmoothly)
                JumpTo(CurrentPos);
            else if (!isCollided)
                Run(SmoothMove(User, this, CurrentPos, ReturnSpeed));
            Node.ScaleTo(FirstScale, SettleSeconds);
            OnDragDropFailed?.Invoke();
        }
        // Undoes the move to the second canvas that BeginDragging may have made.
        Node.SetParent(thisParent);
    }

    void DropOnAllowedPanel(int i)
    {
        PanelDropTools(i);
        UserControl = false;
        if (collisionScriptScene is not null && collisionScriptScene.Node.Name.Contains(NozzleName))
            RopeBridge_OBJ?.startFillTheTank();
        assembleScene?.enableAssembledSound();
        fuelScene?.enableAssembledSound();
    }

    ObjectSettings[] Occupants(int i) => [.. DDM.Objects.Where(item => item.Id == DDM.IdManager[i])];

    /// <summary>
    /// The object's own Id does not count, so it can be dropped again on the panel it came from.
    /// </summary>
    bool IsTakenByAnother(int i) => DDM.IdManager[i] != "" && DDM.IdManager[i] != Id;

    void PanelDropTools(int i)
    {
        // An occupant still gliding blocks the drop too. Refusing leaves CheckStatus untouched, so
        // another panel in the caller's loop can still accept.
        if (IsTakenByAnother(i)
            && (DDM.AllPanels[i].ObjectReplacement == ObjectReplace.NotAllowed || Occupants(i).Any(o => o.OnReturning)))
            return;
        CheckStatus = true;
        DropActions(i);
    }

    void DropActions(int i)
    {
        var panel = DDM.AllPanels[i];
        // With ReturnObject the panel still records the object, but Dropped stays unset, so the
        // next press skips the lock rule.
        if (ReturnObject)
            Node.Position = CurrentPos;
        else
            Dropped = true;
        Remember(Node.Position);

        // MakeRoom finds the occupant through IdManager[i], so it must run before SetPanelObject
        // below overwrites that entry.
        bool swapped = IsTakenByAnother(i) && panel.ObjectReplacement == ObjectReplace.Allowed && MakeRoom(i);
        foreach (int j in DDM.PanelsHolding(Id).Where(j => DDM.AllPanels[j].HoldsMany))
        {
            // After a swap ObjectsSwitching has already taken this Id off the list.
            if (!swapped)
                DDM.AllPanels[j].RemoveMultiObject(Id);
            SetPrevPanelId();
        }
        if (panel.HoldsMany)
        {
            SetPrevPanelId();
            panel.SetMultiObject(Id);
        }
        Node.ScaleTo(DropScale, SettleSeconds);
        if ((!SwitchObjects && !DefaultPanel) || DDM.IdManager[i] == "")
            SetPrevPanelId();
        DDM.SetPanelObject(i, Id);

        if (panel.ObjectPosition == ObjectPosStates.PanelPosition
            || (panel.ObjectPosition == ObjectPosStates.UseObjectSettings && !StayDroppedPos && !ReturnObject))
        {
            // Only X and Y come from the panel; the object keeps its own Z.
            Node.MoveTo(panel.Node.Position with { Z = Node.Position.Z }, SettleSeconds);
        }
        panel.SetupPanelEvents();
        OnDroppedSuccessfully?.Invoke();
    }

    /// <summary>Swaps with the occupant or sends it home; true for a swap.</summary>
    bool MakeRoom(int i)
    {
        // ObjectsSwitching returns false before changing anything when the object came from no
        // panel, and the occupant is then sent to its FirstPos.
        if ((SwitchObjects || DefaultPanel || Occupants(i).Any(other => other.DefaultPanel)) && ObjectsSwitching(i))
            return true;
        ObjectsReplacement(i);
        return false;
    }

    void SetPrevPanelId()
    {
        // A multi-object panel falls back to the last id left in its list, so ["a", "b"] gives
        // "b". Any other panel becomes free.
        foreach (int p in DDM.PanelsHolding(Id))
            DDM.SetPanelObject(p, DDM.AllPanels[p] is { HoldsMany: true, PanelIdManager: [.., var last] } ? last : "");
    }

    void ObjectsReplacement(int i)
    {
        foreach (var other in Occupants(i).Where(other => other.Dropped))
        {
            other.Dropped = false;
            other.Node.ScaleTo(other.FirstScale, SettleSeconds);
            Send(other, other.FirstPos, ReplaceSmoothly, ReplacementSpeed);
        }
    }

    bool ObjectsSwitching(int i)
    {
        if (DDM.PanelsHolding(Id) is not [var p, ..])
            return false;
        foreach (var other in Occupants(i))
        {
            if (DDM.AllPanels[p].HoldsMany)
            {
                DDM.AllPanels[p].RemoveMultiObject(Id);
                DDM.AllPanels[p].SetMultiObject(other.Id);
            }
            DDM.SetPanelObject(p, other.Id);
            other.Node.BringToFront();
            // The occupant goes to the place where this drag began, at its own depth.
            Send(other, CurrentPos with { Z = other.Node.Position.Z }, MoveSmoothly, MovementSpeed);
        }
        return true;
    }

    void Send(ObjectSettings other, Vector3 to, bool smoothly, float speed)
    {
        if (smoothly)
            Run(SmoothMove(User, other, to, speed));
        else
            other.JumpTo(to);
    }
}
