/*
 * Tries small helpers of the battle view one at a time: the rolling damage number, the see-through
 * effect for whatever covers the hero, the material modes and the sorting of colliders by
 * distance. The first two are components that need frames to work, so their tests step the game;
 * the other two are static calls whose result is read at once.
 */
using System.Numerics;
using Holdout.Engine.Input;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class ViewHelperTests
{
    [Fact]
    public void A_number_rolls_up_for_a_second_and_then_hides()
    {
        using var game = TestGame.InArena();
        var number = new SceneObject("Number").With(new WorldText(), new ChangeValue()).Spawn().Require<ChangeValue>();
        Assert.False(number.damageShow.IsEnabled);

        game.HoldKey(Key.B);
        game.RunFor(0.48f);
        // Roughly half of the second has gone, so about half of the damage is shown: 40 to 60 for
        // a damage of 100.
        Assert.InRange(number.value, number.damage * 0.4, number.damage * 0.6);
        Assert.Equal(Vector3.One, number.Object.LocalScale);

        game.RunFor(0.6f);
        Assert.Equal((true, $"{number.damage}"), (number.damageShow.IsEnabled, number.damageShow.Text));

        // Some 1.6 s after the key the number is hidden, and its text is back at 0 for the next
        // roll.
        game.RunFor(0.5f);
        Assert.Equal((false, "0"), (number.damageShow.IsEnabled, number.damageShow.Text));
    }

    [Fact]
    public void Whatever_hides_the_hero_is_half_transparent_until_he_steps_out()
    {
        using var game = TestGame.InArena();
        var camera = CameraCtl.Instance.Object.With(new CamreaTranslent());
        // Halfway between the camera and the origin, where the hero stands, so the sign lies on
        // the line of sight. When he steps 5 aside, that line no longer meets it.
        var sign = new SceneObject("Sign") { Position = camera.Position / 2 }
            .With(new MeshRenderer(), new SphereCollider())
            .Spawn()
            .Require<MeshRenderer>();

        game.Step(3);
        Assert.Equal(0.5f, sign.Material.Alpha);

        game.Hero.Position = new Vector3(5, 0, 0);
        game.Step(3);
        Assert.Equal(1, sign.Material.Alpha);
    }

    [Theory]
    [InlineData(SetMaterialRenderingMode.RenderingMode.Opaque, true, 2000)]
    [InlineData(SetMaterialRenderingMode.RenderingMode.Cutout, true, 2450)]
    [InlineData(SetMaterialRenderingMode.RenderingMode.Fade, false, 3000)]
    [InlineData(SetMaterialRenderingMode.RenderingMode.Transparent, false, 3000)]
    public void Each_rendering_mode_has_its_own_depth_writing_and_drawing_order(
        SetMaterialRenderingMode.RenderingMode mode, bool writesDepth, int drawingOrder)
    {
        // Half see-through, which only the blending modes show.
        var material = new Material { Blend = BlendMode.Additive, Alpha = 0.5f };

        SetMaterialRenderingMode.setMaterialRenderingMode(ref material, mode);

        Assert.Equal((writesDepth, drawingOrder), (material.WritesDepth, material.DrawingOrder));
    }

    /// <summary>
    /// Both bounds are inclusive indices. From 1 to 3 only 9, -7 and 1 are sorted, to 1, -7, 9, and
    /// their neighbours stay; a start of -1 leaves the whole array as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 5, new[] { 1, -2, 2, 5, -7, 9 })]
    [InlineData(1, 3, new[] { 5, 1, -7, 9, -2, 2 })]
    [InlineData(-1, 5, new[] { 5, 9, -7, 1, -2, 2 })]
    public void Colliders_are_sorted_by_their_distance_to_the_hero(int start, int end, int[] expected)
    {
        using var game = TestGame.InArena();
        Collider[] colliders =
        [
            .. ((int[])[5, 9, -7, 1, -2, 2])
                .Select(x => new SceneObject("Ball") { Position = new(x, 0, 0) }.Add(new SphereCollider())),
        ];

        SortTools.QuickSortDistance(colliders, start, end);

        // Compares distances without the sign, because -2 and 2 are equally far from the hero at
        // the origin and may come in either order.
        Assert.Equal(expected.Select(Math.Abs), colliders.Select(collider => (int)Math.Abs(collider.Position.X)));
    }
}
