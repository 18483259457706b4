namespace Holdout.Game.Core;

/// <summary>The member names are also the names of the language resources.</summary>
public enum LanguageType
{
    English = 0,
    Chinese = 1,
    ChineseTraditional = 2,
}
