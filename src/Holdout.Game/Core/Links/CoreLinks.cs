/*
 * Holds a static slot for each neighbour, null until one is set. Getters that go through Alive
 * also give null for a destroyed component, so their callers need only a null check; a neighbour
 * that is no Component passes unchanged. The slots are emptied after each run, as static values
 * would outlive it.
 */
using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

/// <summary>Where the upper floors register with the core. While a neighbour is absent, nothing is asked of it.</summary>
public static class CoreLinks
{
    static CoreLinks() => Runtime.ResetAfterEachRun(() =>
    {
        Lobby = null;
        ShowcaseHero = null;
        Hero = null;
        LanguageLoader = null;
        BattleResult = null;
        Toasts = null;
        Analytics = null;
    });

    public static IProfileLobby? Lobby { get; set; }
    public static IShowcaseHero? ShowcaseHero { get => Alive(field); set; }
    public static IProfileHero? Hero { get => Alive(field); set; }
    public static ILanguageLoader? LanguageLoader { get => Alive(field); set; }
    public static IBattleResult? BattleResult { get => Alive(field); set; }
    public static IToasts? Toasts { get; set; }
    public static IProfileAnalytics? Analytics { get => Alive(field); set; }

    static T? Alive<T>(T? neighbour) where T : class => neighbour is Component { IsDestroyed: true } ? null : neighbour;
}
