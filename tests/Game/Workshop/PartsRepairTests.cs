/*
 * Plays the parts repair scene from loose parts to running belt, and inspects what is drawn on the
 * way. Place drags named parts home through PartsRepairPlayer, and an Autoplayer does whatever a
 * test does not care to steer. The picture tests walk the engine's current tree: Pictures gathers
 * the images, OnScreen gives their screen boxes and DrawnInOrder sorts them by drawing order. Both
 * the tree and the scene are looked up globally, so they are to be read while the test's run is
 * alive.
 */
using Orvane.Assets;
using Orvane.Playtest.Players;
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Workshop;

public sealed class PartsRepairTests
{
    const string Bottle = "orvaneBottle";
    /// <summary>
    /// Names of the parts as the hands find them. Tests slice this list, so its order matters:
    /// Parts[..3] leaves orangeBox as the part still missing.
    /// </summary>
    static readonly string[] Parts = ["yellow_grari", "green_grari", "piston", "orangeBox"];

    /// <summary>
    /// Looked up anew at every read, so it follows the current run; a stored reference would point
    /// into an earlier one.
    /// </summary>
    static repairingScene Repair => Scene.Find<repairingScene>()!;

    [Fact]
    public void TheMachineRunsWhateverTheOrderOfPartsAndBottle()
    {
        // Five names give 5! = 120 orders, each in a fresh run, and the order is the failure
        // message.
        foreach (var order in Orders([.. Parts, Bottle]))
        {
            using var run = Start();
            Place(run, order);
            new Autoplayer(run).PlayUntil(() => Store.GetInt(Keys.Played) == 1);
            Assert.True(Repair.beltAnimator.Enabled, string.Join(", ", order));
        }
    }

    [Fact]
    public void EachPartShowsInItsSlotTheRestMoveUpAndEachWireIsSeenPluggedIn()
    {
        using var run = Start();
        var heights = Repair.assemblingOBJs_yAxis.ToArray();
        foreach (string name in Parts)
        {
            Assert.True(run.Hands.WaitUntil(() => run.Hands.Target(name) is not null, 5), name);
            var part = run.Hands.Target(name)!.Node.Require<ObjectSettings>();
            // Slot and picture are noted before the part is placed, while it still lies in the
            // tray with its own sprite. The slot is the first panel whose Id the part allows.
            var slot = part.DDM.AllPanels.First(panel => part.AllowedPanels.Contains(panel.Id)).Node.Image;
            var picture = part.Node.Image.Sprite;
            Place(run, name);
            run.Hands.Wait(0.4f);
            Assert.Equal((picture, Color.White), (slot.Sprite, slot.Color));
            // The items left must fill the tray from its first place without gaps: with three
            // left, they sit at heights 0, 1 and 2 of the starting list, in that order.
            Assert.Equal(heights[..Repair.gridItems.Count], Repair.gridItems.Select(item => item.LocalY));
        }

        var player = new Autoplayer(run);
        player.PlayUntil(() => Repair.wirePluggedCount == 1);
        // Two seconds after the first wire the machine must still be zoomed in, so that the second
        // wire is plugged in close up as well.
        run.Hands.Wait(2);
        Assert.Equal(repairingScene.ZoomedScale, Repair.machineObject.LocalScale.X);
        player.PlayUntil(() => Repair.wirePluggedCount == 2);
        run.Hands.Wait(0.1f);
        Assert.True(Repair.actualRedWire.ActiveInHierarchy && Repair.actualBlueWire.ActiveInHierarchy);
        // Once both wires are in, the real ones replace the boned ones that were dragged; a single
        // one left over fails the test.
        Assert.False(Repair.boneRedWire.Active || Repair.boneBlueWire.Active
            || Repair.bones_RedWire.Active || Repair.bones_BlueWire.Active);
    }

    [Fact]
    public void TheWireBoxWaitsForBothTheOilAndTheLastPart()
    {
        using var run = Start();
        // The bottle and three parts are placed and orangeBox is kept back, so the oil finishes
        // while a part is missing.
        Place(run, [Bottle, .. Parts[..3]]);
        Assert.True(run.Hands.WaitUntil(() => Repair.isOilFilled, 20));
        Assert.InRange(Repair.machineOilLayer.Fill, 0.95f, 1);
        // The pause gives a wire box offered too early the time to show itself.
        run.Hands.Wait(5);
        Assert.False(Repair.tapBtn_wireBox.Active);
        Place(run, Parts[3]);
        Assert.True(Repair.tapBtn_wireBox.Active);
    }

