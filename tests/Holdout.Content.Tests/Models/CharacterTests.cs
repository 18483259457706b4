/*
 * Checks the zombie and hero models: the events in their attack clips, the size of their meshes,
 * and how they behave in an empty test game. The clip tests read the events straight from a
 * model's moves through Clips. The running tests put a Witness on the zombie, whose methods bear
 * the names of clip events, then drive the Animator by its parameters and compare what the Witness
 * has seen.
 */
using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Playtest;

namespace Holdout.Content.Tests.Models;

public class CharacterTests
{
    const float ShortestWindUp = 0.5f;

    [Theory]
    [InlineData("ZombieShambler", "startAttackAni onAttackAni endAttack")]
    [InlineData("ZombieDoctor", "startAttackAni onAttackAni endAttack addBloodOver")]
    [InlineData("ZombieSoldier", "onAniAttackOver")]
    [InlineData("ZombieJumper", "onJumpAni onAttackAni onJumpOver")]
    [InlineData("ZombieThrower", "startAttackAni onAttackAni endAttack")]
    [InlineData("ZombieBossGravedigger", "startAttackAni onAttackAni endAttack")]
    public void An_attack_calls_the_events_of_its_kind(string model, string events)
    {
        // Each variant of the attack must hold exactly these events in this order, so an added,
        // missing or swapped event fails.
        Assert.All(Clips(model, "Tree_Attack"), clip => Assert.Equal(events.Split(), clip.Events.Select(call => call.Name)));
    }

    [Fact]
    public void Every_zombie_warns_before_it_hurts()
    {
        var blows = ZombieModels.All
            .SelectMany(model => Clips(model, "Tree_Attack"))
            .SelectMany(clip => clip.Events)
            .Where(call => call.Name is "onAttackAni" or "onJumpAni");

        // Only the earliest blow of all the models is measured. None may fall before 0.5, and at
        // least one must fall by 1.
        Assert.InRange(blows.Min(blow => blow.Time), ShortestWindUp, 1f);
    }

    [Fact]
    public void Every_zombie_rises_walks_finishes_its_attack_under_fire_and_dies()
    {
        using var game = TestGame.Empty();
        var zombies = ZombieModels.All.Select(model => ZombieModels.Create(model).With(new Witness()).Clone()).ToList();
        var animators = zombies.ConvertAll(zombie => zombie.Require<Animator>());

        game.RunFor(1f);
        Assert.All(animators, animator => Assert.InRange(animator.TravelSpeed, 1.5f, 3.5f));

        // The order to attack stands for one step and is then taken back, and the hit follows at
        // once. "attacked" must still come before "recovered", which shows that a hit does not cut
        // off an attack under way.
        animators.ForEach(animator => animator.SetInteger("attack", 1));
        game.Step();
        animators.ForEach(animator => animator.SetInteger("attack", 0));
        animators.ForEach(animator => animator.SetBool("beDamage", true));
        game.RunFor(3f);
        animators.ForEach(animator => animator.Play("Death"));
        game.RunFor(3f);

        // Bosses stagger too, and recover from it.
        Assert.All(zombies, zombie => Assert.Equal(["attacked", "recovered", "died"], zombie.Require<Witness>().Seen));
    }

    [Fact]
    public void A_doctor_casts_even_when_a_hit_takes_the_order_back_while_he_rises()
    {
        using var game = TestGame.Empty();
        var doctor = ZombieModels.Create("ZombieDoctor").With(new Witness()).Spawn();

        // Both calls come before any step, so the animator never runs a frame with the order in
        // force. The attack must still play, and only once in the five seconds.
        doctor.Require<Animator>().SetInteger("attack", 1);
        doctor.Require<Animator>().SetInteger("attack", 0);
        game.RunFor(5f);

        Assert.Equal(["attacked"], doctor.Require<Witness>().Seen);
    }

    [Fact]
    public void Plain_zombies_are_light_enough_to_come_in_crowds()
    {
        Assert.All(ZombieModels.Kinds, model =>
        {
            // Triangles are summed over renderers, so a mesh used by two of them counts twice
            // towards 900 but once towards the limit of 7 meshes.
            var meshes = ZombieModels.Create(model).AllInTree<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 900);
            Assert.InRange(meshes.Distinct().Count(), 1, 7);
        });
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 70, -70)]
    [InlineData(0, -1, 150, 30)]
    public void The_heros_gun_holds_its_aim_while_his_legs_follow_his_way(float x, float y, float aim, float legTwist)
    {
        using var game = TestGame.Empty();
        var hero = HeroModel.Create("Hero").Clone();
        var (animator, body) = (hero.Require<Animator>(), hero.Child(HeroModel.Body));
        body.EulerAngles = new Vector3(0, aim, 0);
        animator.SetFloat("x", x);
        animator.SetFloat("y", y);

        // The gun is compared with the body after each of the eight shots, so a drift that builds
        // up from shot to shot shows. The legs are measured once, after all 32 frames.
        for (int shot = 0; shot < 8; shot++)
        {
            animator.Play("Fire", layer: 1);
            game.Step(frames: 4);
            Assert.Equal(0, hero.FindInTree(HeroModel.GunMount)!.Forward.AngleTo(body.Forward), 0.1f);
        }

        Assert.Equal(legTwist, Geometry.DeltaAngle(aim, hero.FindInTree("Legs")!.Forward.Yaw), 0.1f);
    }

    /// <summary>
    /// Single throws when the state is missing or occurs twice, so a renamed state can't leave a
    /// test with nothing to check.
    /// </summary>
    static IEnumerable<AnimationClip> Clips(string model, string state) =>
        ZombieModels.LookOf(model).Moves.Layers[0].States.Single(each => each.Name == state).Variants.Select(each => each.Clip);

    /// <summary>
    /// Nothing here calls these methods: the animation events reach them by name, so the names must
    /// stay equal to those in the clips. Three of them note "attacked" because the kinds end their
    /// attacks with different events, and one expected list can then serve them all.
    /// </summary>
    sealed class Witness : Component
    {
        public List<string> Seen { get; set; } = [];

        void endAttack() => Seen.Add("attacked");

        void onJumpOver() => Seen.Add("attacked");

        void onAniAttackOver() => Seen.Add("attacked");

        void onDeathAni() => Seen.Add("died");

        void endDamage()
        {
            Seen.Add("recovered");
            // The test only raises beDamage, so it is lowered here once the stagger has ended.
            Require<Animator>().SetBool("beDamage", false);
        }
    }
}
