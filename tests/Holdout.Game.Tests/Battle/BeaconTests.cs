/*
 * A beacon is given a target at a known offset from the hero, and after one frame its arrow must
 * stand on the screen edge in that direction.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class BeaconTests
{
    /// <summary>
    /// On the rectangle the direction is stretched until it meets the nearer edge: -10, 10 becomes
    /// -310, 310. On the ellipse with half axes 310 and 590 the diagonal meets the curve at 310 *
    /// 590 / sqrt(310² + 590²) = 274.4.
    /// </summary>
    [Theory]
    [InlineData(BeaconMoveType.Rect, 10, 0, 310, 0)]
    [InlineData(BeaconMoveType.Rect, -10, 10, -310, 310)]
    [InlineData(BeaconMoveType.Rect, 0, -10, 0, -590)]
    [InlineData(BeaconMoveType.Rllipse, 10, -10, 274.4f, -274.4f)]
    public void The_arrow_sits_on_the_edge_towards_its_target(BeaconMoveType path, float right, float ahead, float x, float y)
    {
        using var game = TestGame.Empty();
        var target = SceneObject.Create("target");
        target.Position = new Vector3(right, 0, ahead);
        var beacon = SceneObject.Create("arrow").Add(new Beacon { player = SceneObject.Create("hero"), beaconMoveType = path });
        beacon.targetList.Add(target);

        beacon.SetTarget();
        game.Step();

        Assert.True(Vector3.Distance(new Vector3(x, y, 0), beacon.Position) < 0.1f);
    }
}
