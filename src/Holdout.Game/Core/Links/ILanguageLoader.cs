namespace Holdout.Game.Core;

/// <summary>Brings the UI into <see cref="GameLanguage.Current"/>.</summary>
public interface ILanguageLoader
{
    void ChangeFont();

    void InitLanguageData();
}
