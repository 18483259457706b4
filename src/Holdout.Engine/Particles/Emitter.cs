/*
 * Keeps a layer's particles packed at the front of one array: births are appended at the count,
 * and each advance moves the survivors down over those that died. Bursts and streams both give
 * birth through Emit, which draws the random values and, unless the layer is local, carries the
 * result into world space. Advance moves, ages and collides the particles and appends what they
 * hit to the caller's list. Rewinding resets only what the stream owes; living particles stay.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Particles;

/// <summary>The living particles of one layer of one effect.</summary>
public sealed class Emitter(ParticleLayer layer, SceneObject source)
{
    const int MostParticles = 1024;
    const float GroundFriction = 0.6f;

    /// <summary>
    /// Room for a burst plus a steady stream: a burst of 10 and 20 a second living up to 0.5 s give
    /// 22. Births per unit of travel are not counted, so Emit may still have to grow the array.
    /// </summary>
    Particle[] particles = new Particle[layer.Burst + (int)(layer.PerSecond * layer.Life.Max) + 2];
    int count;
    /// <summary>
    /// The fraction of a particle left over between frames, so that slow rates add up.
    /// </summary>
    float owed;

    public ParticleLayer Layer => layer;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Particles that hit things change the fight, so their chance is the game's.</summary>
    Dice Dice => layer.CollidesWith == 0 ? Rng.Decor : Rng.Game;

    /// <summary>What lengths are multiplied by in the space that the particles live in.</summary>
    float Scale => layer.IsLocal ? 1f : MathF.Abs(source.Scale.X);

    internal void Clear() => count = 0;

    /// <summary>A stream's first particle comes at once.</summary>
    internal void Rewind() => owed = layer.PerSecond > 0f ? 1f : 0f;

    internal void Burst()
    {
        // Each particle gets its own sector: of 4, the second lies somewhere between a quarter and
        // half a turn.
        for (var i = 0; i < layer.Burst; i++)
            Emit(Vector3.Zero, turn: (i + Dice.Value) / layer.Burst);
    }

    /// <summary>Spreads the frame's particles along <paramref name="travel"/>, the way that the object has just come.</summary>
    internal void Stream(float seconds, Vector3 travel, float rateScale)
    {
        var gained = (layer.PerSecond * seconds + layer.PerUnit * travel.Length() / Scale) * rateScale;
        // A scale of zero makes the travel term infinite or NaN, which this pattern rejects along
        // with zero, so the division below is sound.
        if (gained is not (> 0f and < float.PositiveInfinity))
            return;

        owed = Math.Min(owed + gained, MostParticles);
        while (owed >= 1f)
        {
            owed--;
            // What is still owed tells how far back the birth lies. With 0.5 owed and 2 gained,
            // particles are born 0.75 and 0.25 of the way back, and 0.5 is carried over.
            Emit(-travel * Math.Min(1f, owed / gained), Dice.Value);
        }
    }

    internal void Advance(float seconds, List<ParticleHit> hits)
    {
        if (count == 0)
            return;

        // The exponential makes the loss of speed the same however the time is split into frames.
        var kept = MathF.Exp(-layer.Drag * seconds);
        var fall = layer.Gravity * Scale * seconds;
        var living = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var from = particle.Position;
            particle.Velocity *= kept;
            particle.Velocity.Y -= fall;
            // In its last frame a particle moves only for the life it has left.
            particle.Position += particle.Velocity * Math.Min(seconds, particle.Life - particle.Age);
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
            if (layer.Bounce > 0f)
                BounceOffGround(ref particle);

            // The collision test comes first so that a particle in its last frame can still hit
            // something.
            if (!Collides(from, particle, hits) && particle.Age < particle.Life)
                particles[living++] = particle;
        }

        count = living;
        if (layer.Orbit != 0f)
            Orbit(layer.Orbit * seconds);
    }

    /// <param name="shift">From where the object is now to where it was when the particle was born.</param>
    /// <param name="turn">The share of a full turn round the layer's axis; a burst deals these out evenly.</param>
    void Emit(Vector3 shift, float turn)
    {
        if (count == MostParticles)
            return;

        if (count == particles.Length)
            Array.Resize(ref particles, count * 4);

        var dice = Dice;
        var (place, heading) = Launch(dice, turn);
        place += layer.Offset;
        if (!layer.IsLocal)
            (place, heading) = (source.ToWorld(place) + shift, source.Rotation.Rotate(heading));

        particles[count++] = new Particle
        {
            Position = place,
            Heading = heading,
            Velocity = heading * layer.Speed.Draw(dice) * Scale,
            Size = layer.Size.Draw(dice) * Scale,
            Life = layer.Life.Draw(dice),
            Angle = layer.Angle.Draw(dice),
            Spin = layer.Spin.Draw(dice),
        };
    }

    (Vector3 Place, Vector3 Heading) Launch(Dice dice, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var outwards = new Vector3(cos, 0f, sin);
        var spread = layer.Spread * Geometry.DegreesToRadians;
        // An even draw of the cosine spreads headings evenly over the cap; at 180 degrees it runs
        // from -1 to 1, the whole sphere. A circle draws the angle above level instead.
        var rise = layer.Shape == EmitterShape.Circle ? MathF.Sin(spread * dice.Value) : dice.Range(MathF.Cos(spread), 1f);
        var aboutUp = outwards * MathF.Sqrt(1f - rise * rise) + Vector3.UnitY * rise;
        // The root spreads a disc's births evenly by area: a draw of 0.25 lands at half the
        // radius.
        return layer.Shape switch
        {
            EmitterShape.Circle => (outwards * layer.Radius, aboutUp),
            EmitterShape.Shell => (aboutUp * layer.Radius, aboutUp),
            EmitterShape.Disc => (outwards * layer.Radius * MathF.Sqrt(dice.Value), Aimed(aboutUp)),
            _ => (dice.InsideUnitSphere * layer.Radius, Aimed(aboutUp)),
        };
    }

    Vector3 Aimed(Vector3 aboutUp) =>
        layer.Direction == Vector3.UnitY ? aboutUp : Quaternion.FromTo(Vector3.UnitY, layer.Direction).Rotate(aboutUp);

    void BounceOffGround(ref Particle particle)
    {
        var resting = particle.Size / 2f;
        // The ground is height 0 in the particles' own space. Rising particles are left alone, or
        // their bounce would be turned back down.
        if (particle.Position.Y >= resting || particle.Velocity.Y >= 0f)
            return;

        particle.Position.Y = resting;
        particle.Velocity *= new Vector3(GroundFriction, -layer.Bounce, GroundFriction);
        particle.Spin *= GroundFriction;
    }

    void Orbit(float degrees)
    {
        var center = layer.IsLocal ? Vector3.Zero : source.Position;
        var turn = Quaternion.AngleAxis(degrees, Vector3.UnitY);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Position = center + turn.Rotate(particle.Position - center);
            // The velocity turns too, so that the flight keeps its angle to the centre.
            particle.Velocity = turn.Rotate(particle.Velocity);
        }
    }

    bool Collides(Vector3 from, in Particle particle, List<ParticleHit> hits)
    {
        if (layer.CollidesWith == 0
            || !PhysicsWorld.SweepSphere(from, particle.Position, particle.Size / 2f, out var hit, layer.CollidesWith))
        {
            return false;
        }

        // An object already in the list still stops the particle but is not reported again.
        foreach (var earlier in hits)
        {
            if (earlier.Object == hit.Collider.Object)
                return true;
        }

        hits.Add(new(hit.Collider.Object, hit.Point, hit.Normal));
        return true;
    }
}
