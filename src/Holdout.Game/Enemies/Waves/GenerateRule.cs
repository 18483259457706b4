namespace Holdout.Game.Enemies;

/// <summary>One kind of zombie within a wave.</summary>
/// <param name="Interval">The pause after a batch, in seconds.</param>
/// <param name="PerGenerateCount">The size of a batch.</param>
public sealed record GenerateRule(int EnemyId, int Count, float Interval, int PerGenerateCount);
