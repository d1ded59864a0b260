/*
 * Gathers the visible graphics of the tree depth first, with the opacity, mask and canvas mode
 * they inherit, then sorts them and draws them into one list. A mask's shape goes into the stencil
 * just before the first item that needs it. Each call refills and returns the same list, so a
 * caller must be done with the last frame.
 */
using System.Runtime.InteropServices;

namespace Orvane.Platform.Drawing;

/// <summary>Turns the scene tree into a draw list, in one sorting order across the world and the canvases.</summary>
sealed class Painter
{
    readonly DrawList list = new();
    readonly List<Item> items = [];

    public DrawList Paint(SceneTree tree)
    {
        items.Clear();
        Collect(tree.Root, order: 0, opacity: 1, mask: null, onOverlay: false);
        CollectionsMarshal.AsSpan(items).Sort();
        list.Clear(Camera.Main.Background);
        var cameraView = Camera.Main.View;
        Mask? written = null;
        int number = 0;
        foreach (var item in items)
        {
            var view = item.OnOverlay ? Matrix3x2.Identity : cameraView;
            if (item.Mask is not null && item.Mask != written)
            {
                written = item.Mask;
                // Runs from 1 to 255 and then from 1 again, leaving out 0, which the stencil
                // starts at. Masks A, B, A in sorting order take three numbers.
                number = number % 255 + 1;
                list.Stencil = (StencilUse.Write, number);
                (written.Shape ?? written.Node.Image).Draw(list, view, uint.MaxValue);
            }
            list.Stencil = item.Mask is null ? default : (item.Mask.Inverted ? StencilUse.Outside : StencilUse.Inside, number);
            item.Graphic.Draw(list, view, item.Opacity);
        }
        list.Finish();
        return list;
    }

    void Collect(Node node, int order, float opacity, Mask? mask, bool onOverlay)
    {
        order = node.Order ?? order;
        var maskBelow = mask;
        // Settles opacity, mask and canvas mode before any graphic is added, so the order of
        // components does not matter here. The node's own mask reaches only its children.
        foreach (var component in node.Components)
        {
            if (component is CanvasGroup group)
                opacity *= group.Alpha;
            else if (component is Mask { Enabled: true } own)
                maskBelow = own;
            else if (component is Canvas canvas)
                onOverlay = canvas.Mode == CanvasMode.Overlay;
        }
        if (opacity <= 0)
            return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
                items.Add(new Item(graphic.Order ?? order, items.Count, graphic, opacity, mask, onOverlay));
        }
        foreach (var child in node.Children)
        {
            if (child.Active)
                Collect(child, order, opacity, maskBelow, onOverlay);
        }
    }

    readonly record struct Item(
        int Order, int Sequence, Graphic Graphic, float Opacity, Mask? Mask, bool OnOverlay) : IComparable<Item>
    {
        /// <summary>
        /// Sequence keeps tree order among equals, since the span's sort is not stable: parents and
        /// earlier siblings are drawn first and lie underneath.
        /// </summary>
        public int CompareTo(Item other) => Order != other.Order ? Order.CompareTo(other.Order) : Sequence - other.Sequence;
    }
}
