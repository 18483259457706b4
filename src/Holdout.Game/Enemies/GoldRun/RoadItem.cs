namespace Holdout.Game.Enemies;

/// <summary>Marks what only decorates the gold run's road.</summary>
public sealed class RoadItem : GoldRunPart;
