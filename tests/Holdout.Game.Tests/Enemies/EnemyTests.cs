/*
 * Spawns zombies in a running test arena and checks what becomes of them over one or more lives. A
 * test typically edits the stage or zombie tables, spawns through game.Spawn, kills by setting Hp
 * to zero, lets frames run and reads the outcome from the zombie or the shared EnemyManager. Table
 * edits must come before the spawn that is to read them. Zombies go back to a pool, so several
 * tests wait for the field to empty and then expect the very same object again. xUnit builds the
 * class anew for every case, so no case inherits another's arena.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Enemies;

/// <summary>What all zombies have in common.</summary>
public sealed class EnemyTests : IDisposable
{
    const int Shambler = 1101;

    readonly TestGame game = TestGame.InArena();

    /// <summary>
    /// With the guns off the hero shoots nothing, so hit points change by what the test does and a
    /// zombie lives until the test ends it.
    /// </summary>
    public EnemyTests() => game.Hero.allGunGameObject.IsActive = false;

    static EnemyManager Manager => EnemyManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1101, 10, 20, 1, 2)]
    [InlineData(1201, 300, 300, 3, 4)]
    [InlineData(1301, 4000, 6000, 5, 6)]
    public void Its_tier_picks_its_hit_points_and_what_it_drops(int id, int leastHp, int mostHp, int skillPoints, int debris)
    {
        // Hit points are the tier's base times a factor from its "min#max" text. The boss has base
        // 50 and factors 80 to 120, which gives 4000 to 6000; the elite has 300 times exactly 1.
        var stage = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        (stage.hpBaseMinMax, stage.hpEliteMinMax, stage.hpBossMinMax) = ("1#2", "1#1", "80#120");
        (stage.hpBase, stage.hpElite, stage.hpBoss) = (10, 300, 50);
        var rates = RewardLvDataTable.Instance.getCurLvRewardLvDataTableItem();
        // High rates are meant to make both kinds drop in every tier. The six amounts set below
        // all differ, so an amount taken from the wrong tier or the wrong kind fails the test.
        rates.skiPointRateZom1 = rates.skiPointRateZom2 = rates.skiPointRateBoss = 99;
        rates.debrisRateZom1 = rates.debrisRateZom2 = rates.debrisRateBoss = 99;
        (rates.skiPointRateRewZom1, rates.skiPointRateRewZom2, rates.skiPointRateRewBoss) = (1, 3, 5);
        (rates.debrisRateRewZom1, rates.debrisRateRewZom2, rates.debrisRateRewBoss) = (2, 4, 6);

        var zombie = game.Spawn(id, 0, 10);
        Assert.InRange(zombie.enemyEntity.Hp, leastHp, mostHp);

        // No frame runs between the death and the check, so the drops must be listed at once, with
        // the skill points ahead of the debris.
        zombie.enemyEntity.Hp = 0;
        var drops = Manager.dropItemList.Select(drop => drop.Require<DropRewardItemCtl>());
        Assert.Equal(
            [(DropItemType.SkillPoint, skillPoints), (DropItemType.Debris, debris)],
            drops.Select(drop => (drop.DropItemType, drop.dropNum)));
    }

    [Theory]
    [InlineData(1101, 0)]
    [InlineData(1301, 4)]
    public void A_row_of_no_known_tier_keeps_the_tier_and_hit_points_of_the_last_spawn(int id, int unknownTier)
    {
        var zombie = game.Spawn(id, 0, 10);
        var (tier, hitPoints) = (zombie.zombieType, zombie.oldBloodValue);
        zombie.enemyEntity.Hp = 0;
        // The field has to be empty before the next spawn, or the pool could not hand back the
        // same zombie.
        game.RunUntil(() => Manager.CurrentExistSceneEnemy == 0, within: 3);

        ZombieDataTable.Instance.GetZombieInfoById(id)!.Type = unknownTier;
        // Ten times the old hit points in every tier: had the second spawn worked them out afresh
        // from any of these bases, the result would be far from the remembered number.
        var stage = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        (stage.hpBase, stage.hpElite, stage.hpBoss) = (hitPoints * 10, hitPoints * 10, hitPoints * 10);
        Assert.Same(zombie, game.Spawn(id, 0, 10));

        Assert.Equal((tier, hitPoints, hitPoints), (zombie.zombieType, zombie.enemyEntity.Hp, zombie.oldBloodValue));
    }

    [Theory]
    [InlineData(Shambler, 1)]
    [InlineData(1111, 0)]
    [InlineData(1113, 0)]
    public void Only_dogs_and_snakes_leave_the_field_without_falling_first(int id, int stillAbout)
    {
        game.Spawn(id, 0, 10).enemyEntity.Hp = 0;
        // Read in the same frame as the death. A shambler still counts as present while it falls,
        // whereas 1111 and 1113 are already gone.
        Assert.Equal(stillAbout, Manager.CurrentExistSceneEnemy);
    }

    [Fact]
    public void A_zombie_sets_out_on_the_walk_that_its_last_life_drew()
    {
        var zombie = game.Spawn(Shambler, 0, 10);
        var drawn = zombie.moveActionID;
        // The first life draws a walk into moveActionID, but the animator still has 0. That draw
        // reaches the animator only at the next spawn, which is why the test needs two lives of
        // one object.
        Assert.Equal(0, zombie.animator.GetFloat("moveType"));

        zombie.enemyEntity.Hp = 0;
        game.RunUntil(() => Manager.CurrentExistSceneEnemy == 0, within: 3);
        Assert.Same(zombie, game.Spawn(Shambler, 0, 10));
        Assert.Equal(drawn, zombie.animator.GetFloat("moveType"));
    }

    [Fact]
    public void Zombies_of_one_model_all_wear_the_skin_of_the_one_that_came_last()
    {
        const int Boss = 1301;
        // Pointing the boss row at the shambler's model makes both come from one model while their
        // rows still ask for different skins.
        ZombieDataTable.Instance.GetZombieInfoById(Boss)!.model = ZombieDataTable.Instance.GetZombieInfoById(Shambler)!.model;
        Skin? SkinOf(Enemy zombie) => zombie.body.GetInTree<MeshRenderer>()!.Material.Skin;

        var first = game.Spawn(Shambler, 0, 10);
        var stageSkin = SkinOf(first);
        var boss = game.Spawn(Boss, 5, 10);
        // The boss's arrival also changes the shambler that was there before it, and the third
        // spawn below turns all of them back.
        Assert.All([first, boss], zombie => Assert.Same(Assets.Load<Skin>("Textures/skin_boss"), SkinOf(zombie)));

        var last = game.Spawn(Shambler, -5, 10);
        Assert.All([first, boss, last], zombie => Assert.Same(stageSkin, SkinOf(zombie)));
        // Without this check, skins that were all null would pass the comparison above.
        Assert.NotNull(stageSkin);
    }

    [Fact]
    public void A_blow_misses_a_hero_who_steps_back_during_the_wind_up()
    {
        var zombie = game.Spawn(Shambler, 0, 5);
        // The hero moves only once the attack animation has begun. His hit points are read when
        // the zombie is back in Move, so the moment of the blow has passed by then.
        game.RunUntil(() => zombie.animator.IsIn("Tree_Attack"));
        game.PlaceHero(new Vector3(0, 0, -1));
        game.RunUntil(() => zombie.animator.IsIn("Move"));

        Assert.Equal(game.Hero.playerEntity.InitHp, game.Hero.playerEntity.Hp);
    }

    [Theory]
    [InlineData(Shambler)]
    [InlineData(1301)]
    [InlineData(1303)]
    [InlineData(1304)]
    [InlineData(1315)]
    public void A_hit_that_leaves_hit_points_makes_any_zombie_stagger_a_boss_too(int id)
    {
        var zombie = game.Spawn(id, 0, 12);
        // Waiting for the transition to end makes sure that the hit meets a settled walk and not
        // the tail of another animation.
        game.RunUntil(() => zombie.animator.IsIn("Move") && !zombie.animator.IsInTransition());

        // The hit lands after the zombie's own turn in the frame, as a bullet's does.
        zombie.Schedule(() => zombie.enemyEntity.Hp -= 1, 0);
        game.RunUntil(() => zombie.animator.IsIn("damage"), within: 0.5f);
        Assert.IsType<EnemyDamageState>(zombie.enemyStateMachine.CurrentState);

        game.RunUntil(() => zombie.animator.IsIn("Move"), within: 1);
        Assert.IsType<EnemyMoveState>(zombie.enemyStateMachine.CurrentState);
    }

    [Fact]
    public void A_dead_zombie_that_is_told_to_attack_goes_on_falling()
    {
        var zombie = game.Spawn(Shambler, 0, 10);
        zombie.enemyEntity.Hp = 0;
        zombie.enemyStateMachine.ChangeState<EnemyAtackState>();

        Assert.IsType<EnemyDeadState>(zombie.enemyStateMachine.CurrentState);
        // The attack state as the previous one shows that the change was carried out and then led
        // straight back to death.
        Assert.IsType<EnemyAtackState>(zombie.enemyStateMachine.PreviousState);
        game.RunUntil(() => Manager.CurrentExistSceneEnemy == 0, within: 2);
    }

    [Theory]
    [InlineData(DropItemType.Debris, "debris x 3")]
    [InlineData(DropItemType.SkillPoint, "point x 3")]
    public void A_drop_waits_until_it_is_touched_and_then_follows_the_hero_until_it_reaches_him(DropItemType kind, string tip)
    {
        var isDebris = kind == DropItemType.Debris;
        var drop = (isDebris ? Manager.debrisPrefab : Manager.skillPointPrefab).Clone(new Vector3(5, 0, 0), Quaternion.Identity);
        drop.Require<DropRewardItemCtl>().dropNum = 3;
        // Two seconds with the hero out of reach show that an untouched drop does not move.
        game.RunFor(2);
        Assert.Equal(5, drop.Position.X);

        game.PlaceHero(new Vector3(7, 0, 0));
        game.Step();
        // One frame beside the drop is enough to wake it. The hero then jumps 15 units from it, so
        // the gain can come only from the drop catching up, and it is still zero at this point.
        game.PlaceHero(new Vector3(20, 0, 0));
        int Gained() => isDebris ? PlayerInfo.Instance.totalDebrisNum : PlayerInfo.Instance.totalPartnerSkillPointNum;
        Assert.Equal(0, Gained());
        game.RunUntil(() => Gained() == 3, within: 2);

        var shown = game.Find<UI_Game_Get_Award_Tips>();
        Assert.Equal((tip, "ui://fe0af58aoc8f2oe"), (shown.m_tips_txt.Text, shown.m_imgLoader.Url));
    }

    [Fact]
    public void An_indicator_arrow_points_at_its_zombie_and_is_used_again_for_the_next()
    {
        var canvas = UiRoot.Current.AddChild(new Container());
        // The one image in the canvas serves as the arrow to show, and the step below lets the
        // indicator start before it is asked for any.
        canvas.AddChild(new Image { Size = new Vector2(40) });
        var arrows = Manager.Object.AddChild("Arrows").Add(new MonsterIndicator { canvas = canvas });
        game.Step();
        var (right, left) = (game.Spawn(Shambler, 20, 0).Object, game.Spawn(Shambler, -20, 0).Object);

        var (first, second) = (arrows.OnScreen(true, right)!, arrows.OnScreen(true, left)!);
        Assert.Equal([$"{right.InstanceId}", $"{left.InstanceId}"], [first.Name, second.Name]);
        Assert.NotEqual(right.InstanceId, left.InstanceId);
        game.Step();
        Assert.Equal(90, first.Rotation, tolerance: 2f);
        // The zombies stand on opposite sides, so their arrows lie at plus and minus
        // disFromPlayer, twice that distance apart.
        Assert.Equal(2 * arrows.disFromPlayer, first.Position.X - second.Position.X, tolerance: 2f);

        arrows.OnScreen(false, right);
        // A released arrow is hidden and named "-1" in place of a zombie's id, and the next zombie
        // gets this same arrow.
        Assert.Equal((false, "-1"), (first.Visible, first.Name));
        Assert.Same(first, arrows.OnScreen(true, game.Spawn(Shambler, 0, 20).Object));
    }
}
