namespace Holdout.Engine.Physics;

/// <summary>A collider with a figure to sort it by. Ties go to the older one, so no order depends on the search tree.</summary>
readonly record struct Ranked(float Rank, ColliderEntry Entry) : IComparable<Ranked>
{
    public int CompareTo(Ranked other) => Rank == other.Rank ? Entry.Id.CompareTo(other.Entry.Id) : Rank.CompareTo(other.Rank);
}
