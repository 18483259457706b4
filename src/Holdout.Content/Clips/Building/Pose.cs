using System.Collections.Immutable;
using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine.Animation;

namespace Holdout.Content.Clips;

/// <summary>
/// How a figure stands, as changes to its rig at rest. Every operation adds to what is there and gives a new pose.
/// Angles are degrees: x tips an upright part forwards and swings a hanging one back, y turns right, z tips the top left.
/// </summary>
public sealed class Pose
{
    readonly ImmutableDictionary<string, Change> changes;

    Pose(ImmutableDictionary<string, Change> changes) => this.changes = changes;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<string> Bones => changes.Keys;

    internal Change this[string bone] => changes.GetValueOrDefault(bone);

    public static Pose operator +(Pose a, Pose b) => b.changes.Aggregate(a, (sum, entry) => sum.With(entry.Key, entry.Value));

    public static Pose operator *(Pose pose, double share) =>
        new(pose.changes.ToImmutableDictionary(entry => entry.Key, entry => entry.Value * (float)share));

    public Pose Turn(string bone, double x = 0, double y = 0, double z = 0) => With(bone, new() { Turn = Xyz.Of(x, y, z) });

    public Pose Move(string bone, double x = 0, double y = 0, double z = 0) => With(bone, new() { Move = Xyz.Of(x, y, z) });

    public Pose Scale(string bone, double factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(string bone, double x, double y, double z) => With(bone, new() { Growth = Xyz.Of(x, y, z) - Vector3.One });

    /// <summary>Makes the bone lower and fatter (below 1) or taller and thinner.</summary>
    public Pose Squash(string bone, double height) => Scale(bone, 1 / Math.Sqrt(height), height, 1 / Math.Sqrt(height));

    /// <summary>Turns the bone <paramref name="pair"/> + "R" by these angles, and its twin + "L" as its mirror image.</summary>
    public Pose TurnBoth(string pair, double x = 0, double y = 0, double z = 0) =>
        Turn(pair + "R", x, y, z).Turn(pair + "L", x, -y, -z);

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Flipped() => new(changes.ToImmutableDictionary(entry => Twin(entry.Key), entry => entry.Value.Flipped()));

    static string Twin(string bone) => bone[^1] switch
    {
        'L' => bone[..^1] + "R",
        'R' => bone[..^1] + "L",
        _ => bone,
    };

    Pose With(string bone, Change change) => new(changes.SetItem(bone, this[bone] + change));

    /// <summary>
    /// One bone's share of a pose. It keeps angles, not a rotation, so that a key can ask for a whole somersault.
    /// </summary>
    internal readonly record struct Change(Vector3 Move, Vector3 Turn, Vector3 Growth)
    {
        public static Change operator +(Change a, Change b) => new(a.Move + b.Move, a.Turn + b.Turn, a.Growth + b.Growth);

        public static Change operator *(Change a, float share) => new(a.Move * share, a.Turn * share, a.Growth * share);

        public Change Flipped() => new(Move with { X = -Move.X }, new(Turn.X, -Turn.Y, -Turn.Z), Growth);

        public BonePose ToBonePose() => new(Move, new Xyz(Turn).AsRotation(), Vector3.One + Growth);
    }
}
