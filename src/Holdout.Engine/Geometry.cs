using System.Numerics;

namespace Holdout.Engine;

/// <summary>
/// The game's space: left-handed, x right, y up, z forward. Angles are degrees; Euler angles apply z, then x, then y, so that a
/// yaw of 90 faces +x and a pitch of 90 faces down.
/// </summary>
public static class Geometry
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    const float Tiny = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector's shadow on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The turn about the vertical axis that faces along the vector.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * RadiansToDegrees;

        /// <summary>The angle between two directions, from 0 to 180.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < Tiny ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)) * RadiansToDegrees;
        }

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>Blends the direction by angle and the length linearly.</summary>
        public Vector3 SlerpedTo(Vector3 target, float amount)
        {
            amount = Clamp01(amount);
            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(vector, target), amount);
            return turn.Rotate(vector.Normalized) * float.Lerp(vector.Length(), target.Length(), amount);
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>The rotation as Euler angles, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
                var (yaw, roll) = MathF.Abs(m.M32) < 0.999999f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

                static float Wrapped(float radians) => (radians * RadiansToDegrees + 360) % 360;
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * DegreesToRadians);

        /// <summary>The upright rotation that faces along <paramref name="forward"/>.</summary>
        public static Quaternion Facing(Vector3 forward) =>
            Quaternion.Euler(MathF.Atan2(-forward.Y, forward.Flat.Length()) * RadiansToDegrees, forward.Yaw, 0);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.LengthSquared() <= Tiny)
                axis = from.Flat.LengthSquared() > Tiny ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(from.AngleTo(to), axis);
        }

        public Vector3 Rotate(Vector3 direction) => Vector3.Transform(direction, rotation);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * RadiansToDegrees;

        /// <summary>Turns by a share of the way, which is capped at the whole.</summary>
        public Quaternion SlerpedTo(Quaternion target, float amount) => Quaternion.Slerp(rotation, target, Clamp01(amount));

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : rotation.SlerpedTo(target, maxDegrees / angle);
        }
    }
}
