using System.Numerics;

namespace Holdout.Engine.Navigation;

/// <summary>The straight stretch that a walker takes next.</summary>
/// <param name="Room">How far the walker can keep from walls on it: its radius, or less where it must squeeze through.</param>
/// <param name="WayBeyond">The length of the way from the end to the goal; 0 on the last leg.</param>
readonly record struct Leg(Vector2 End, float Room, float WayBeyond = 0);
