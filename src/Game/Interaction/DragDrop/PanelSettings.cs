/*
 * Describes a drop target: where an object comes to rest on it, whether it may leave, and what
 * happens to an occupant. A multi-object panel lists its objects in PanelIdManager, which
 * SetMultiObject and RemoveMultiObject change and, if DDM.SaveStates is on, write to Store.
 * LoadObjectsList reads the same keys back and registers the objects with DDM. A wheel can also
 * take this panel as its target by touching it.
 */
namespace Orvane.Game.Interaction;

public enum ObjectPosStates { UseObjectSettings, DroppedPosition, PanelPosition }

public enum ObjectLockStates { UseObjectSettings, LockObject, DoNotLockObject }

public enum ObjectReplace { Allowed, NotAllowed, MultiObjectMode }

/// <summary>A place to drop things; its rectangle is that of its node's picture.</summary>
public sealed class PanelSettings : Behaviour
{
    /// <summary>The Id of a panel that has received its part.</summary>
    public const string Used = "used";

    const string WheelTag = "draggedWheel";

    public DragDropManager DDM = null!;
    public string Id = "";
    public ObjectPosStates ObjectPosition;
    public ObjectLockStates LockObject;
    public ObjectReplace ObjectReplacement;
    public Action? OnObjectDropped;
    public List<string> PanelIdManager = [];

    internal bool HoldsMany => ObjectReplacement == ObjectReplace.MultiObjectMode;

    public void SetMultiObject(string ObjectId)
    {
        PanelIdManager.Add(ObjectId);
        if (DDM.SaveStates)
            SaveObjectsList();
    }

    public void RemoveMultiObject(string ObjectId)
    {
        if (!PanelIdManager.Remove(ObjectId) || !DDM.SaveStates)
            return;
        // Count is now the index of the old last entry. Going from three ids to two deletes key 2,
        // and the save below rewrites keys 0 and 1 with the shifted ids.
        Store.Delete(KeyOf(PanelIdManager.Count));
        SaveObjectsList();
    }

    public void SaveObjectsList()
    {
        foreach (var (n, id) in PanelIdManager.Index())
            Store.SetText(KeyOf(n), id);
    }

    public void LoadObjectsList()
    {
        // The number of object slots bounds the search, and keys that were not saved are skipped.
        // The ids are added to whatever the list already holds.
        PanelIdManager.AddRange(Enumerable.Range(0, DDM.AllObjects.Length)
            .Select(KeyOf).Where(Store.Has).Select(key => Store.GetText(key)));
        foreach (var item in PanelIdManager.SelectMany(id => DDM.Objects.Where(item => item.Id == id)))
        {
            item.Node.BringToFront();
            // The panel finds its own index by Id. Each object overwrites the entry, so the last
            // one loaded remains, as in SetPrevPanelId.
            foreach (var (i, _) in DDM.AllPanels.Index().Where(entry => entry.Item.Id == Id))
                DDM.SetPanelObject(i, item.Id);
        }
    }

    public void SetupPanelEvents() => OnObjectDropped?.Invoke();

    /// <summary>
    /// Tests the item's position as a single point, so overlapping edges are not enough.
    /// </summary>
    internal bool Contains(Node item) => Node.Image.ContainsScreenPoint(item.ScreenPosition);

    /// <summary>The lock rule: whether an object that lies here may be dragged out again.</summary>
    internal bool LetsGo(ObjectSettings item) =>
        LockObject == ObjectLockStates.DoNotLockObject || (LockObject != ObjectLockStates.LockObject && !item.LockObject);

    protected override void OnTriggerEnter(Collider other)
    {
        // A used panel is ignored, so a wheel cannot target a place that is already filled.
        if (other.Node.Tag == WheelTag && Id != Used)
            other.Node.Require<ObjectSettings>().draggedObj = Node;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == WheelTag)
            Log.Info("Wheel Collider Exit");
    }

    /// <summary>
    /// Panel "tank" keeps its third object under "tank&amp;&amp;2". The key follows Id, so a panel
    /// marked used no longer reaches what it saved before.
    /// </summary>
    string KeyOf(int n) => $"{Id}&&{n}";
}
