/*
 * Wraps the loading prefab, which is added to the UI root once and then only shown or hidden.
 * LoadingSceneCtrl drives it: each Show makes it visible and sets bar and text, and setting
 * Visible to false ends it.
 */
using System.Globalization;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The title, bar and percentage that cover the game while it loads.</summary>
public sealed class LoadingScreen
{
    const int InFrontOfEverything = 1000;

    /// <summary>
    /// Field initialisers run before the constructor body, so Child can already search the prefab
    /// there.
    /// </summary>
    readonly Container loadingObj = UiRoot.Current.AddChild(Assets.Load<Container>("Prefabs/GameStartMenu"));
    readonly TextField loadingText;
    readonly ProgressBar progressBar;

    public LoadingScreen()
    {
        loadingObj.SortingOrder = InFrontOfEverything;
        loadingObj.Visible = false;
        loadingText = Child<TextField>("loadingText");
        progressBar = Child<ProgressBar>("loadingBg");
        progressBar.Max = 1;
        Child<TextField>("version").Text = "v" + App.Version;
    }

    public bool Visible
    {
        get => loadingObj.Visible;
        set => loadingObj.Visible = value;
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => progressBar.Value;

    public void Show(float progress, int percent) => Show(progress, percent.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Bar and text are set separately because they may differ: the text can hold at 98 while the
    /// bar moves on.
    /// </summary>
    public void Show(float progress, string percent)
    {
        Visible = true;
        progressBar.Value = progress;
        loadingText.Text = percent + "%";
    }

    public void ShowLanguage(LanguageType language)
    {
        // Exactly one of the three pairs matches a listed language; for another value all of them
        // are hidden.
        ShowTitle("englishTitle", "load1", language == LanguageType.English);
        ShowTitle("chineseTitle", "load2", language == LanguageType.Chinese);
        ShowTitle("tw", "load3", language == LanguageType.ChineseTraditional);
    }

    void ShowTitle(string title, string label, bool isShown) =>
        Child<Widget>(title).Visible = Child<Widget>(label).Visible = isShown;

    /// <summary>
    /// First throws if no descendant has both this name and this type, so renaming a widget in the
    /// prefab breaks the lookup.
    /// </summary>
    T Child<T>(string name)
        where T : Widget => loadingObj.Descendants().OfType<T>().First(widget => widget.Name == name);
}
