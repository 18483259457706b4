using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Ui;

/// <summary>The full-screen screens that other code must find or close later, each under the URL of its item.</summary>
public sealed class FUIManager : SingletonMono<FUIManager>
{
    public FUI? Root { get; private set; }

    /// <summary>Does nothing if the node's name is registered already.</summary>
    public void Add(FUI ui)
    {
        if (Get(ui.Name) is null)
            Root?.Add(ui);
    }

    /// <summary>Makes a screen fill the root and registers it. Under a key that is taken it is not shown.</summary>
    public T Register<T>(string key, T screen) where T : Container
    {
        var node = new FUI(screen) { Name = key };
        node.MakeFullScreen();
        Add(node);
        return screen;
    }

    public FUI? Get(string name) => Root?.Get(name);

    /// <summary>Disposes the screen of that name, if there is one.</summary>
    public void Remove(string name) => Root?.Remove(name);

    public void Dispose()
    {
        Root?.Dispose();
        Root = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UiRoot.Current.Size = UiRoot.DesignSize;
        Root = new FUI(UiRoot.Current);
        CoreLinks.Toasts = ShowTipsManager.Instance;
    }
}
