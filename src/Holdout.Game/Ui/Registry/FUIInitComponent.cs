using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Ui;

/// <summary>Loads the package of the loading screen. Nobody looks for it, so it does not register as the instance.</summary>
public sealed class FUIInitComponent : SingletonMono<FUIInitComponent>
{
    public const string DefaultFont = "heiFont";
    public const string ModelPackageName = "FUI/Loading";

    public UiPackage? modelPackage { get; private set; }

    public void Dispose()
    {
        if (modelPackage is not null)
            UiRoot.Current.Packages.Remove(modelPackage.Name);
        modelPackage = null;
    }

    protected override void OnCreated() => modelPackage = UiRoot.Current.Packages.Add(ModelPackageName);
}
