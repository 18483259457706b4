using Holdout.Engine.Rendering;
using Holdout.Engine.Tweens;

namespace Holdout.Engine.Widgets;

/// <summary>Anything in the widget tree. Coordinates are design units, y down; the position is the top-left corner.</summary>
public abstract partial class Widget : ITweenTarget
{
    public string Name { get; set; } = "";
    public Container? Parent { get; internal set; }

    /// <summary>The group whose frame this widget is placed in. A member is still a direct child of its parent.</summary>
    public Group? Group { get; internal set; }

    public UiRoot? Root => this as UiRoot ?? Parent?.Root;
    public bool IsDisposed { get; private set; }

    /// <summary>Whatever the owner wants to remember with the widget.</summary>
    public object? Data { get; set; }

    public bool Visible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
            }
        }
    } = true;

    public bool Touchable { get; set; } = true;
    public bool Greyed { get; set; }
    public float Alpha { get; set; } = 1f;

    /// <summary>Multiplies the colours of this widget's own shape, picture or text.</summary>
    public Color Tint { get; set; } = Color.White;

    public WidgetBlend Blend { get; set; }

    /// <summary>Drawn behind the widget's content, if there is one.</summary>
    public WidgetShape? Shape { get; set; }

    /// <summary>Siblings are drawn from the lowest order to the highest, and by index within one order.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Whether the parent draws this widget: it is visible, on its page, in a shown group and in view.</summary>
    public bool IsShown => Visible && IsOnPage && Group?.IsShown != false && Parent?.Hides(this) != true;

    /// <summary>Whether this widget and everything above it is shown, up to the root.</summary>
    public bool IsOnScreen => IsShown && (Parent?.IsOnScreen ?? this is UiRoot);

    /// <summary>The alpha to draw with inside the parent, groups included.</summary>
    public float Opacity => Alpha * (Group?.Opacity ?? 1f);

    /// <summary>Whether to draw in grey inside the parent, groups included.</summary>
    public bool IsGreyed => Greyed || Group?.IsGreyed == true;

    /// <summary>A group's sorting order counts for all its members.</summary>
    internal int Depth => SortingOrder + (Group?.Depth ?? 0);

    /// <summary>False while a controller shows a page that this widget is not on.</summary>
    internal bool IsOnPage { get; set; } = true;

    /// <summary>Raised once, when the widget is disposed, so that whoever drives it can let go.</summary>
    public event Action? Disposed;

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Takes the widget out of the tree for good. Later calls on it, this one included, are harmless.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        RemoveFromParent();
        Release();
        var disposed = Disposed;
        Disposed = null;
        disposed?.Invoke();
    }

    public override string ToString() => Parent is null or UiRoot ? Label : $"{Parent}/{Label}";

    string Label => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Lets go of what the widget owns when it is disposed.</summary>
    private protected virtual void Release() => Data = null;
}
