/*
 * Checks the order and signs of Euler angles by where they turn Forward, and that facings and
 * angles convert back.
 */
using System.Numerics;

namespace Holdout.Engine.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// In the last case pitch 30 tips forward to (0, -0.5, 0.866) and yaw 90 swings that to (0.866,
    /// -0.5, 0); roll leaves forward alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 90, 0, 0, -1)]
    [InlineData(30, 90, 45, 0.8660f, -0.5f, 0)]
    public void Euler_angles_roll_then_pitch_then_yaw(float x, float y, float z, float faceX, float faceY, float faceZ)
    {
        var rotation = Quaternion.Euler(x, y, z);
        var facing = new Vector3(faceX, faceY, faceZ);

        Assert.True(Vector3.Distance(facing, rotation.Rotate(Vector3.Forward)) < 1e-3f);
        Assert.True(Vector3.Distance(facing, Quaternion.Facing(facing).Rotate(Vector3.Forward)) < 1e-3f);
        Assert.True(Quaternion.Euler(rotation.EulerAngles).AngleTo(rotation) < 0.1f);
    }
}
