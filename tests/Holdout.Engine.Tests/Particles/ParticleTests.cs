/*
 * Checks when particles are born, where they fly and when their effect ends. Two layers serve as
 * building blocks: Shot is a single particle that flies straight along +Z at 10 units a second,
 * and Stream gives 20 a second that outlive the tests that count them. Tests vary them using with,
 * spawn the effect, step the game and read its counts and emitters.
 */
using System.Numerics;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Tests.Particles;

public sealed class ParticleTests : EngineTest
{
    static readonly ParticleLayer Shot = new() { Burst = 1, Direction = Vector3.UnitZ, Spread = 0, Speed = new(10, 10) };
    static readonly ParticleLayer Stream = new() { PerSecond = 20, Life = new(5, 5) };

    [Theory]
    [InlineData(1 / 120f)]
    [InlineData(0.1f)]
    public void Bursts_and_streams_give_their_count_at_any_frame_rate(float frameTime)
    {
        // Births fall at 0, 0.05 and so on up to 0.95, which makes 20 within 0.98 s. The burst at
        // 0.33 falls between frames and must still come exactly once.
        var effect = Spawn(new() { Duration = 0.98f, Layers = [Stream, new() { Burst = 7, Delay = 0.33f, Life = new(5, 5) }] });

        Step((int)(2 / frameTime), frameTime);

        Assert.Equal(20 + 7, effect.ParticleCount);
        Assert.False(effect.IsEmitting);
    }

    [Theory]
    [InlineData(EffectEnding.Stay, true, false)]
    [InlineData(EffectEnding.Deactivate, false, false)]
    [InlineData(EffectEnding.Destroy, false, true)]
    public void An_effect_ends_with_its_last_particle(EffectEnding ending, bool isActive, bool isDestroyed)
    {
        var effect = Spawn(new() { Ending = ending, Layers = [Shot with { Delay = 0.3f }] });

        RunFor(0.7f);
        Assert.True(effect.IsPlaying);

        // TotalDuration has to include the delay and the particle's life; three more frames leave
        // room for rounding.
        RunFor(effect.TotalDuration - 0.7f + 0.05f);
        Assert.Equal((false, isActive, isDestroyed), (effect.IsPlaying, effect.Object.IsActive, effect.Object.IsDestroyed));
    }

    [Fact]
    public void Playing_and_stopping_reach_the_effects_below()
    {
        var parent = Spawn(new() { PlaysOnActivation = false });
        var child = parent.Object.AddChild("Child")
            .Add(new ParticleSystem { PlaysOnActivation = false, Loops = true, Layers = [Stream] });
        Step();
        Assert.Equal(0, child.ParticleCount);

        // A gun asks for its stream on every frame, which must not raise the rate.
        for (var frame = 0; frame < 59; frame++)
        {
            parent.Play();
            Step();
        }

        parent.Stop();
        RunFor(1);
        // 59 frames of play cover the births from 0 to 0.95. Had Play restarted the stream each
        // time, the count would be different. The particles live for 5 s, so the second after Stop
        // takes none away.
        Assert.Equal(20, child.ParticleCount);
    }

    [Fact]
    public void A_pooled_effect_starts_afresh_where_it_is_put_after_its_activation()
    {
        // PerUnit adds particles along the way travelled. If the leap of 30 units counted as
        // travel, there would be about 150 more.
        var effect = Spawn(new() { Layers = [Shot with { PerUnit = 5 }] });
        Step(2);
        effect.Object.IsActive = false;

        effect.Object.IsActive = true;
        effect.Position = new(30, 0, 0);
        Step();

        Assert.Equal(effect.Position, Assert.Single(effect.Emitters[0].Particles.ToArray()).Position);
    }

    [Fact]
    public void World_particles_take_the_turn_and_scale_of_their_object_and_local_ones_keep_its_space()
    {
        var effect = Spawn(new() { Layers = [Shot, Shot with { IsLocal = true }] });
        effect.Object.EulerAngles = new(0, 90, 0);
        effect.Object.LocalScale = new(2);
        // The particle is born in this frame, before the object leaps; the 0.2 s of flight are
        // counted from here.
        Step();
        effect.Position = new(0, 50, 0);
        RunFor(0.2f);

        // Scale doubles the speed to 20, yaw turns +Z to +X, and 0.2 s makes 4. The leap to 50 no
        // longer moves this particle.
        Assert.InRange(Vector3.Distance(new(4, 0, 0), effect.Emitters[0].Particles[0].Position), 0, 0.01f);
        // In its object's own space the speed stays 10 and the direction +Z, hence 2.
        Assert.InRange(Vector3.Distance(new(0, 0, 2), effect.Emitters[1].Particles[0].Position), 0, 0.01f);
    }

    [Fact]
    public void Only_effects_in_widgets_play_while_the_game_stands()
    {
        var inBattle = Spawn(new() { Layers = [Shot] });
        var inWidget = Spawn(new() { Layers = [Shot] });
        inWidget.Object.Layer = Camera.InterfaceLayer;
        GameTime.Scale = 0;

        Step();

        Assert.Equal((0, 1), (inBattle.ParticleCount, inWidget.ParticleCount));
    }

    [Fact]
    public void Fast_particles_that_strike_together_die_as_one_hit_on_their_layer()
    {
        const int Enemy = 13;
        // Stands in the line of fire but on a layer outside CollidesWith, so the bullets have to
        // pass through it.
        SceneObject.Create("Pickup").With(new SphereCollider()).Position = new(0, 0, 2);
        var zombie = new SceneObject("Zombie") { Layer = Enemy, LocalPosition = new(0, 0, 5) }.With(new SphereCollider()).Spawn();
        // At 200 a second a bullet covers 3.3 units a frame, from 3.3 to 6.7 past the zombie at 5.
        // Looking only at the end points could miss it; the whole way has to be tested.
        var bullets = Shot with { Burst = 3, Speed = new(200, 200), Size = new(0.1f, 0.1f), CollidesWith = 1 << Enemy };
        var effect = Spawn(new() { Layers = [bullets] });
        var listener = effect.Object.Add<Listener>();

        Step(4);

        var hit = Assert.Single(listener.Hits);
        Assert.Same(zombie, hit.Object);
        // The normal points back towards the shooter.
        Assert.True(hit.Normal.Z < -0.9f);
        Assert.Equal(0, effect.ParticleCount);
    }

    [Fact]
    public void Decoration_neither_allocates_nor_uses_the_chance_of_the_game()
    {
        Spawn(new() { Loops = true, Layers = [Stream with { Burst = 5, Life = new(0.2f, 0.6f), Orbit = 90 }] });
        // Long enough for births and deaths to balance, so that storage has stopped growing before
        // the count.
        RunFor(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The game's dice must still give the first value of its seed, although the random lives
        // drew on chance all the while.
        Assert.Equal(new Dice(Seed).Value, Rng.Game.Value);
    }

    static ParticleSystem Spawn(ParticleSystem effect) => SceneObject.Create("Effect").Add(effect);

    sealed class Listener : Component, IParticleHitListener
    {
        public List<ParticleHit> Hits { get; } = [];

        public void OnParticleHit(ParticleHit hit) => Hits.Add(hit);
    }
}