    [Fact]
    public void APartPlacedAsTheOilEndsOffersTheWireBoxOnlyOnce()
    {
        using var run = Start();
        Place(run, [.. Parts[..3], Bottle]);
        // The last part is held from before the oil is full and let go as soon as isOilFilled is
        // seen, which brings the two triggers for the wire box close together.
        run.Hands.Down(run.Hands.Target(Parts[3])!.Point);
        run.Hands.WaitUntil(() => Repair.isOilFilled, 15);
        run.Hands.Up();
        run.Hands.Wait(0.7f);
        Assert.True(run.Hands.Tap(run.Hands.Target(Repair.tapBtn_wireBox)));
        // After the tap the button must stay away; a second offer, queued by the other trigger,
        // would show within these 3 s.
        run.Hands.Wait(3);
        Assert.False(Repair.tapBtn_wireBox.Active);
    }

    /// <summary>
    /// The hall is shrunk beside the child's truck, so the zoom has to bring it back to full size; the land's things around the
    /// wire box come with it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheChosenTruckWaitsBesideTheMachineThatTheCloseUpStillFills(int level)
    {
        using var run = new GameRun(new RunOptions { Scene = SceneNames.PartsRepair, NoAds = true, Level = level });
        var art = TruckArt.Of(level);
        Assert.Contains(Pictures(), image => image.Sprite == art.Cab);
        // Single also fails if the beam is missing or there twice. The image is kept, as its alpha
        // is compared in the close-up and after it.
        var beam = Pictures().Single(image => image.Sprite == art.Beam);
        // The land's things around the wire box stand over the machine's slots: they come only with the close-up.
        var look = Lands.Of(level).Repair.WireBox;
        var surround = Pictures().Single(image => image.Sprite == look.Surround);
        // Pictures does not filter by visibility, so being shown has to be checked here: an active
        // node at alpha 0 does not count, nor does one under a hidden parent.
        bool Seen() => surround.Node.ActiveInHierarchy && surround.Alpha > 0;
        Assert.False(Seen());

        new Autoplayer(run).PlayUntil(() => Repair.wireBoxBG.ActiveInHierarchy);
        Assert.Equal(1, surround.Alpha);
        var box = Pictures().Single(image => image.Sprite == look.Case).Node;
        // The node's matrix followed by its view takes local points to the screen, so the zoom is
        // included in what is measured.
        var view = box.Matrix * box.View;
        var middle = Vector2.Transform(Vector2.Zero, view);
        // A point one sprite width to the right of the origin is transformed too, and the
        // difference in X is the width on screen. A case 600 wide, shown at twice its size, would
        // give 1200 and pass.
        float width = Vector2.Transform(new Vector2(box.Image.Sprite!.Size.X, 0), view).X - middle.X;
        Assert.InRange(Vector2.Distance(middle, new Vector2(960, 540)), 0, 40);
        Assert.InRange(width, 1150, 1300);
        Assert.Equal(0, beam.Alpha);

        new Autoplayer(run).PlayUntil(() => Repair.beltAnimator.Enabled);
        // The belt starts before the view has settled, so the beam gets 1.5 s to come back and the
        // surroundings to go.
        run.Hands.Wait(1.5f);
        Assert.Equal(1, beam.Alpha);
        Assert.False(Seen());
    }

