namespace Holdout.Game.Core;

/// <summary>A table row: one property for each column, named as the column. A table's second line describes them.</summary>
public abstract class CSVDataBase;
