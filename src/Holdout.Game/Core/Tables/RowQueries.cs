namespace Holdout.Game.Core;

/// <summary>The ways in which tables index and pick their rows. All of them keep the rows' order.</summary>
static class RowQueries
{
    public static Dictionary<TKey, List<T>> ToLists<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Rows by key; a later row replaces an earlier one with the same key.</summary>
    public static Dictionary<int, T> ToLatest<T>(this IEnumerable<T> rows, Func<T, int> key) =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.Last());

    /// <summary>The last entry before the first one that starts above the level; none below the first band.</summary>
    public static T? BandOf<T>(this IEnumerable<T> bands, int level, Func<T, int> start) =>
        bands.TakeWhile(band => start(band) <= level).LastOrDefault();
}
