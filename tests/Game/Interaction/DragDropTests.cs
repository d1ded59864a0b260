/*
 * Tests dragging objects between panels: snapping, swapping, locking, saved places, hints and
 * moves made by the program. Start builds two panels and two objects and fills the fields while
 * the scene is being built, so a test may use them only after it. Most tests then act through
 * run.Hands and compare screen positions with the ids that the group keeps for its panels.
 */
namespace Orvane.Tests.Game.Interaction;

public sealed class DragDropTests
{
    /// <summary>
    /// The two homes are 500 from the panels along y, well outside squares of 300, so a drop there
    /// is a miss.
    /// </summary>
    static readonly Vector2 Left = new(560, 740), Right = new(1360, 740), HomeA = new(560, 240), HomeB = new(1360, 240);

    DragDropManager group = null!;
    PanelSettings right = null!;
    ObjectSettings a = null!, b = null!;

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.World)]
    public void AnObjectMovesBetweenPanelsAndReturnsFromAMissOnAnyCanvas(CanvasMode mode)
    {
        using var run = Start(mode: mode);
        Assert.Equal("left", DragDropManager.GetObjectPanel("a"));

        Drag(run, Left, HomeA);
        AssertAt(Left, a);

        // Dropped 60 and 40 off the centre, still within the panel's half size of 150, the object
        // must settle on the centre itself.
        Drag(run, Left, Right + new Vector2(60, 40));
        AssertAt(Right, a);
        // IdManager holds one id per panel in the order of AllPanels, with an empty string for an
        // empty panel.
        Assert.Equal(["", "a"], group.IdManager);
    }

    [Fact]
    public void AHeldObjectCatchesUpWithTheFingerWithinAThirdOfASecond()
    {
        using var run = Start();
        // The object is gripped off its centre and the finger's goal is shifted by the same
        // amount, so the object's centre should end exactly on HomeB.
        var grip = new Vector2(20, 10);
        run.Hands.Down(Left + grip);
        run.Hands.MoveTo(HomeB + grip, 0.3f);
        AssertAt(HomeB, a);
        run.Hands.Up();
    }

    [Theory]
    [InlineData(ObjectReplace.Allowed, "b", "a")]
    [InlineData(ObjectReplace.NotAllowed, "a", "b")]
    [InlineData(ObjectReplace.MultiObjectMode, "", "a")]
    public void AnOccupiedPanelSwapsRefusesOrStacks(ObjectReplace kind, string onLeft, string onRight)
    {
        using var run = Start(() => right.ObjectReplacement = kind, placeOfB: Right);
        Drag(run, Left, Right);
        Assert.Equal([onLeft, onRight], group.IdManager);
        AssertAt(onLeft == "b" ? Left : Right, b);
        // Only the stacking mode fills this list, oldest first, while IdManager names just the
        // newest object. The other modes leave it empty.
        Assert.Equal(kind == ObjectReplace.MultiObjectMode ? ["b", "a"] : [], DragDropManager.GetPanelObjects("right"));
    }

    [Theory]
    [InlineData(ObjectLockStates.UseObjectSettings, true, false)]
    [InlineData(ObjectLockStates.LockObject, false, false)]
    [InlineData(ObjectLockStates.DoNotLockObject, true, true)]
    public void ThePanelHasTheLastWordOnLocking(ObjectLockStates panel, bool objectLocks, bool moves)
    {
        // Panel 0 is the left one, where the object starts. Its own LockObject counts only under
        // UseObjectSettings; the last case moves although the object asks to be locked.
        using var run = Start(() => (group.AllPanels[0].LockObject, a.LockObject) = (panel, objectLocks));
        Drag(run, Left, Right);
        AssertAt(moves ? Right : Left, a);
    }

    [Fact]
    public void StoredPlacesAreRestoredAndResetForgetsThem()
    {
        using var run = Start(() => group.SaveStates = true);
        Drag(run, Left, Right);
        Scene.Load("Test");
        run.Hands.Wait(0.5f);
        AssertAt(Right, a);
        Assert.Equal("a", DragDropManager.GetPanelObject("right"));

        // No wait follows, so Reset must put the object back at once rather than let it glide.
        DragDropManager.Reset();
        AssertAt(Left, a);
        Assert.Equal(["a", ""], group.IdManager);
    }

    [Fact]
    public void HintsThatOverlapLeaveTheirObjectAtHome()
    {
        using var run = Start(() => a.AllowedPanels = ["right"]);
        b.showTutorialContent();
        run.Hands.Wait(1);
        // Shows that the first hint is still carrying the object, so that the second call really
        // overlaps it.
        Assert.True(a.Node.ScreenPosition.X > Left.X + 100);
        b.showTutorialContent();
        run.Hands.Wait(5);
        AssertAt(Left, a);
        Assert.Equal(1, a.Node.Image.Alpha);
    }

    [Fact]
    public void TheProgramCanCarryAnObjectToAPanel()
    {
        using var run = Start(() => group.Node.Add(new AIManager { MovementSpeed = 2 }));
        a.PointerDown(ObjectSettings.AI, "right");
        run.Hands.Wait(1);
        AssertAt(Right, a);
        Assert.Equal(["", "a"], group.IdManager);
    }

    [Fact]
    public void SceneDataCanLetGoOfAHeldObject()
    {
        using var run = Start();
        a.PointerDown(ObjectSettings.User, "");
        // No finger is involved, so the object is put over the panel by hand before it is let go.
        a.Node.LocalPosition = right.Node.LocalPosition;
        a.PointerUp();
        Assert.False(a.PDown);
        Assert.Equal(["", "a"], group.IdManager);
    }

    static void AssertAt(Vector2 place, ObjectSettings item) =>
        Assert.InRange(Vector2.Distance(place, item.Node.ScreenPosition), 0, 1);

    static void Drag(GameRun run, Vector2 from, Vector2 to)
    {
        run.Hands.Drag(from, to);
        // Gives the object time to reach its panel or fly home before positions are compared.
        run.Hands.Wait(0.5f);
    }

    /// <summary>Two panels, with object "a" lying in the left one.</summary>
    GameRun Start(Action? adjust = null, CanvasMode mode = CanvasMode.Overlay, Vector2? placeOfB = null)
    {
        var run = Runs.Of(scene =>
        {
            var canvas = scene.AddCanvas("Canvas", mode, 0);
            group = Orvane.Scenes.Kits.DragKit.PartGroup(canvas);
            group.AllPanels = [Panel("left", Left), right = Panel("right", Right)];
            group.AllObjects = [a = Item("a", Left), b = Item("b", placeOfB ?? HomeB)];
            GameManager.tutoHand = Square("Hand", default, 10);
            // Runs once the panels and objects exist but before Init, so that Init already sees a
            // test's settings.
            adjust?.Invoke();
            group.Init();

            // Places are given as screen points, while nodes are placed from the canvas centre,
            // hence the subtraction.
            Node Square(string name, Vector2 at, float size) =>
                canvas.Add(name).At(at - Box.Screen.Center).With(new Image { Size = new(size) });

            PanelSettings Panel(string id, Vector2 at) => Square(id, at, 300).Add(new PanelSettings { Id = id });

            ObjectSettings Item(string id, Vector2 at) =>
                Square(id, at, 100).Pressable().With(new ObjectEvents()).Add(new ObjectSettings { DDM = group, Id = id });
        });
        run.Hands.Wait(0.3f);
        return run;
    }
}
