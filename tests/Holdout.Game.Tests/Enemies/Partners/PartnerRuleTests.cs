/*
 * Sets up partners in an otherwise quiet arena and checks how they aim, cast and stop. Call brings
 * out one owned partner on the hero's spot and hands back its AI, whose star row a test can then
 * edit before firing. Dummy supplies motionless zombies with a known number of hit points, so
 * anything lower means a hit, and Flying finds the shots and storms now running under the pool's
 * node. Game time is then advanced in measured steps, and many checks depend on those steps
 * falling between two events. Partners on trial come through CallPartners instead, since they read
 * other rows.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Enemies;

public sealed class PartnerRuleTests : IDisposable
{
    const int Shambler = 1101, Snake = 1113;
    const int FullHp = 100_000;

    readonly TestGame game = TestGame.InArena();

    /// <summary>
    /// The hero's guns are silenced so that the shots and hits counted below come from partners or
    /// their effects.
    /// </summary>
    public PartnerRuleTests() => game.Hero.allGunGameObject.IsActive = false;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_droid_stands_still_and_fires_its_bullets_side_by_side_at_the_nearest_living_zombie()
    {
        var droid = Call<Partner2AI>(PartnerId.Vine);
        droid.starDataTableItem.bulletCount = 4;
        // The nearest zombie is dead, so the droid has to pass over it and choose the one at 5
        // before the one at 6.
        Dummy(0, 3).enemyEntity.Hp = 0;
        var (near, _) = (Dummy(0, 5), Dummy(0, -6));
        game.RunUntil(() => Flying<ProjectileMover>().Count > 0);

        Assert.Same(near, droid.targetEnemy);
        var xs = Flying<ProjectileMover>().ConvertAll(bullet => bullet.Position.X);
        // Positions are taken relative to the first bullet in the list and then sorted. Four
        // bullets stand one unit apart, with one to the left of that first bullet and two to its
        // right.
        Assert.Equal([-1f, 0f, 1f, 2f], xs.Select(x => MathF.Round(x - xs[0], 2)).Order());
        game.RunFor(2);
        Assert.Equal(Vector3.Zero, droid.Position);
    }

    [Theory]
    [InlineData(5, new[] { -20, -10, 0, 10, 20 })]
    [InlineData(4, new[] { -15, -5, 5, 15 })]
    public void The_ice_fan_waits_for_a_target_and_spreads_evenly(int count, int[] angles)
    {
        var ice = Call<Partner5AI>(PartnerId.Ice);
        ice.starDataTableItem.skiBulletCount = count;
        ice.FireSkill();
        // The skill has been called but there is no zombie yet, so nothing may fly until the dummy
        // appears.
        game.RunFor(0.4f);
        Assert.Empty(Flying<ProjectileMover>());

        Dummy(0, 6);
        game.RunUntil(() => Flying<ProjectileMover>().Count > 0);
        // Neighbouring shots are 10 degrees apart around straight ahead. Five span 40 degrees,
        // from -20 to 20, and four span 30, from -15 to 15.
        Assert.Equal(angles, Flying<ProjectileMover>().Select(shot => (int)MathF.Round(shot.Object.Forward.Yaw)).Order());
        game.RunUntil(() => !ice.isSKill, within: ice.starDataTableItem.timeskill);
    }

    [Fact]
    public void The_skill_timer_starts_over_when_a_partner_is_shown_again_and_none_starts_without_a_skill_row()
    {
        var saucer = Call<UFOPartnerAI>(PartnerId.Saucer);
        var period = saucer.starDataTableItem.skiCd;
        // Stops one second short of the cast. If hiding the partner did not restart the timer, the
        // whirlwind would appear one second after the partner is shown again, well before the
        // check below.
        game.RunFor(period - 1);
        saucer.Object.IsActive = false;
        saucer.Object.IsActive = true;
        game.RunFor(period - 0.1f);
        Assert.False(saucer.xuanFengSKill.IsActive);
        // This carries the time since the partner was shown from 0.1 seconds before the period to
        // 0.1 seconds after it.
        game.RunFor(0.2f);
        Assert.True(saucer.xuanFengSKill.IsActive);

        saucer.Object.IsActive = false;
        PartnerInfo.Instance.usedPartnerSkillItem[PartnerId.Saucer] = null;
        saucer.Object.IsActive = true;
        // Without a skill row the partner switches itself off again, with nothing scheduled and no
        // whirlwind.
        Assert.False(saucer.Object.IsActive || saucer.IsScheduled() || saucer.xuanFengSKill.IsActive);
    }

    [Fact]
    public void A_partner_bought_after_its_trial_casts_by_its_own_rows()
    {
        game.CallPartners(onTrial: PartnerId.Lightning);
        // The trial is ended by hand: its partner is hidden and the try type reset before the same
        // kind is enlisted as an owned one.
        game.Hero.TryPartner!.IsActive = false;
        TryManager.Instance.currentTryType = TryType.None;

        TestGame.Enlist(PartnerId.Lightning);
        game.Hero.HandlePartner(isBornTryPartner: false);
        var bought = game.Partners.Single().Require<Partner4AI>();
        // The static Instance must have moved on from the hidden trial partner to the bought one.
        Assert.Same(bought, Partner4AI.Instance);

        bought.FireSkill();
        game.RunFor(1.1f);
        Assert.False(bought.Object.Child("shiFa").IsActive);
    }

    [Fact]
    public void The_whirlwind_grows_in_two_steps_and_shrinks_away()
    {
        var saucer = Call<UFOPartnerAI>(PartnerId.Saucer);
        saucer.starDataTableItem.timeskill = 6;
        saucer.FireSkill();
        // The waits add up to 3, 4, 5.5, 6.25 and 6.65 seconds. The scale is 0.2 at 3, halfway to
        // 0.3 at 4 and full at 5.5. A quarter of a second after the 6 seconds of timeskill it is
        // down to half, and then it is gone.
        foreach (var (seconds, scale) in new[] { (3f, 0.2f), (1f, 0.25f), (1.5f, 0.3f), (0.75f, 0.15f), (0.4f, 0f) })
        {
            game.RunFor(seconds);
            Assert.Equal(scale, saucer.xuanFengSKill.LocalScale.X, tolerance: 0.02f);
        }

        Assert.False(saucer.xuanFengSKill.IsActive);
        game.RunUntil(() => !saucer.Object.Child("huoban1_jiewei").IsActive, within: 1);
    }

    [Fact]
    public void The_whirlwind_spins_by_the_frame_also_while_time_stands()
    {
        var saucer = Call<UFOPartnerAI>(PartnerId.Saucer);
        saucer.FireSkill();
        game.RunFor(2.5f);
        var spinner = saucer.xuanFengSKill.GetInTree<UFORotateAni>()!.Object;
        var before = spinner.LocalRotation;

        GameTime.Scale = 0;
        game.Step(3);
        // The angle between two rotations is twice the arc cosine of their dot product. Abs is
        // needed because a quaternion and its negative are the same rotation, and Min because
        // rounding above 1 would make Acos return NaN.
        var degrees = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(before, spinner.LocalRotation)))) * 180 / MathF.PI;
        // Three frames at 20 degrees each make 60, although the time scale is zero.
        Assert.Equal(3 * 20, degrees, tolerance: 0.5f);
    }

    [Fact]
    public void The_saucer_goes_on_sawing_a_zombie_that_stands_still()
    {
        Call<UFOPartnerAI>(PartnerId.Saucer);
        var hits = 0;
        // The handler is added after Dummy has set the hit points, so that change is not counted
        // as a hit.
        Dummy(0, 2.5f).enemyEntity.hpValueChanged += (_, _) => hits++;
        game.RunFor(6);
        Assert.InRange(hits, 4, 7);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(100, 3)]
    public void A_cloud_takes_only_its_number_of_zombies_until_one_leaves(int extraChance, int taken)
    {
        var droid = Call<Partner3AI>(PartnerId.Poison);
        // Two places are certain, and the one extra place is given with a chance of 0 or 100,
        // which makes two or three of the four zombies.
        var star = droid.starDataTableItem;
        (star.Distance, star.skiTargetNum, star.skiTargetNumEspecially, star.skiTargetRate) = (0, 2, 1, extraChance);
        Enemy[] zombies = [Dummy(1, 9), Dummy(-1, 9), Dummy(1, 11), Dummy(-1, 11)];
        // The cloud is the hit effect of the skill's projectile. Spawning it directly puts it in
        // the middle of the four without a throw.
        var cloud = Pool.Spawn(droid.skillPrefab.Require<ProjectileMoverSkill>().hit!, new Vector3(0, 0, 10));
        game.RunFor(0.2f);
        Assert.Equal(taken, zombies.Count(zombie => zombie.isPlayBeDamageEffect));

        // The place must be free before the newcomer steps in, hence the short run in between. The
        // newcomer then gets it although zombies that were passed over still stand in the cloud.
        zombies.First(zombie => zombie.isPlayBeDamageEffect).Position = new Vector3(8, 0, 10);
        game.RunFor(0.1f);
        var newcomer = Dummy(0, 10);
        game.RunFor(0.1f);
        Assert.True(newcomer.isPlayBeDamageEffect);
        game.RunUntil(() => !cloud.IsActive, within: star.timeskill);
    }

    [Fact]
    public void A_storm_strikes_one_zombie_after_another_and_ends_also_when_they_leave_it()
    {
        var orb = Call<Partner4AI>(PartnerId.Lightning);
        // A Distance of 0 is meant to keep the partner's plain attack out of it, so that lost hit
        // points come from the storm alone.
        orb.starDataTableItem.Distance = 0;
        Enemy[] zombies = [Dummy(3, 0), Dummy(-3, 0), Dummy(0, 3)];
        orb.FireSkill();
        game.RunFor(0.3f);
        // The checks fall at 0.8, 1.3 and 1.8 seconds after the cast and find 0, 1 and 2 zombies
        // hurt, so the storm takes one about every half second.
        foreach (var struck in new[] { 0, 1, 2 })
        {
            game.RunFor(0.5f);
            Assert.Equal(struck, zombies.Count(zombie => zombie.enemyEntity.Hp < FullHp));
        }

        Assert.True(orb.Object.Child("shiFa").IsActive);
        // Three times as far out, at 9 units, the zombies are beyond the storm's reach. It must
        // end with one of them still unstruck, and shiFa must go out with it.
        Array.ForEach(zombies, zombie => zombie.Position *= 3);
        game.RunFor(0.5f);
        Assert.Empty(Flying<ShanDianSkillCtl>());
        Assert.False(orb.Object.Child("shiFa").IsActive);
    }

    [Fact]
    public void A_storm_strikes_a_fallen_zombie_in_its_turn_too()
    {
        var orb = Call<Partner4AI>(PartnerId.Lightning);
        orb.starDataTableItem.Distance = 0;
        var strike = orb.skillPrefab.Require<ShanDianSkillCtl>().strikeEffect.Name;
        var (fallen, standing) = (Dummy(3, 0), Dummy(-3, 0));
        // A fallen shambler stays on the field for a while, so it is still there when its turn
        // comes.
        fallen.enemyEntity.Hp = 0;
        orb.FireSkill();

        game.RunFor(1.7f);
        // Strikes are recognised by the effect's name, and its rounded x tells which zombie was
        // struck, -3 or 3. Hit points alone could not show a strike on the dead one.
        var struck = World.Objects.Where(each => each.Name == strike && each.IsActive).Select(each => MathF.Round(each.Position.X));
        Assert.Equal([-3f, 3f], struck.Order());
        Assert.True(standing.enemyEntity.Hp < FullHp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zombie_gone_back_to_the_pool_frees_its_place_in_a_cloud(bool risesElsewhere)
    {
        var droid = Call<Partner3AI>(PartnerId.Poison);
        var star = droid.starDataTableItem;
        (star.Distance, star.skiTargetNum, star.skiTargetRate) = (0, 1, 0);
        // A snake is used because it leaves the field at the moment of its death, without falling
        // first.
        var snake = game.Spawn(Snake, 0, 10);
        snake.enemyEntity.Hp = FullHp;
        Pool.Spawn(droid.skillPrefab.Require<ProjectileMoverSkill>().hit!, new Vector3(0, 0, 10));
        game.RunFor(0.2f);
        Assert.True(snake.isPlayBeDamageEffect);

        snake.enemyEntity.Hp = 0;
        if (risesElsewhere)
            Assert.Same(snake, game.Spawn(Snake, 0, -30));
        var newcomer = Dummy(0, 10);
        game.RunFor(0.1f);
        Assert.True(newcomer.isPlayBeDamageEffect);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_storm_strikes_no_zombie_that_went_back_to_the_pool_before_its_turn(bool risesElsewhere)
    {
        var orb = Call<Partner4AI>(PartnerId.Lightning);
        orb.starDataTableItem.Distance = 0;
        var strike = orb.skillPrefab.Require<ShanDianSkillCtl>().strikeEffect.Name;
        var (standing, snake) = (Dummy(3, 0), game.Spawn(Snake, -3, 0));
        orb.FireSkill();
        // The snake dies 0.3 seconds into the storm, before anything has been struck. Together
        // with the run below that makes 1.7 seconds, long enough for both turns to have come.
        game.RunFor(0.3f);
        snake.enemyEntity.Hp = 0;
        if (risesElsewhere)
            Assert.Same(snake, game.Spawn(Snake, 0, -30));

        game.RunFor(1.4f);
        var struck = World.Objects.Where(each => each.Name == strike && each.IsActive).Select(each => MathF.Round(each.Position.X));
        // Neither the snake's old place at -3 nor its new one may show a strike.
        Assert.Equal([3f], struck);
        Assert.True(standing.enemyEntity.Hp < FullHp);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(8, false)]
    public void The_freeze_shot_hurts_a_zombie_within_its_range_and_ends(float distance, bool isHurt)
    {
        Call<Partner4AI>(PartnerId.Lightning).starDataTableItem.Distance = 0;
        var zombie = Dummy(0, distance);
        var shot = new SceneObject("Shot") { Layer = Layers.Zone, LocalPosition = Vector3.UnitY }
            .With(new SphereCollider { IsTrigger = true }, new FreezeSkillEffect())
            .Spawn();
        // The shot has to put itself out within a second whether or not it reached the zombie; at
        // distance 4 it hurts, at 8 it does not.
        game.RunUntil(() => !shot.IsActive, within: 1);
        Assert.Equal(isHurt, zombie.enemyEntity.Hp < FullHp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_beam_strikes_at_a_beat_but_not_while_time_stands_and_goes_out_when_its_target_is_too_far(bool onTrial)
    {
        if (onTrial)
        {
            // Without level rows of its own, a partner on trial strikes as its skill does.
            game.CallPartners(onTrial: PartnerId.Lightning);
            var star = game.Hero.TryPartner!.Require<Partner4AI>().starDataTableItem;
            (star.Distance, star.skiAttPer) = (0, 100);
        }
        else
        {
            Call<Partner4AI>(PartnerId.Lightning).starDataTableItem.Distance = 0;
        }

        var (zombie, hits) = (Dummy(0, 5), 0);
        zombie.enemyEntity.hpValueChanged += (_, _) => hits++;
        var template = new SceneObject("Beam").With(new LineRenderer());
        // The target and the impact object are set on a template, and the beam under test is its
        // clone.
        template.Add(new PartnerLighting { targetEnemy = zombie, rayImpact = template.AddChild("Impact") });
        var beam = template.Clone().Require<PartnerLighting>();
        game.RunFor(1.1f);
        // Within 1.1 seconds the beam strikes four times, and its length is the 5 units to the
        // zombie.
        Assert.Equal((4, 5f), (hits, beam.beamLength));

        // Paused at every point of the beat in turn, once also just as it begins again.
        var hitsWhileTimeStands = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            // Only the three paused frames are compared with this number. The single running frame
            // at the end of the loop moves the beat on and may strike without being counted.
            var before = hits;
            GameTime.Scale = 0;
            game.Step(3);
            hitsWhileTimeStands += hits - before;
            GameTime.Scale = 1;
            game.Step();
        }

        Assert.Equal(0, hitsWhileTimeStands);

        // At 5 units the beam held its target; at 8.5 it is out of range, and one frame is enough
        // to switch the beam off.
        zombie.Position = new Vector3(0, 0, 8.5f);
        game.Step();
        Assert.False(beam.Object.IsActive);
    }

    [Fact]
    public void The_plain_shooter_fights_only_by_the_rows_of_a_trial_and_reads_its_period_in_milliseconds()
    {
        var template = new SceneObject("Shooter").With(new NavAgent(), new Motor());
        var firePoint = template.AddChild("FirePoint", Vector3.UnitY);
        firePoint.AddChild("Flash").Add(new ParticleSystem());
        var bullet = Assets.Load<SceneObject>("Prefabs/Gun/Bullet/PistolBullet");
        template.Add(new ShootPartnerAI { firePoint = firePoint, bulletPrefab = bullet });
        // No trial is running yet, so a clone finds no rows to fight by and is inactive straight
        // away.
        Assert.False(template.Clone().IsActive);

        game.CallPartners(onTrial: PartnerId.Ice);
        // The ice partner was needed only to start the trial. It is hidden so that it fires no
        // shots that could be taken for the shooter's.
        game.Hero.TryPartner!.IsActive = false;
        var star = TryManager.Instance.partnerStarDataTableItem!;
        star.skiCd = 5000;
        template.Clone();
        Dummy(0, 6);
        // Plain shots bear the type TryPartner and those of the skill the type Partner, which is
        // how Volley tells them apart.
        game.RunUntil(() => Flying<ProjectileMover>().Exists(shot => shot.shooterType == ShooterType.TryPartner), within: 1);

        game.Zombies[0].enemyEntity.Hp = 0;
        // A skiCd of 5000 means five seconds. After four there may be no volley yet, and the next
        // 1.5 seconds must bring the full number of bullets.
        game.RunFor(4);
        Assert.Equal(0, Volley());
        game.RunUntil(() => Volley() == star.skiBulletCount, within: 1.5f);

        static int Volley() => Flying<ProjectileMover>().Count(shot => shot.shooterType == ShooterType.Partner);
    }

    static List<T> Flying<T>()
        where T : Component =>
        ObjectPoolManager.Instance.GetGameobjectPoolNode().AllInTree<T>().FindAll(component => component.IsRunning);

    /// <summary>The only partner, on the hero's very spot, so that distances count from both.</summary>
    T Call<T>(int id)
        where T : Component
    {
        // Enlisting comes first, since HandlePartner then brings out those enlisted; false leaves
        // out a partner on trial.
        TestGame.Enlist(id);
        game.Hero.HandlePartner(false);
        game.Hero.Require<Bystander>().IsEnabled = false;
        game.Partners[0].Position = game.Hero.Position;
        return game.Partners[0].Require<T>();
    }

    /// <summary>A zombie that neither walks nor dies.</summary>
    Enemy Dummy(float right, float ahead)
    {
        var zombie = game.Spawn(Shambler, right, ahead);
        // Set after the spawn, which gives the zombie the hit points of its row. A test that wants
        // a fallen one sets them to zero afterwards.
        zombie.enemyEntity.Hp = FullHp;
        // An animator standing still is what keeps the zombie from walking off its spot.
        zombie.SetAnimatorSpeed(0);
        return zombie;
    }
}
