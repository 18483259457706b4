/*
 * Builds the lightning partner, its spark bullet and its storm. The storm is no shot: the AI gets
 * the zone itself as its skill prefab. The zone holds the Strike effect, which is placed at cloud
 * height above a victim, so that everything in it is measured downwards from there. An animator on
 * the strike finds the bolt by name, makes it tremble and then narrows it to nothing.
 */
using System.Numerics;
using Holdout.Content.Clips;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Animation;
using Holdout.Engine.Navigation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Enemies;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Templates.PartnerKit;

namespace Holdout.Content.Templates;

/// <summary>The lightning orb in battle: its sparks, its storm, and the bolts that fall from it.</summary>
static class SparkyTemplate
{
    const float StormRadius = 4.6f;
    /// <summary>
    /// Both the figure and the casting glow are placed by this, so they rise together. The fire
    /// point has a height of its own, 1.2, and must be moved separately.
    /// </summary>
    const float FlyingHeight = 0.7f;
    /// <summary>
    /// The bolt is stretched to fit this. The zigzag is 4 long, so the scale is (4.4 + 0.4) / 4 =
    /// 1.2 and the length 4.8; raised by 0.4, it runs from 0.4 above the strike's origin to 4.4
    /// below, where the ground is.
    /// </summary>
    const double CloudHeight = 4.4;
    /// <summary>
    /// The animation refers to the bolt by this name, so the child in Strike must carry it too.
    /// </summary>
    const string BoltName = "Bolt";

    static readonly Shape Dart = PartnerParts.Bolt(Yellow.Glowing).At(0, -0.6, 0).AlongZ();

    /// <summary>It hangs from the origin with its point on the ground, and is edged so as to show on sand and snow.</summary>
    static readonly Shape Thunderbolt =
        (Zigzag(Cream.Glowing, 0.2).At(0, 0, -0.08) + Zigzag(Yellow.Glowing, 0.6).At(0, 0, -0.04) + Zigzag(Blue.Glowing, 1))
        .Scaled(1, (CloudHeight + 0.4) / 4, 1).At(0, 0.4, -0.5);

    /// <summary>
    /// The bolt holds its full width until 0.24 and then shrinks in X and Z but not in Y, so it
    /// thins out without leaving the ground. The tremor widens it by up to 1.3, and at 12 a second
    /// for 0.25 seconds it makes three beats.
    /// </summary>
    static readonly AnimatorController Striking = new(Clip.Once(0.4)
        .Key(0.24, Pose.Rest)
        .Key(0.4, Pose.Rest.Scale(BoltName, 0, 1, 0))
        .Tremble(Pose.Rest.Scale(BoltName, 1.3, 1, 1), from: 0, to: 0.25, perSecond: 12));

    public static SceneObject Build()
    {
        var look = Sparky.Look;
        var sparky = Flier(look, FlyingHeight, new NavAgent { Radius = 0.6f, Speed = 5.4f, StoppingDistance = 1.8f });
        sparky.AddChild(Casting());
        var hit = Pooled("SparkHit", [.. Impact(Yellow, 0.9), Crackle(Cyan)]);
        // The storm uses the "skill" clip for its strikes, so casting it plays the "shot" clip.
        return sparky.With(new Partner4AI
        {
            followDis = 3.2f,
            firePoint = sparky.AddChild(Muzzle("FirePoint", (0, 1.2, 0.55), Cyan)),
            bulletPrefab = Bullet("Spark", look, hit).With(Shapes.Solid(Dart), Glows.Streak(Sky, 0.4, 0.1)),
            skillPrefab = Storm(),
            skillSound = ClipOf("shot", look),
        });
    }

    static Shape Zigzag(Paint paint, double boldness)
    {
        (double X, double Y)[] spine = [(0.25, 0), (-0.35, -1.3), (0.35, -1.6), (-0.3, -2.7), (0.25, -2.95), (0, -4)];
        // The bolt tapers downwards: at boldness 1 the half width is 0.36 at the top and 0.36 -
        // 0.32 = 0.04 at the tip. Below -4.5 it would turn negative and the sides would cross.
        // Boldness scales the width alone, so the three layers keep the same spine.
        var halfWidths = spine.Select(point => (0.36 + point.Y * 0.08) * boldness).ToArray();
        var right = spine.Select((point, i) => (point.X + halfWidths[i], point.Y));
        var left = spine.Select((point, i) => (point.X - halfWidths[i], point.Y));
        // The outline goes down the right side and back up the left. Without the reversal it would
        // jump from the tip to the top and cross itself.
        return Shapes.Decal(paint, [.. right, .. left.Reverse()]).Turned(y: 180);
    }

    static SceneObject Casting()
    {
        var glow = Looping("shiFa", Crackle(Cyan).Flowing(22).Sized(0.9, 1.3).Attached()).With(Glows.Halo(Cyan, 3, Sprite.Rays));
        // The renderer is the one that the halo has just added, so the halo must be there before
        // this call.
        glow.Require<SpriteRenderer>().Spin = 120;
        (glow.LocalPosition, glow.IsActive) = (new Vector3(0, FlyingHeight + 0.62f, 0), false);
        return glow;
    }

    static SceneObject Storm()
    {
        var storm = Once("Storm", ShockRing(Cyan, StormRadius));
        storm.Add(new GroundRing
        {
            Radius = StormRadius,
            Thickness = 0.14f,
            Color = Cyan,
            Fill = Color.Hex(0x2A8CFF).WithAlpha(0.85f),
            FillFade = 0.8f,
        });
        // The ring plays once, while the fence loops to mark the edge for as long as the storm
        // stands. Its sparks are drawn at StormRadius like the rest, since Area scales all the
        // looks by the same factor.
        storm.AddChild(Looping("Fence",
            Light(Sprite.Bolt, Cyan).Flowing(60).OnCircle(StormRadius).At(0, 0.5, 0).Sized(0.9, 1.4).Living(0.12, 0.22)));
        var zone = new ShanDianSkillCtl
        {
            statusEffect = Status("eff_dian_BUFF"),
            strikeEffect = Strike(),
            strikeSound = ClipOf("skill", Sparky.Look),
        };
        return Area("Thunderstorm", zone, StormRadius, storm);
    }

    /// <summary>Placed at the cloud, high over the zombie that it strikes.</summary>
    static SceneObject Strike()
    {
        // The origin is at the cloud, 4.4 up, so -4.2 is 0.2 above the ground. That keeps the flat
        // marks from sinking into it.
        const double Ground = 0.2 - CloudHeight;
        var strike = Pooled("Thunderbolt",
            Mark(Sprite.Cracks, Navy.Color.WithAlpha(0.7f), 1.2).At(0, Ground, 0).Living(1),
            ShockRing(Cyan, 1.9).At(0, Ground, 0),
            Pop(Yellow, 2.2).At(0, Ground + 0.6, 0),
            Sparks(Yellow, 10).Upwards(80).At(0, Ground + 0.4, 0),
            Smoke(Denim.Lighter(0.15), 6).OnDisc(0.6).At(0, 0.6, 0.2).Flying(0.5, 1.5).Falling(0)
                .Sized(0.9, 1.2).Growing(0.8, 1, 0.6).Living(0.55));
        strike.AddChild(BoltName).Add(Shapes.Solid(Thunderbolt, ShadowKind.None));
        // The bolt is gone after 0.4 seconds, while the cracks on the ground stay for 1.
        return strike.With(new Animator { Controller = Striking });
    }
}
