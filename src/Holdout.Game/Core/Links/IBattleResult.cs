namespace Holdout.Game.Core;

/// <summary>What the last battle or gold run earned.</summary>
public interface IBattleResult
{
    int GameOverGetGold { get; }
}
