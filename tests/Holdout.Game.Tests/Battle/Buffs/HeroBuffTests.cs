/*
 * The hero's buffs are tested through the pickups that grant them, in a bare arena where a test
 * decides what he collects and which zombies he meets. Collect gives him a pickup, time is run
 * forward, and the tests read his entity through Values and his weapon through GunInHand. Several
 * tests change rows of the shared data tables before collecting, since a buff takes its numbers
 * from there. The later tests cover buffs that overlap, and battles that end while buffs are
 * running.
 */
using Holdout.Engine.Input;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class HeroBuffTests : IDisposable
{
    const int Attack = 61001, FirstAid = 61008, Star = 61012, Tank = 61018, FlameOrRicochet = 62004, MortarOrGatling = 62005;
    const int Shambler = 1101, Boss = 1301;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own game,
    /// which Dispose closes.
    /// </summary>
    readonly TestGame game = TestGame.InArena();

    /// <summary>
    /// Pickups that appear by themselves would add buffs the tests did not ask for.
    /// </summary>
    public HeroBuffTests() => RandomSkillManager.Instance.IsEnabled = false;

    /// <summary>
    /// It is read through the game each time, so after a new battle has begun it gives the current
    /// hero's values and not those of an earlier one.
    /// </summary>
    Entity Values => game.Hero.playerEntity;

    /// <summary>
    /// Single throws unless exactly one gun is active, so reading the number also checks that no
    /// second gun is shown. Guns count from 1, sibling indexes from 0.
    /// </summary>
    int GunInHand => game.Hero.allGunGameObject.Children.Single(gun => gun.IsActive).SiblingIndex + 1;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The two numbers are the strength after one and after two pickups. An attack share of 0.6
    /// gives 1.6 and then 2.2, so the second adds to the first and does not multiply it.
    /// </summary>
    [Theory]
    [InlineData(Attack, 1.6f, 2.2f)]
    [InlineData(61009, 1.3f, 1.6f)]
    [InlineData(61010, 0.7f, 0.4f)]
    [InlineData(61011, 3f, 5f)]
    [InlineData(61013, 2f, 3f)]
    [InlineData(61014, 4f, 7f)]
    [InlineData(61015, 3f, 5f)]
    [InlineData(61019, 2f, 4f)]
    public void A_stat_pickup_takes_effect_stacks_in_strength_and_time_and_wears_off(int pickup, float once, float twice)
    {
        // Each case is scaled so that 1 means no buff, whether the value is a ratio, a share or an
        // added amount. The last check can therefore expect 1 for all rows.
        float Strength() => pickup switch
        {
            Attack => 1 + Values.AtackBuffShare,
            61009 => game.Hero.speed / Values.InitRunSpeed,
            61010 => Values.Atackspeed,
            61011 => 1 + Values.AtackScope - Values.InitAtackScope,
            61013 => 1 + DataManager.dataManagerSingleton.addGoldRate / 100f,
            61014 => (float)Values.CritProbability / Values.InitCritProbability,
            61015 => Values.CritHurt / Values.InitCritHurt,
            _ => Values.gunBulletMultiple,
        };

        game.Collect(pickup);
        var seconds = Values.m_BuffDic.Values.Single().effctTime;
        Assert.Equal(once, Strength(), 0.001f);

        game.Collect(pickup);
        // The second pickup is taken at once, so the buff lasts twice its time. The run stops one
        // second before that end, and the next 1.1 s step just past it.
        game.RunFor(2 * seconds - 1);
        Assert.Equal(twice, Strength(), 0.001f);

        game.RunFor(1.1f);
        Assert.Equal(1, Strength());
        Assert.Empty(Values.m_BuffDic);
    }

    [Fact]
    public void The_attack_buff_adds_its_percentage_to_the_attack_talent()
    {
        // Single hits vary, so the mean of 2000 is compared, with a tolerance for what spread is
        // left.
        static double MeanHit() => Enumerable.Range(0, 2000).Average(_ => CalcDamage.Player2EnemyDamage(ZombieType.General, 12));
        PlayerPropertyDataTable.Instance.GetInfoById(0)!.ATK = 5000;
        BuffDataTable.Instance.dic[81001].attackBuff = 50;
        var plain = MeanHit();

        game.Collect(Attack);

        // Talent and buff are each worth 0.5 and add up: 2 / 1.5 = 1.33. If the buff multiplied
        // the talent's result, the ratio would be 1.5.
        Assert.Equal((0.5 + 1 + 0.5) / (0.5 + 1), MeanHit() / plain, tolerance: 0.04);
    }

    [Fact]
    public void A_freeze_a_hit_and_a_star_each_take_him_back_to_his_own_speed_until_the_speed_buff_comes_again()
    {
        // Collecting the pickup must raise the speed again even while the earlier speed buff is
        // still running.
        void Renew()
        {
            game.Collect(61009);
            Assert.True(game.Hero.speed > Values.InitRunSpeed);
        }

        Renew();
        game.Hero.getZombieEffect(Player.Freeze);
        game.Hero.getZombieEffect(Player.RecoverFreeze);
        Assert.Equal(Values.InitRunSpeed, game.Hero.speed);

        Renew();
        game.Hero.getDamage(1);
        Assert.Equal(Values.InitRunSpeed, game.Hero.speed);

        Renew();
        game.Collect(Star);
        Assert.Equal(Values.InitRunSpeed, game.Hero.speed);
        // The speed is back to normal although the buff is still in the dictionary, so the
        // presence of the buff does not prove that its effect is active.
        Assert.Contains((int)BuffType.SpeedUp, Values.m_BuffDic.Keys);
    }

    [Fact]
    public void First_aid_saves_him_from_a_killing_hit()
    {
        game.Collect(FirstAid);

        // The hit would normally end in a paused game. Here he must be at full health after four
        // seconds, with no pause and no buff left.
        game.KillHero();
        game.RunFor(4);

        Assert.Equal((Values.InitHp, false), (Values.Hp, MyGameManager.instance.isGamePause));
        Assert.Empty(Values.m_BuffDic);
    }

    [Fact]
    public void The_range_stacks_only_below_fifteen()
    {
        Values.AtackScope = 9;
        // Each pickup adds 2: 9 becomes 11 and then 13. A third would reach 15, which is no longer
        // below the limit, so it and the fourth change nothing.
        for (var i = 0; i < 4; i++)
            game.Collect(61011);

        Assert.Equal(13, Values.AtackScope);
    }

    [Fact]
    public void The_crit_damage_buff_keeps_its_fraction()
    {
        // 20 percent must give a factor of 1.2; a whole-number division would lose it.
        BuffDataTable.Instance.dic[81015].critHurt = 20;
        game.Collect(61015);
        Assert.Equal(1.2f * Values.InitCritHurt, Values.CritHurt, 0.001f);
    }

    [Fact]
    public void First_aid_heals_every_second_faster_when_stacked_and_fully_at_its_end()
    {
        Values.Hp = 10;
        game.Collect(FirstAid);
        // One heal of 8 comes with the pickup and another after a second: 10 + 8 + 8 = 26.
        game.RunFor(1.1f);
        Assert.Equal(26, Values.Hp);

        Values.Invencible = false;
        Values.Hp = 1;
        // Stacked on the running buff, a heal is worth 16 and comes at once: 1 + 16 = 17.
        game.Collect(FirstAid);
        Assert.Equal(17, Values.Hp);

        // Removing the buff fills his health. Setting it to 1 afterwards shows that no heal is
        // still ticking.
        Values.RemoveAllBuff();
        Assert.Equal(Values.InitHp, Values.Hp);
        Values.Invencible = false;
        Values.Hp = 1;
        game.RunFor(2);
        Assert.Equal(1, Values.Hp);
    }

    /// <summary>
    /// After a hit the protection ends at 2 s even with a star and a tank collected, and a star's 4
    /// s end that of a tank. Two stars are one stacked buff, so their times add up to 8 s.
    /// </summary>
    [Theory]
    [InlineData(true, Star, Tank, 2f)]
    [InlineData(true, Tank, Tank, 2f)]
    [InlineData(false, Star, Tank, 4f)]
    [InlineData(false, Star, Star, 8f)]
    public void Whatever_protection_ends_first_ends_them_all(bool hit, int first, int second, float seconds)
    {
        if (hit)
            game.Hero.getDamage(1);
        game.Collect(first);
        game.Collect(second);
        var start = GameTime.Now;

        game.RunUntil(() => !Values.Invencible);

        Assert.Equal(seconds, GameTime.Now - start, tolerance: 0.3);
    }

    [Fact]
    public void A_quit_from_the_tank_leaves_no_grace_to_end_a_star_of_the_next_battle()
    {
        game.Collect(Tank);
        game.RunFor(1);

        // The pause menu's quit.
        Values.RemoveAllBuff();
        DataManager.dataManagerSingleton.backLobby();
        game.Step();
        game.BeginBareBattle();
        game.RunFor(1);
        game.Collect(Star);
        // 3.5 s is short of the star's 4 s, so the protection can be missing here only if
        // something else ended it.
        game.RunFor(3.5f);

        Assert.True(Values.Invencible && Values.HasBuff(BuffType.Invincible));
    }

    [Fact]
    public void A_buff_forgotten_by_its_type_runs_out_without_taking_the_next_of_its_type()
    {
        // The first star would run out at 4 s and the second, taken at 2 s, at 6 s. The check at 5
        // s lies between the two, and the one at 6.5 s is past both.
        game.Collect(Star);
        Values.RemoveBuffByType(BuffType.Invincible);
        game.RunFor(2);
        game.Collect(Star);

        game.RunFor(3);
        Assert.True(Values.HasBuff(BuffType.Invincible));
        game.RunFor(1.5f);
        Assert.False(Values.HasBuff(BuffType.Invincible));
    }

    [Fact]
    public void A_second_gun_replaces_the_first_with_its_range_and_the_own_gun_comes_back()
    {
        game.Collect(FlameOrRicochet);
        // The pickup picks one of two guns at random, so a range is checked. The two ranges do not
        // overlap, which proves the change of gun.
        Assert.InRange(GunInHand, 10, 11);

        game.Collect(MortarOrGatling);
        Assert.InRange(GunInHand, 12, 13);
        // The range must be that of the gun now in hand, with nothing left over from the first
        // gun.
        Assert.Equal(WeaponInfo.Instance.GetChangeGunBuffOrder(GunInHand).distance, Values.AtackScope);

        game.RunUntil(() => GunInHand == 1, within: 41);
        Assert.Equal(Values.InitAtackScope, Values.AtackScope);
    }

    [Fact]
    public void The_tank_shoots_ahead_crushes_what_it_touches_and_holds_its_fire_while_time_stands()
    {
        game.Collect(Tank);
        var ahead = game.Spawn(Shambler, 0, 7);
        game.RunUntil(() => ahead.isDeath, within: 2);

        // The boss stands behind because the tank fires ahead, so what he loses comes from being
        // crushed. He may be touched more than once before the check, hence a multiple of the
        // damage.
        var behind = game.Spawn(Boss, 0, -2);
        game.RunUntil(() => behind.enemyEntity.Hp < behind.oldBloodValue, within: 1);
        var crush = (int)(GlobalDataManager.Instance.carHuntFactor * CustomsPassDataTable.Instance.getHurtGrenadeByPassLv());
        Assert.Equal(0, (behind.oldBloodValue - behind.enemyEntity.Hp) % crush);

        // The flash goes out in the frame before a volley.
        game.RunUntil(() => !game.Hero.Object.Child("Car/Gun/firePoint/flash").IsActive);
        // Game time stands but frames go on, so a volley timed by anything else would show up as
        // new shells.
        GameTime.Scale = 0;
        var shells = World.FindAll<ProjectileMover>().Count;
        game.RunFor(1);
        Assert.Equal(shells, World.FindAll<ProjectileMover>().Count);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("death")]
    [InlineData("revive")]
    public void However_a_buffed_battle_is_cut_short_he_fights_on_as_himself(string ending)
    {
        var hub = DataManager.dataManagerSingleton;
        // First aid is left out because it saves him from the killing hit, and the battle would
        // not end.
        foreach (var pickup in RandomSkillDataTable.Instance.randSkillIdList.Where(id => id != FirstAid))
            game.Collect(pickup);

        if (ending != "quit")
        {
            game.KillHero();
            game.RunUntil(() => MyGameManager.instance.isGamePause);
        }

        if (ending == "revive")
        {
            hub.updateData(DataEventType.recoverGame);
            // A revived hero is protected for a while, and that has to pass before his values can
            // equal a fresh entity's.
            game.RunUntil(() => !Values.Invencible);
        }
        else
        {
            // The pause menu's quit ends his buffs before it leaves; a death has ended them already.
            if (ending == "quit")
                Values.RemoveAllBuff();
            hub.backLobby();
            game.Step();
            game.BeginBareBattle();
        }

        // A newly made entity is the yardstick. Reflection compares the numbers and flags among
        // its public properties, so a property added later is covered without a change here.
        // Strings and objects are not primitive and are not compared.
        var fresh = new Entity(game.Hero.Object, EntityType.PLAYER);
        Assert.All(typeof(Entity).GetProperties().Where(value => value.PropertyType.IsPrimitive),
            value => Assert.Equal(value.GetValue(fresh), value.GetValue(Values)));
        Assert.Equal((1, 0, true), (GunInHand, hub.addGoldRate, game.Hero.body.IsActive));
        Assert.False(game.Hero.anim.GetBool("death"));
        Assert.Null(game.Hero.Object.Find("Car"));
        Assert.Null(game.Hero.Object.Find(RandSkill.eatEffect));

        // Values alone do not prove that he can fight, so he must also shoot a zombie within five
        // seconds.
        var zombie = game.Spawn(Shambler, 0, 5);
        game.RunUntil(() => zombie.isDeath, within: 5);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(14)]
    public void A_stream_gun_rests_inside_the_tank_and_fires_again_after_it(int gun)
    {
        // The last argument names the gun, which avoids the random choice of a pickup.
        Values.AddBuff(81020, isTry: false, gun)!.StartBuffEffect();
        var boss = game.Spawn(Boss, 0, -4);
        game.RunUntil(() => boss.enemyEntity.Hp < boss.oldBloodValue, within: 2);
        // The boss's animation is stopped before the tank comes, and he is behind it, out of its
        // line of fire.
        boss.SetAnimatorSpeed(0);

        game.Collect(Tank);
        game.RunFor(1);
        // Health is read one second into the ride and again when the hero's body is back. Any loss
        // between would mean the gun kept firing from inside the tank.
        var hitPoints = boss.enemyEntity.Hp;
        game.RunUntil(() => game.Hero.body.IsActive);
        Assert.Equal(hitPoints, boss.enemyEntity.Hp);

        game.RunUntil(() => boss.enemyEntity.Hp < hitPoints, within: 2);
    }

    /// <summary>
    /// Bleeding takes 8 of 50 at once and its end leaves him at 42. Poison takes nothing, but its
    /// end fills him up to 100.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Bleeding, 42, 42)]
    [InlineData(BuffType.Poisoning, 50, 100)]
    public void Bleeding_hurts_him_while_poison_does_not_and_leaves_him_whole(BuffType type, int during, int after)
    {
        // The row behind the first aid pickup gets another type, so collecting that pickup starts
        // the type under test.
        BuffDataTable.Instance.dic[81008].effectType = (int)type;
        Values.Hp = 50;
        Values.Invencible = false;

        game.Collect(FirstAid);
        Assert.Equal(during, Values.Hp);

        Values.RemoveAllBuff();
        Assert.Equal(after, Values.Hp);
    }

    [Fact]
    public void The_development_key_lends_the_gatling_gun()
    {
        game.HoldKey(Key.K);
        Assert.Equal(13, GunInHand);
    }
}
