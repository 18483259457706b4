using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The head of someone who is not a zombie, without hair; its neck is at the origin.</summary>
static class LivingFace
{
    const double Front = 0.405;

    /// <param name="scowl">How many degrees the brows slope towards the nose.</param>
    public static Shape Of(Paint skin, Paint brows, double scowl) => Group(
        Cushion(0.92, 0.76, 0.8, skin, radius: 0.2).At(0, 0.36, 0),
        Eye().At(0.175, 0.35, Front).Mirrored(),
        Box(0.19, 0.055, 0.04, brows).Turned(z: scowl).At(0.18, 0.515, Front).Mirrored(),
        Egg(0.12, 0.09, 0.11, skin.Darker(0.08)).At(0, 0.27, Front),
        Egg(0.15, 0.08, 0.04, Color.Lerp(skin, Coral, 0.45f)).Turned(y: 14).At(0.285, 0.215, 0.385).Mirrored(),
        Grin().At(0, 0.175, Front),
        Egg(0.14, 0.22, 0.17, skin, sides: 10).At(0.47, 0.32, 0).Mirrored());

    static Shape Eye() => Group(
        Dot(0.1, White, sides: 16).Scaled(1, 1.15, 1),
        Dot(0.068, Ink, sides: 14).Scaled(1, 1.25, 1).At(-0.012, 0, 0.004),
        Dot(0.024, White.Glowing).At(0.008, 0.036, 0.008));

    static Shape Grin() => Group(
        Decal(Wine, (-0.13, 0.022), (-0.08, -0.045), (0, -0.07), (0.085, -0.04), (0.14, 0.04), (0, 0.012)),
        Decal(White, (-0.105, 0.01), (-0.08, -0.016), (0, -0.024), (0.095, -0.006), (0.118, 0.026), (0, 0.004)).At(0, 0, 0.004));
}
