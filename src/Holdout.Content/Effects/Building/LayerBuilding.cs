using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Effects;

/// <summary>
/// Words that each give a changed copy of a particle layer. Two numbers are the limits of a value drawn by chance.
/// </summary>
public static class LayerBuilding
{
    extension(ParticleLayer layer)
    {
        /// <summary>One burst of this many.</summary>
        public ParticleLayer Times(int count) => layer with { Burst = count, PerSecond = 0, PerUnit = 0 };

        /// <summary>A stream of this many a second, in place of the burst.</summary>
        public ParticleLayer Flowing(double perSecond) => layer with { Burst = 0, PerSecond = (float)perSecond };

        /// <summary>This many for each unit that the object travels, in place of the burst.</summary>
        public ParticleLayer Trailing(double perUnit) => layer with { Burst = 0, PerUnit = (float)perUnit, IsLocal = false };

        public ParticleLayer After(double seconds) => layer with { Delay = (float)seconds };

        public ParticleLayer Living(double seconds, double? upTo = null) => layer with { Life = Between(seconds, upTo) };

        public ParticleLayer Sized(double size, double? upTo = null) => layer with { Size = Between(size, upTo) };

        /// <summary>The share of its size at birth, at a third of its life and at its end.</summary>
        public ParticleLayer Growing(double start, double peak, double end) => layer with { Growth = Xyz.Of(start, peak, end) };

        /// <summary>The shares of its life in which it appears and vanishes.</summary>
        public ParticleLayer Fading(double appear, double vanish) =>
            layer with { FadeIn = (float)appear, FadeOut = (float)vanish };

        public ParticleLayer Colored(params Color[] overLife) => layer with { Colors = overLife };

        public ParticleLayer Flying(double speed, double? upTo = null) => layer with { Speed = Between(speed, upTo) };

        /// <summary>It comes to rest speed / drag from where it began.</summary>
        public ParticleLayer Slowing(double drag) => layer with { Drag = (float)drag };

        /// <summary>A negative gravity makes it rise.</summary>
        public ParticleLayer Falling(double gravity, double bounce = 0) =>
            layer with { Gravity = (float)gravity, Bounce = (float)bounce };

        public ParticleLayer Towards(Xyz direction, double spread) =>
            layer with { Direction = direction, Spread = (float)spread };

        public ParticleLayer Upwards(double spread = 0) => layer.Towards(Vector3.UnitY, spread);

        public ParticleLayer Forwards(double spread = 0) => layer.Towards(Vector3.UnitZ, spread);

        public ParticleLayer InBall(double radius) => layer with { Shape = EmitterShape.Ball, Radius = (float)radius };

        public ParticleLayer OnDisc(double radius) => layer with { Shape = EmitterShape.Disc, Radius = (float)radius };

        /// <summary>Born on a level circle and flying outwards, up to <paramref name="rise"/> degrees upwards.</summary>
        public ParticleLayer OnCircle(double radius, double rise = 0) =>
            layer with { Shape = EmitterShape.Circle, Radius = (float)radius, Spread = (float)rise };

        /// <summary>Born on the skin of a ball and flying outwards; inwards at a negative speed.</summary>
        public ParticleLayer OnShell(double radius) =>
            layer with { Shape = EmitterShape.Shell, Radius = (float)radius, Spread = 180 };

        public ParticleLayer At(double x, double y, double z) => layer with { Offset = Xyz.Of(x, y, z) };

        public ParticleLayer Orbiting(double degreesPerSecond) => layer with { Orbit = (float)degreesPerSecond };

        /// <summary>Born at any angle, and turning either way at up to this many degrees a second.</summary>
        public ParticleLayer Tumbling(double spin = 0) => layer with { Angle = new(0, 360), Spin = Between(-spin, spin) };

        public ParticleLayer Spinning(double degreesPerSecond) => layer with { Spin = Between(degreesPerSecond, null) };

        /// <summary>Points the way it flies, this many times as long as wide.</summary>
        public ParticleLayer Streaking(double length) => layer with { Facing = ParticleFacing.Flight, Stretch = (float)length };

        /// <summary>Reaches out from its place the way it is sent, this many times as long as wide.</summary>
        public ParticleLayer Jetting(double length) => layer with { Facing = ParticleFacing.Jet, Stretch = (float)length };

        public ParticleLayer Level() => layer with { Facing = ParticleFacing.Level };

        public ParticleLayer OnGround() => layer with { Facing = ParticleFacing.Ground };

        /// <summary>Moves with its object.</summary>
        public ParticleLayer Attached() => layer with { IsLocal = true };

        /// <summary>The same, larger or smaller in every length.</summary>
        public ParticleLayer Scaled(double factor) => layer with
        {
            Size = layer.Size * (float)factor,
            Speed = layer.Speed * (float)factor,
            Gravity = layer.Gravity * (float)factor,
            Radius = layer.Radius * (float)factor,
            Offset = layer.Offset * (float)factor,
        };
    }

    public static ParticleLayer[] Scaled(this IEnumerable<ParticleLayer> layers, double factor) =>
        [.. layers.Select(layer => layer.Scaled(factor))];

    static Interval Between(double min, double? max) => new((float)min, (float)(max ?? min));
}
