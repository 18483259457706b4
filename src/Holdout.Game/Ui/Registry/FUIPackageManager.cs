using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Ui;

/// <summary>Loads and removes further UI packages by name.</summary>
public sealed class FUIPackageManager : SingletonT<FUIPackageManager>
{
    public const string FUI_PACKAGE_DIR = "Assets/FUI";

    readonly Dictionary<string, UiPackage> packages = [];

    public void AddPackage(string type) => packages[type] = UiRoot.Current.Packages.Add($"{FUI_PACKAGE_DIR}/{type}");

    /// <summary>Takes the package of that name out of the toolkit, however it was loaded.</summary>
    public void RemovePackage(string type)
    {
        if (UiRoot.Current.Packages.Find(type) is not null)
            UiRoot.Current.Packages.Remove(type);
    }
}
