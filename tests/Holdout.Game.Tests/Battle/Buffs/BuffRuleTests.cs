/*
 * Buffs are added to the hero or to a dummy zombie here, mostly after a row of the buff table has
 * been changed to force the case. AddBuff gives back a new buff, which the test must start with
 * StartBuffEffect, or null when it is refused or merely extends a running one. Time is then run
 * forward and the entity, its buff dictionary or the HUD is checked.
 */
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Battle;

/// <summary>What all buffs share, and the kinds that no stage offers.</summary>
public sealed class BuffRuleTests
{
    const int Attack = 81001, Slow = 81006, Shield = 81021, BallLightning = 3;

    [Fact]
    public void The_talent_stretches_the_whole_seconds_of_the_heros_buffs_only()
    {
        using var game = TestGame.InArena();
        PlayerPropertyDataTable.Instance.GetInfoById(0)!.BUFFTIME = 50;
        // 2999 ms counts as 2 whole seconds, and the talent's 50 percent makes that 3 for the
        // hero. Stretching before cutting would give 4. The zombie keeps 2.
        BuffDataTable.Instance.dic[Attack].prescriptionTime = BuffDataTable.Instance.dic[Slow].prescriptionTime = 2999;

        Assert.Equal(3, game.Hero.playerEntity.AddBuff(Attack)!.effctTime);
        Assert.Equal(2, game.SpawnDummy(0, 20).enemyEntity.AddBuff(Slow)!.effctTime);
    }

    [Fact]
    public void A_repeat_shows_on_the_one_icon_which_goes_with_the_buff()
    {
        using var game = TestGame.InBattle(stage: 1);
        var hero = game.Hero.playerEntity;
        hero.AddBuff(Attack)!.StartBuffEffect();
        game.RunFor(1);

        // A repeat returns null because it goes into the running buff. The icon then shows both
        // durations together, 20 s, less the one second already run.
        Assert.Null(hero.AddBuff(Attack));

        var icon = Assert.Single(game.Hud.Descendants().OfType<UI_Com_RandomSkill>());
        Assert.Equal(20, icon.m_progress.Max);
        Assert.Equal(19, icon.m_progress.Value, tolerance: 0.1f);
        Assert.EndsWith("+120%", icon.m_buffDes.Text);

        hero.RemoveAllBuff();
        Assert.Empty(game.Hud.Descendants().OfType<UI_Com_RandomSkill>());
    }

    [Fact]
    public void No_buff_is_added_without_a_row_or_a_class_to_the_fallen_or_in_a_frozen_battle()
    {
        using var game = TestGame.InArena();
        var (hero, fallen) = (game.Hero.playerEntity, game.SpawnDummy(0, 20, hp: 0).enemyEntity);

        Assert.Null(hero.AddBuff(404));
        Assert.Null(hero.AddBuff(BallLightning));
        Assert.Null(fallen.AddBuff(Slow));
        // The pause comes last because it refuses buffs by itself and would hide the reasons
        // tested before it.
        MyGameManager.instance.isGamePause = true;
        Assert.Null(hero.AddBuff(Attack));
    }

    [Fact]
    public void A_buff_of_less_than_a_second_lasts_until_all_end()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero.playerEntity;
        // 999 ms holds no whole second, and such a buff has no end of its own: the shield outlasts
        // three seconds and goes with the hero's death.
        BuffDataTable.Instance.dic[Shield].prescriptionTime = 999;

        hero.AddBuff(Shield)!.StartBuffEffect();
        game.RunFor(3);
        Assert.True(hero.IsShield);

        game.KillHero();
        Assert.False(hero.IsShield);
    }

    [Fact]
    public void A_stun_starts_over_with_a_repeat_and_then_lets_go()
    {
        using var game = TestGame.InArena();
        // The slow row is turned into a stun, so the usual id now creates that kind of buff.
        BuffDataTable.Instance.dic[Slow].effectType = (int)BuffType.XuanYun;
        var zombie = game.SpawnDummy(0, 20).enemyEntity;
        zombie.AddBuff(Slow)!.StartBuffEffect();

        game.RunFor(2.5f);
        // The repeat comes at 2.5 s. The zombie is still held 2 s after it and free 3 s after it,
        // so the stun's time is counted from the repeat.
        zombie.AddBuff(Slow);
        game.RunFor(2);
        Assert.Equal(0, zombie.RunSpeed);

        game.RunFor(1);
        Assert.Equal(zombie.InitRunSpeed, zombie.RunSpeed);
        Assert.Empty(zombie.m_BuffDic);
    }

    [Fact]
    public void Lightning_shocks_for_the_same_damage_every_second_and_clears_its_effect()
    {
        using var game = TestGame.InArena();
        PartnerRows.Use(PartnerId.Lightning, attack: 0, skill: 0).skiAttPer = 100_000;
        var zombie = game.SpawnDummy(0, 20);
        var hits = zombie.CountHits();

        // The buff is built directly because AddBuff returns null for this id, as the test of
        // refusals shows.
        new LightningBuff(zombie.enemyEntity, BallLightning, isTry: false).StartBuffEffect();
        Assert.NotNull(zombie.Object.Find("tansheqiu"));
        game.RunFor(5);

        // Three hits are expected in the five seconds, each equal to the first, and the run goes
        // on long enough to see the effect object removed.
        Assert.Equal([hits[0], hits[0], hits[0]], hits);
        Assert.Null(zombie.Object.Find("tansheqiu"));
    }
}
