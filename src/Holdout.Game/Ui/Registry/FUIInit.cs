using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Package1;

namespace Holdout.Game.Ui;

/// <summary>Loads the game's UI package and binds its typed classes.</summary>
public sealed class FUIInit : Component
{
    public const string DefaultFont = "msyh";
    public const string packageName = "FUI/Package1";

    public UiPackage? package { get; private set; }

    /// <summary>Loads the package, in place of the one that is loaded.</summary>
    public static UiPackage LoadPackage()
    {
        var loaded = UiRoot.Current.Packages.Add(packageName);
        Package1Binder.BindAll();
        return loaded;
    }

    public void Dispose()
    {
        if (package is not null)
            UiRoot.Current.Packages.Remove(package.Name);
        package = null;
    }

    protected override void OnCreated() => package = LoadPackage();
}
