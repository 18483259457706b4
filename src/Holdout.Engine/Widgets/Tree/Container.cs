using System.Numerics;
using System.Runtime.InteropServices;

namespace Holdout.Engine.Widgets;

/// <summary>A widget made of other widgets. Its empty areas let touches through.</summary>
public partial class Container : Widget
{
    readonly List<Widget> children = [];
    readonly List<Widget> drawOrder = [];
    bool isSorted;

    public IReadOnlyList<Widget> Children => children;

    /// <summary>The children from the back to the front. Draw those that are <see cref="Widget.IsShown"/>.</summary>
    public ReadOnlySpan<Widget> DrawOrder
    {
        get
        {
            if (!isSorted)
                SortChildren();

            return CollectionsMarshal.AsSpan(drawOrder);
        }
    }

    /// <summary>Whether the children are cut off at the container's box.</summary>
    public bool Clips { get; set; }

    /// <summary>A child that is not drawn itself: the others show only inside its shape, or its box if it has none.</summary>
    public Widget? Mask { get; set; }

    /// <summary>Turns the mask into a hole, for the eye and for touches.</summary>
    public bool InvertsMask { get; set; }

    /// <summary>A widget elsewhere in the tree, over which this container takes no touches.</summary>
    public Widget? TouchGap { get; set; }

    /// <summary>Whether the whole box takes touches, empty areas included.</summary>
    public bool IsSolid { get; set; }

    /// <summary>How far the children are scrolled up and to the left.</summary>
    public Vector2 Scroll { get; private protected set; }

    public T AddChild<T>(T child) where T : Widget => AddChildAt(child, children.Count);

    /// <summary>Inserts a child, or moves it if it is one already.</summary>
    public T AddChildAt<T>(T child, int index) where T : Widget
    {
        if (IsDisposed || child.IsDisposed)
            return child;

        var arrives = child.Parent != this;
        if (arrives)
            child.RemoveFromParent();

        children.Remove(child);
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        OnChildrenChanged();
        if (arrives && Root is not null)
            (child as Container)?.SetOnRoot(true);

        return child;
    }

    public void RemoveChild(Widget child)
    {
        if (!children.Remove(child))
            return;

        child.Parent = null;
        child.Group = null;
        OnChildrenChanged();
        if (Root is not null)
            (child as Container)?.SetOnRoot(false);
    }

    public void DisposeChildren()
    {
        while (children.Count > 0)
            children[^1].Dispose();
    }

    public int IndexOf(Widget child) => children.IndexOf(child);

    /// <summary>Everything below this container, depth first.</summary>
    public IEnumerable<Widget> Descendants() =>
        children.SelectMany(child => child is Container container ? container.Descendants().Prepend(child) : [child]);

    /// <summary>A child came, went, or changed its visibility or sorting order.</summary>
    internal virtual void OnChildrenChanged() => isSorted = false;

    internal virtual bool Hides(Widget child) => child == Mask;

    internal override Widget? HitTest(Vector2 point)
    {
        if (Clips && !BoxContains(point) || Mask is not null && Mask.Covers(Mask.ParentToLocal(point)) == InvertsMask)
            return null;

        if (TouchGap is { } gap && gap.Covers(gap.RootToLocal(LocalToRoot(point))))
            return null;

        var order = DrawOrder;
        for (var i = order.Length - 1; i >= 0; i--)
        {
            var child = order[i];
            if (child.IsShown && child.TakesTouches && child.HitTest(child.ParentToLocal(point)) is { } hit)
                return hit;
        }

        return IsSolid || Shape is not null ? base.HitTest(point) : null;
    }

    private protected override void Release()
    {
        base.Release();
        transitions.ForEach(transition => transition.Cancel());
        DisposeChildren();
    }

    /// <summary>An insertion sort: stable, free of allocation, and one pass when nothing has an order of its own.</summary>
    void SortChildren()
    {
        drawOrder.Clear();
        foreach (var child in children)
        {
            var index = drawOrder.Count;
            while (index > 0 && drawOrder[index - 1].Depth > child.Depth)
                index--;

            drawOrder.Insert(index, child);
        }

        isSorted = true;
    }
}