    /// <summary>The waving mechanic once stood over the truck's back wheels; she must cover nothing a child looks at.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheMechanicStandsClearOfTheTruckTheSlotsAndTheBanner(int level)
    {
        using var run = new GameRun(new RunOptions { Scene = SceneNames.PartsRepair, NoAds = true, Level = level });
        run.Hands.Wait(0.5f);
        var art = TruckArt.Of(level);
        var mechanic = OnScreen(Pictures().Single(image => image.Sprite == Art.MachineHall.Mechanic));
        // The box is upright, so having both corners on the screen means that all of it is.
        Assert.True(Box.Screen.Contains(mechanic.Min) && Box.Screen.Contains(mechanic.Max), $"{mechanic}");
        var banner = new Box(new(660, 0), new(1260, 90));
        Assert.False(mechanic.Overlaps(banner), "banner");
        // Slots are known only by the word slot in their sprite's name, in either case. A slot
        // sprite renamed without it would drop out of this check unnoticed. The names are kept so
        // that a failure tells what is covered.
        var covered = Pictures()
            .Where(image => image.Sprite is { } sprite
                && (sprite.Name.Contains("slot", StringComparison.OrdinalIgnoreCase)
                    || sprite == art.WheelRear || sprite == art.WheelMiddle || sprite == art.WheelFront || sprite == art.Cab))
            .Where(image => OnScreen(image).Overlaps(mechanic))
            .Select(image => image.Sprite!.Name);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Each land's room and the light that breathes over it are the hall's walls: they must be drawn beneath the truck, the
    /// machine's slots and the tray's parts, or a lamp's glow would wash over what a child drags.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheLandsRoomAndItsLightStayBehindTheTruckTheSlotsAndTheParts(int level)
    {
        using var run = new GameRun(new RunOptions { Scene = SceneNames.PartsRepair, NoAds = true, Level = level });
        run.Hands.Wait(1);
        var art = TruckArt.Of(level);
        // One list serves the four levels: whichever land is shown, its room and glow are found
        // among these.
        Sprite[] dressing =
        [
            Art.RepairOrchard.Room, Art.RepairCanyon.Room, Art.RepairSnow.Room, Art.RepairSnow.StoveGlow,
            Art.RepairDusk.Room, Art.RepairDusk.LampGlow,
        ];
        Sprite[] parts =
            [Art.Machine.YellowGear, Art.Machine.GreenGear, Art.Machine.Piston, Art.Machine.OrangeBox, Art.Machine.Bottle];
        var drawn = DrawnInOrder();
        int walls = drawn.FindLastIndex(image => dressing.Contains(image.Sprite));
        // FindLastIndex gives -1 when none of the dressing is drawn. Without this line an absent
        // room would not be reported as such.
        Assert.InRange(walls, 0, drawn.Count);
        // All that is drawn before the last wall picture lies beneath it. With that picture at
        // index 3, images 0 to 2 are searched, and one slot, part, cab or front wheel among them
        // fails the test.
        var beneath = drawn[..walls]
            .Where(image => image.Sprite is { } sprite
                && (sprite.Name.Contains("slot", StringComparison.OrdinalIgnoreCase) || sprite == art.Cab
                    || sprite == art.WheelFront
                    || parts.Contains(sprite)))
            .Select(image => image.Sprite!.Name);
        Assert.Empty(beneath);
    }

    /// <summary>The pictures shown, in the order they are drawn: by sorting order, then in the tree's order.</summary>
    static List<Image> DrawnInOrder()
    {
        // Index is the count at the time of adding, which is the place in the tree's order; it
        // settles ties between equal sorting orders.
        var drawn = new List<(int Order, int Index, Image Image)>();
        Visit(Engine.Current.Tree.Root, 0);
        return [.. drawn.OrderBy(item => item.Order).ThenBy(item => item.Index).Select(item => item.Image)];

        void Visit(Node node, int order)
        {
            // A node without an order takes its parent's, and one with its own passes that down:
            // under a parent at 5, a child with none draws at 5, while a child at 2 puts its
            // subtree at 2. An image's own order, if set, wins over both.
            order = node.Order ?? order;
            foreach (var image in node.Components.OfType<Image>().Where(image => image is { Enabled: true, Sprite: not null }))
                drawn.Add((image.Order ?? order, drawn.Count, image));
            // A hidden child is skipped along with all below it, as none of that is drawn.
            foreach (var child in node.Children.Where(child => child.Active))
                Visit(child, order);
        }
    }

    static Box OnScreen(Image image) => image.Rect.Transformed(image.Node.Matrix * image.Node.View);

    static IEnumerable<Image> Pictures() => Engine.Current.Tree.Root.GetInSubtree<Image>();

    static GameRun Start() => new(new RunOptions { Scene = SceneNames.PartsRepair, NoAds = true });

    static void Place(GameRun run, params string[] names)
    {
        foreach (string name in names)
        {
            // The pause lets the tray settle after the previous part, as the remaining items move
            // up and a target taken too soon could be out of date.
            run.Hands.Wait(0.4f);
            Assert.True(run.Hands.WaitUntil(() => run.Hands.Target(name) is not null, 5), name);
            PartsRepairPlayer.Place(run.Hands, run.Hands.Target(name)!);
        }
    }

    /// <summary>
    /// Puts each name first in turn and adds every order of the others, down to a single name: a,
    /// b, c gives abc, acb, bac, bca, cab, cba. The names must differ, because Except removes every
    /// copy of the chosen one.
    /// </summary>
    static IEnumerable<string[]> Orders(string[] names) => names.Length == 1
        ? [names]
        : names.SelectMany(first => Orders([.. names.Except([first])]).Select(rest => (string[])[first, .. rest]));
}
