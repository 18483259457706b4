using System.Numerics;

namespace Holdout.Engine.Navigation;

/// <summary>Navigation works on the ground plan, where a point is the world's x and z.</summary>
static class Plan
{
    public const float Tiny = 1e-4f;

    extension(Vector3 point)
    {
        public Vector2 OnPlan => new(point.X, point.Z);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same way at length 1; zero stays zero.</summary>
        public Vector2 Direction => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 Sideways => new(-vector.Y, vector.X);

        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
