/*
 * Plays the drag hint and undoes it when something interrupts. showTutorialContent picks the
 * object and its panel, stores a Demonstration on the object and starts Demonstrate, which carries
 * the object over and returns it by GlideBack or FadeBack. The Demonstration keeps the starting
 * pose and the tracked tweens, which StopDemonstration needs to end the run at any moment. A
 * demonstration that is not null marks a run in progress, and both endings clear it.
 */
namespace Orvane.Game.Interaction;

// The drag hint: the hand carries the group's first object to its panel, and it comes back.
public sealed partial class ObjectSettings
{
    const float CarrySeconds = 2;
    const float FadeSeconds = 0.5f;

    Demonstration? demonstration;

    /// <summary>Held, shown or travelling: its position is not its home.</summary>
    bool IsAway => PDown || IsOutOfHand || demonstration is not null || journey is { IsOver: false };

    /// <summary>
    /// The first child's picture, if there is one, and then the object's own; nodes without an
    /// Image are left out.
    /// </summary>
    Image[] Pictures => [.. Node.Children.Take(1).Append(Node).Select(node => node.Get<Image>()).OfType<Image>()];

    /// <summary>Runs one demonstration, unless its object is away from home or another is in the child's hand.</summary>
    public void showTutorialContent()
    {
        var hand = GameManager.tutoHand;
        // Only the group's first object is considered. If it is away, no other takes its place and
        // no hint is shown.
        if (!hand.Exists() || DDM?.Objects.FirstOrDefault() is not { IsAway: false } from
            || DDM.Objects.Any(o => o.PDown || o.isBeingPlaced))
            return;
        // The last match is taken, as GetTheMatchDropObject does when a drag begins.
        var target = DDM.AllPanels
            .LastOrDefault(p => p.Exists() && p.Node.ActiveInHierarchy && from.AllowedPanels.Contains(p.Id));
        if (target is null)
            return;
        var show = from.demonstration = new Demonstration(from.Node.Position, from.Node.LocalScale, from.Node.Angle, hand);
        show.Steps = from.Run(Demonstrate(from, target.Node.Position, show));
        // If the routine is already over when Run returns, a leftover demonstration would keep the
        // object marked as away.
        if (show.Steps.IsOver)
            from.demonstration = null;
    }

    public void dissableTutoHnad(Node hand) => hand.Hide();

    /// <summary>Ends this object's demonstration at once, and gives the input back.</summary>
    public void StopDemonstration(bool putBack = true)
    {
        if (demonstration is not { } show)
            return;
        demonstration = null;
        // The routine stops before its tweens are killed, so it cannot move on to its next step.
        show.Steps?.Stop();
        show.Tweens.ForEach(tween => tween.Kill());
        show.Block(false);
        show.Hand.Hide();
        // Only FadeBack makes the pictures transparent, so they need restoring only once it has
        // begun.
        foreach (var picture in Pictures.Where(_ => show.HasFaded))
            picture.FadeTo(1, 0.1f);
        // The scale is restored even for an object being picked up, while its position and angle
        // are left to the drag.
        Node.LocalScale = show.Scale;
        if (!putBack)
            return;
        // Stored as the journey so that IsAway holds until arrival; otherwise a new hint could
        // take a point on the way for home.
        journey = Node.MoveTo(show.Home, 0.2f);
        Node.RotateTo(show.Angle, 0.2f);
        Hose?.Enabled = false;
    }

    IEnumerator<Wait> Demonstrate(ObjectSettings from, Vector3 target, Demonstration show)
    {
        var (item, hand) = (from.Node, show.Hand);
        bool turns = fuelScene is { isStaticPipeOption: true } && item.Name.Contains(NozzleName);
        from.enableLineRender();
        hand.Position = show.Home;
        hand.Show();
        hand.SiblingIndex = item.Parent!.Children.Length;
        hand.Image.FadeTo(1, 0.1f);
        show.Track(hand.MoveTo(target with { Z = 0 }, CarrySeconds));
        if (turns)
            show.Track(item.RotateTo(90, CarrySeconds));
        if (gameplayScene is null)
            show.Track(item.ScaleTo(DropScale, CarrySeconds));
        yield return show.Track(item.MoveTo(target, CarrySeconds)).Done;

        // The canvases are set only after the carry, so input is blocked during the return alone.
        // Until then the list is empty and Block changes nothing.
        show.Canvases = [assembleScene?.canvasGroup, fuelScene?.canvasGroup, RepairCanvas];
        show.Block(true);
        hand.Image.FadeTo(0, FadeSeconds);
        bool glides = item.Name.Contains(NozzleName) || item.Name.Contains("openSack");
        yield return Wait.For(glides ? from.GlideBack(show, turns) : FadeBack(from, show));
        show.Block(false);
        from.demonstration = null;
    }

    IEnumerator<Wait> GlideBack(Demonstration show, bool turns)
    {
        if (turns)
            show.Track(Node.RotateTo(0, 1));
        yield return show.Track(Node.MoveTo(show.Home, 1)).Done;
        Hose?.Enabled = false;
    }

    IEnumerator<Wait> FadeBack(ObjectSettings from, Demonstration show)
    {
        CanvasGroup_OBJ?.BlocksRaycasts = false;
        show.HasFaded = true;
        foreach (var picture in from.Pictures)
            show.Track(picture.FadeTo(0, FadeSeconds));
        // The jump home waits until the pictures have faded out, so it is not seen.
        yield return Wait.Seconds(FadeSeconds);

        (from.Node.Position, from.Node.LocalScale) = (show.Home, show.Scale);
        show.Hand.Hide();
        show.Hand.Position = show.Home;
        // The hand is hidden by now, but its picture gets its alpha back for the next hint.
        foreach (var picture in from.Pictures.Append(show.Hand.Image))
            picture.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
    }

    sealed record Demonstration(Vector3 Home, Vector3 Scale, float Angle, Node Hand)
    {
        public Routine? Steps { get; set; }
        public bool HasFaded { get; set; }
        public List<Tween> Tweens { get; } = [];
        public CanvasGroup?[] Canvases { get; set; } = [];

        public Tween Track(Tween tween)
        {
            Tweens.Add(tween);
            return tween;
        }

        public void Block(bool blocked)
        {
            foreach (var canvas in Canvases)
                canvas?.BlocksRaycasts = !blocked;
        }
    }
}
