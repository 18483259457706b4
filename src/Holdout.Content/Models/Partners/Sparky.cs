/*
 * Builds the lightning partner's look once, without a gait, so its fidget is the one controller it
 * has. The parts hang from a single bone at the hips, and eyes, bolt and ring have bones below
 * that for the clip to move.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PartnerParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The lightning orb: a ball of charge between two coils, with a bolt for a quiff and sparks for moons.</summary>
static class Sparky
{
    const double Radius = 0.52;

    static readonly Paint Charge = Yellow with { Glow = 0.35f };

    public static PartnerLook Look { get; } = new("lightning", Rig(), PartnerClips.Orb);

    /// <summary>
    /// The Orbit bone holds the tilt and its child the ring, so a spin of the child stays within
    /// the slanted plane instead of wobbling.
    /// </summary>
    static Bone Rig() => new("Orb", default, null,
        new Bone(Bones.Hips, (0, 0.62, 0), Face() + Coil().Mirrored(),
            new Bone(PartnerClips.Eyes, default, ShinyEye(0.19).PairOnBall(Radius - 0.01, 22, 10)),
            new Bone(PartnerClips.Crest, (0, 0.46, 0), Bolt(Cyan with { Glow = 0.6f }).Scaled(0.7, 0.62, 0.8)),
            new Bone("Orbit", (0, -0.3, 0), null, new Bone(PartnerClips.Rotor, default, Moons())) { Turn = (8, 0, 8) }));

    /// <summary>
    /// The blue cup's lowest point, -0.62, cancels the height of the hips, so the orb's underside
    /// is at y = 0.
    /// </summary>
    static Shape Face() => Group(
        Ball(Radius, Charge, sides: 16),
        Smile(0.22).OnBall(Radius, 0, -9),
        Blush(0.16).Painted(Coral).PairOnBall(Radius - 0.005, 41, -6),
        Lathe(12, Blue, (0, -0.62), (0.13, -0.6), (0.2, -0.52), (0.32, -0.46), (0.33, -0.4)));

    /// <summary>
    /// Modelled upright, moved 0.5 out and only then turned, so the coil swings round the ball's
    /// centre and ends up at its side, 16 degrees above level.
    /// </summary>
    static Shape Coil() => Group(
        Drum(0.22, 0.14, Blue),
        Drum(0.15, 0.05, Silver, sides: 10).At(0, 0.11, 0),
        Drum(0.11, 0.05, Silver, sides: 10).At(0, 0.18, 0),
        Ball(0.085, Cyan.Glowing).At(0, 0.27, 0))
        .At(0, 0.5, 0)
        .Turned(z: -74);

    static Shape Moons() => Torus(0.66, 0.022, Cyan.Glowing, sides: 18) + Ball(0.08, White.Glowing, 6).At(0, 0, 0.66).Around(3);
}
