namespace Orvane.Game.Interaction;

public enum Platforms { PC, Mobile }

public enum DragModes { ChangeToMousePos, DoNotChange }

/// <summary>A drag group: its panels, its objects, and which object lies in which panel.</summary>
public sealed class DragDropManager : Behaviour
{
    public Platforms TargetPlatform;
    public PanelSettings[] AllPanels = [];

    /// <summary>An object that has been placed for good leaves a null behind.</summary>
    public ObjectSettings?[] AllObjects = [];

    public List<ObjectSettings> ObjectsOrder = [];
    public Canvas FirstCanvas = null!;
    public Canvas SecondCanvas = null!;
    public bool SaveStates;
    public DragModes DraggingModes;

    /// <summary>For each panel, the Id of the object in it, or "".</summary>
    public List<string> IdManager = [];

    /// <summary>The group that started last.</summary>
    public static DragDropManager? DDM => Sole<DragDropManager>.Instance;

    internal IEnumerable<ObjectSettings> Objects => AllObjects.OfType<ObjectSettings>();

    /// <summary>Puts every object of the current group back where it began.</summary>
    public static void Reset()
    {
        if (DDM is not { } group)
            return;
        foreach (var item in group.ObjectsOrder)
            item.Node.BringToFront();
        foreach (var item in group.Objects)
        {
            item.Dropped = false;
            item.JumpTo(item.FirstPos);
            if (item.ScaleOnDropped)
                item.Node.LocalScale = item.FirstScale;
        }
        foreach (var panel in group.AllPanels.Where(panel => panel.HoldsMany))
            panel.PanelIdManager.Clear();
        group.IdManager.Clear();
        group.ObjectsOrder.Clear();
        group.Init();
    }

    public static string GetPanelObject(string PanelId) =>
        DDM?.IdManager.ElementAtOrDefault(Array.FindLastIndex(DDM.AllPanels, panel => panel.Id == PanelId)) ?? "";

    public static string GetObjectPanel(string ObjectId) => DDM?.AllPanels
        .Where((panel, i) =>
            panel.HoldsMany ? panel.PanelIdManager.Contains(ObjectId) : DDM.IdManager.ElementAtOrDefault(i) == ObjectId)
        .LastOrDefault()?.Id ?? "";

    public static string[] GetPanelObjects(string PanelId) =>
        [.. DDM?.AllPanels.LastOrDefault(panel => panel.Id == PanelId)?.PanelIdManager ?? []];

    /// <summary>Registers every object in the panels it lies in, and restores what was stored.</summary>
    public void Init()
    {
        IdManager.AddRange(AllPanels.Select(_ => ""));
        OrderObjects();
        foreach (var item in Objects)
            (item.FirstPos, item.FirstScale) = (item.Node.Position, item.Node.LocalScale);
        ObjectsOrder.ForEach(SetupDefaultPanel);
        if (SaveStates)
            LoadSavedPositions();
    }

    public void SetPanelObject(int PanelIndex, string ObjectId) => IdManager[PanelIndex] = ObjectId;

    /// <summary>The indices of the panels whose rectangle holds an object's position.</summary>
    internal int[] PanelsAround(ObjectSettings item) => Indices(i => AllPanels[i].Exists() && AllPanels[i].Contains(item.Node));

    /// <summary>The indices of the panels that an Id is registered in.</summary>
    internal int[] PanelsHolding(string id) => Indices(i => IdManager.ElementAtOrDefault(i) == id);

    protected override void OnStart()
    {
        Sole<DragDropManager>.Instance = this;
        After(0.1f, fun);
    }

    int[] Indices(Func<int, bool> test) => [.. Enumerable.Range(0, AllPanels.Length).Where(test)];

    void fun()
    {
        foreach (var panel in AllPanels)
            panel?.DDM = this;
    }

    void OrderObjects()
    {
        foreach (var item in Objects)
            ObjectsOrder.Insert(ObjectsOrder.FindLastIndex(other => other.Node.SiblingIndex < item.Node.SiblingIndex) + 1, item);
    }

    void SetupDefaultPanel(ObjectSettings item)
    {
        foreach (int i in PanelsAround(item))
        {
            item.DefaultPanel = true;
            if (SaveStates && Store.Has(item.Id + "X"))
                return;
            if (item.ScaleOnDropped)
                item.Node.ScaleTo(item.DropScale, 0.3f);
            AllPanels[i].DDM = this;
            if (AllPanels[i].HoldsMany)
                AllPanels[i].SetMultiObject(item.Id);
            item.Dropped = true;
            SetPanelObject(i, item.Id);
        }
    }

    void LoadSavedPositions()
    {
        foreach (var item in Objects)
        {
            if (item.Id == "")
                Log.Error($"Set the Id of <{item.Node.Name}> Object to use save system with it!");
            else if (Store.Has(item.Id + "X"))
                Restore(item);
        }
        foreach (var panel in AllPanels.Where(panel => panel.HoldsMany))
        {
            panel.DDM = this;
            panel.LoadObjectsList();
        }
    }

    void Restore(ObjectSettings item)
    {
        item.Node.Position = new(Store.GetFloat(item.Id + "X"), Store.GetFloat(item.Id + "Y"), item.Node.Position.Z);
        foreach (int i in PanelsAround(item))
        {
            if (item.ScaleOnDropped)
                item.Node.LocalScale = item.DropScale;
            SetPanelObject(i, item.Id);
            item.Dropped = true;
        }
    }
}

/// <summary>The speed of drags that the program makes in a group.</summary>
public sealed class AIManager : Component
{
    public float MovementSpeed = 1;
}
