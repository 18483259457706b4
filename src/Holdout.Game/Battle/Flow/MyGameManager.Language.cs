/*
 * Loads fonts, UI package and texts for the language in GameLanguage.Current. InitLanguageData
 * does the loading, and ChangeLanguage wraps it for a running game: it stores the choice, tears
 * down what was built from the old packages, then loads and rebuilds.
 */
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Ui;

namespace Holdout.Game.Battle;

// Bringing the UI into a language.
public sealed partial class MyGameManager : ILanguageLoader
{
    public LanguageType langeuageType => GameLanguage.Current;

    static StringTable? LanguageTexts => Assets.Find<StringTable>($"Language/{GameLanguage.Current}");

    public void ChangeFont()
    {
        // Languages other than English share the second font.
        var (alias, resource) = langeuageType == LanguageType.English
            ? ("Ennis", "Fonts/Ennis-Bold")
            : ("Noto Sans SC Blod", "Fonts/NotoSansSC-Bold");
        var fonts = UiRoot.Current.Fonts;
        fonts.Clear();
        fonts.Register(alias, resource);
        fonts.DefaultFont = alias;
    }

    public void InitLanguageData()
    {
        if (LanguageTexts is not { } texts)
            return;

        ChangeFont();
        var packages = UiRoot.Current.Packages;
        // The package is removed first so that it is loaded afresh under the new font.
        packages.Remove("Package1");
        FUIInit.LoadPackage();
        packages.Strings = texts;
    }

    /// <summary>Switches the language while the game runs, and builds the lobby anew in it.</summary>
    public void ChangeLanguage(LanguageType languageType)
    {
        if (languageType == langeuageType)
            return;

        // Must be set before LanguageTexts is read, which builds its path from it. If that
        // language has no table, the choice stays stored but the UI is left as it is.
        GameLanguage.Current = languageType;
        PlayerInfo.Instance.currentlangeuageType = (int)languageType;
        if (LanguageTexts is null)
            return;

        EnemyManager.Instance.readyStart?.Dispose();
        EnemyManager.Instance.readyStart = null;
        // Remembered before the packages go, so that a lobby is rebuilt only where there was one.
        var hadLobby = BattleLinks.LobbyBuilder?.RemoveLobby() ?? false;

        UiRoot.Current.Packages.RemoveAll();
        InitLanguageData();
        if (hadLobby)
        {
            BattleLinks.LobbyBuilder?.ShowLoadingOverlay();
            ShowLobbyPanel();
        }

        LoadingSceneCtrl.Instance.ChangeLoadingInfo();
    }
}
