/*
 * Keeps a tree of named nodes in step with the widget tree. Add checks a node, files it under its
 * name and attaches its widget. Remove detaches and disposes a node, while RemoveNoDispose hands
 * it to the caller, who then owns it. Dispose works down the tree and leaves the node empty, so
 * its name reads as "" and Visible as false.
 */
using Holdout.Engine.Widgets;

namespace Holdout.Game.Ui;

/// <summary>A node of the screen registry. It owns the widget it wraps and its child nodes.</summary>
public sealed class FUI(Widget? widget)
{
    /// <summary>
    /// The key is the name a node had when it was added.
    /// </summary>
    readonly Dictionary<string, FUI> children = [];

    public Widget? Widget { get; private set; } = widget;

    public string Name
    {
        get => Widget?.Name ?? "";
        set => Widget?.Name = value;
    }

    public bool Visible
    {
        get => Widget?.Visible ?? false;
        set => Widget?.Visible = value;
    }

    public bool IsComponent => Widget is Container;
    public bool IsWindow => Widget is Window;
    public bool IsRoot => Widget is UiRoot;
    public bool IsEmpty => Widget is null;

    /// <summary>Registers a node under its name, and puts its widget on top of this one's children.</summary>
    public void Add(FUI? ui)
    {
        if (ui?.Widget is null)
            throw new Exception("ui can not be empty");
        if (string.IsNullOrWhiteSpace(ui.Name))
            throw new Exception("ui.Name can not be empty");
        if (Widget is not Container container)
            throw new Exception($"this must be {nameof(Container)}");
        // Filing comes before attaching, so a duplicate name throws with the widget tree
        // unchanged.
        if (!children.TryAdd(ui.Name, ui))
            throw new Exception($"ui.Name({ui.Name}) already exist");

        container.AddChild(ui.Widget);
    }

    public FUI? Get(string name) => children.GetValueOrDefault(name);

    public FUI[] GetAll() => [.. children.Values];

    public void Remove(string name) => RemoveNoDispose(name)?.Dispose();

    public FUI? RemoveNoDispose(string name)
    {
        if (children.Remove(name, out var ui) && ui.Widget is not null)
            (Widget as Container)?.RemoveChild(ui.Widget);
        return ui;
    }

    public void RemoveChildren()
    {
        foreach (var child in GetAll())
            child.Dispose();
        // A child's Dispose does not touch its parent's dictionary, so the entries are cleared
        // here.
        children.Clear();
    }

    public void MakeFullScreen() => (Widget as Container)?.MakeFullScreen();

    public void Show()
    {
        Visible = true;
        Widget.asWindow()?.Show();
    }

    public void Hide()
    {
        Visible = false;
        Widget.asWindow()?.Hide();
    }

    public void Dispose()
    {
        RemoveChildren();
        // The UiRoot itself is not disposed, only the nodes registered below it.
        if (!IsRoot)
            Widget?.Dispose();
        Widget = null;
    }
}
