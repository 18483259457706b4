/*
 * Registers loaders for the UI packages, the language texts, two prefabs and the click sound under
 * the paths they are loaded by. Packages and texts come from one UiLibrary, which is read on first
 * use, either by Prepare or by the first loader that needs it.
 */
using Holdout.Engine.Audio;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Content;

/// <summary>The UI packages, their texts in each language, and the click sound.</summary>
static class UiContent
{
    /// <summary>It never changes once it is read, so all runs share it.</summary>
    static readonly Lazy<UiLibrary> Library = new(() => new UiLibrary(GameContent.Folder));

    public static void Prepare() => Library.Value.ExpandDesigns();

    public static void Register()
    {
        RegisterPackage("Package1");
        RegisterPackage("Loading");
        RegisterLanguage(LanguageType.English, "en");
        RegisterLanguage(LanguageType.Chinese, "zh");
        RegisterLanguage(LanguageType.ChineseTraditional, "tw");
        // The root is looked up when the loader runs, not at registration, so the menu comes from
        // whichever root is current by then.
        Assets.Register("Prefabs/GameStartMenu", () => UiRoot.Current.Packages.Create("Loading", "GameStartMenu")!);
        Assets.Register("Prefabs/enemyPos", () => new Image { Url = "ui://Package1/enemy_marker", Size = new(96) });
        Assets.Register("ui://Package1/button_click_sound", () => Assets.Load<AudioClip>("Audios/button_click_sound"));
    }

    /// <summary>
    /// Single throws unless exactly one package has the name.
    /// </summary>
    static void RegisterPackage(string name) =>
        Assets.Register($"FUI/{name}", () => Library.Value.Packages.Single(package => package.Name == name));

    static void RegisterLanguage(LanguageType language, string column) =>
        Assets.Register($"Language/{language}", () => Library.Value.Languages[column]);
}
