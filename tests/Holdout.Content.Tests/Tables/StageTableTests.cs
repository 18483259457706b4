/*
 * Checks that the fifty stages can be played from end to end and that whatever they name exists in
 * the other tables. Most tests walk all stages, unpack their text columns with PerWave, Spawns or
 * Numbers, and look the ids up in the zombie, buff, gun and partner tables. An id without a row
 * often shows up as a failed dictionary lookup rather than a failed assertion. The level test is
 * the exception to plain reading, since it advances the player's state.
 */
using Holdout.Game.Core;

namespace Holdout.Content.Tests.Tables;

public class StageTableTests : ShippedTables
{
    const int Boss = 3;

    [Fact]
    public void Fifty_stages_fill_five_maps_and_have_their_rows_in_every_table()
    {
        Assert.Equal(Span(1, LastStage), Stages.Keys);
        // Integer division puts ten stages on a map: 1 and 10 give 1, 11 gives 2, and 50 gives 5.
        Assert.All(Stages.Values, stage => Assert.Equal((stage.Lv + 9) / 10, stage.sceneId));
        Assert.Equal(Span(1, LastStage), RewardLvDataTable.Instance.dic.Keys);
        Assert.Equal(Span(1, LastStage), OnlineAwardDataTable.Instance.dic.Keys);
        Assert.Equal(Span(1, LastStage + 1), GoldSceneDataTable.Instance.dic.Keys);
        AssertRises(Stages.Values.Select(stage => stage.hpBase));
        AssertNeverFalls(Stages.Values.Select(stage => stage.zombieCoin));
    }

    [Fact]
    public void The_player_s_level_keeps_step_with_the_stage()
    {
        Assert.Equal(Span(0, LastStage), PlayerLevelDataTable.Instance.dic.Keys);
        // Each call counts one more win on the same player, so the passes build on each other and
        // can't be reordered. After the tenth win the level may be 9 to 12.
        foreach (var won in Span(1, LastStage))
        {
            PlayerInfo.Instance.updatePassLvData();
            Assert.InRange(PlayerInfo.Instance.level, won - 1, won + 2);
        }
    }

    [Fact]
    public void Every_wave_script_can_be_played_to_its_end() => Assert.All(Stages.Values, stage =>
    {
        var (ids, counts) = (PerWave(stage.waveMonsterInfo), PerWave(stage.waveMonsterCountInfo));
        var (paces, gates) = (PerWave(stage.monsterInterval), PerWave(stage.triggerRules));

        Assert.True(stage.monsterWave >= 2);
        // Gates stand between waves, so there is one fewer of them: three waves need three id
        // lists, three paces and two gates.
        Assert.All([ids.Length, paces.Length, gates.Length + 1], waves => Assert.Equal(stage.monsterWave, waves));
        // A wave has one count for each different id, not for each id listed: 1101:1101:1102 needs
        // two counts.
        Assert.Equal(ids.Select(wave => wave.Distinct().Count()), counts.Select(wave => wave.Length));
        Assert.All(paces, pace => Assert.True(pace is [> 0, > 0]));
        Assert.All(gates, gate => Assert.True(gate is [1 or 2, >= 0]));
        // The range keeps the 41xx zombies of the gold run out of ordinary stages.
        Assert.All(Spawns(stage), spawn => Assert.True(spawn is ( > 1100 and < 1400, > 0) && Zombies.ContainsKey(spawn.Id)));
        Assert.Equal(stage.totalMonster, Spawns(stage).Sum(spawn => spawn.Count));
    });

    [Fact]
    public void Stages_differ_with_a_boss_closing_every_fifth_and_a_new_kind_every_two_or_three()
    {
        Assert.Distinct(Stages.Values.Select(stage => stage.waveMonsterInfo + stage.waveMonsterCountInfo));
        Assert.All(Stages.Values, stage =>
        {
            var bosses = stage.Lv % 5 == 0 ? 1 : 0;
            Assert.Equal(bosses, Spawns(stage).Where(spawn => Zombies[spawn.Id].Type == Boss).Sum(spawn => spawn.Count));
            // With the total above, one boss in the last wave means none in an earlier one.
            Assert.Equal(bosses, PerWave(stage.waveMonsterInfo)[^1].Count(id => Zombies[id].Type == Boss));
        });

        // First throws if a kind never appears, so all fifteen must turn up somewhere. After
        // sorting, two kinds that arrive in the same stage leave a gap of 0 and fail.
        var arrivals = Span(1101, 1115)
            .Select(kind => Stages.Values.First(stage => Spawns(stage).Any(spawn => spawn.Id == kind)).Lv)
            .Order();
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2, 3));
    }

    [Fact]
    public void A_zombie_s_id_tells_its_rank_and_bosses_have_models_of_their_own()
    {
        // Dividing by 100 leaves the family of the id: 1203 gives 12, which must have rank 2.
        // Family 41 shares rank 1 with family 11.
        Assert.All(Zombies.Values, zombie =>
            Assert.Contains((zombie.ID / 100, zombie.Type), new[] { (11, 1), (12, 2), (13, 3), (41, 1) }));

        var models = Zombies.Values.ToLookup(zombie => zombie.Type == Boss, zombie => zombie.model);
        Assert.Empty(models[true].Intersect(models[false]));
        Assert.Equal(5, models[true].Distinct().Count());
    }

    [Fact]
    public void Stages_offer_only_buffs_that_do_something() => Assert.All(Stages.Values, stage =>
    {
        // Pickup ids lead to a buff by way of the random skill table, while the two trial columns
        // hold buff ids directly.
        var pickups = Offered(stage.skillRandom, stage.skillProbability)
            .Select(id => RandomSkillDataTable.Instance.dic[id].buffid);
        var first = Offered(stage.buffTry1, stage.buffTry1Probability);
        var second = Offered(stage.buffTry2, stage.buffTry2Probability);

        Assert.All(pickups.Concat(first).Concat(second).Select(id => Buffs[id]), buff =>
        {
            Assert.True(buff is { campType: 0, prescriptionTime: >= 1000 });
            // Each effect type must fill the field listed beside it, so type 13 with a coinBuff of
            // 0 fails. Types 12, 18 and 20 pass without one, and a type not listed here fails
            // until it is added.
            Assert.True(buff is { effectType: 1, attackBuff: > 0 }
                or { effectType: 8, hpBuff: > 0 } or { effectType: 9, runSpeedBuff: > 0 }
                or { effectType: 10, actSpeedBuff: > 0 } or { effectType: 11, distanceBuff: > 0 }
                or { effectType: 13, coinBuff: > 0 } or { effectType: 14, critRate: >= 100 }
                or { effectType: 15, critHurt: >= 100 } or { effectType: 19, bullet: >= 200 }
                or { effectType: 12 or 18 or 20 });
        });
    });

    [Fact]
    public void The_buffs_and_pickups_that_code_names_are_what_it_expects()
    {
        // The order of the ids matches that of the expected types: 81012 has 12, 81020 has 20 and
        // 81006 has 6.
        Assert.Equal([12, 20, 6], new[] { 81012, 81020, 81006 }.Select(id => Buffs[id].effectType));
        Assert.All([81009, 81012, 81020], id => Assert.True(Buffs[id] is { campType: 0, prescriptionTime: >= 1000 }));
        Assert.Contains(3, Buffs.Keys);
        Assert.All(Span(62001, 62005), id => Assert.Equal(20, Buffs[RandomSkillDataTable.Instance.dic[id].buffid].effectType));
    }

    [Fact]
    public void Every_trial_that_a_stage_names_exists() => Assert.All(Stages.Values, stage =>
    {
        // Without this check an empty cell would pass, as the loop below would have nothing to
        // test.
        Assert.NotEmpty(Numbers(stage.gunTryType));
        foreach (var gun in Numbers(stage.gunTryType))
        {
            Assert.NotNull(GunWeaponDataTable.Instance.GetWeaponLevelInfo(gun, stage.gunTryLevel));
            Assert.NotNull(GunWeaponOrderDataTable.Instance.GetGunStarInfoByStarLv(gun, stage.gunTryOrder));
        }
        // The partners on the Try pathway are the same for all stages; only the trial level, skill
        // level and star come from the stage.
        foreach (var partner in PartnerBaseInfoDataTable.Instance.pathwayDic[WeaponPathwayType.Try])
        {
            Assert.NotNull(PartnerPropertyDataTable.Instance.GetInfoByLevel(partner.id, stage.partnerTryLevel));
            Assert.NotNull(PartnerSkillDataTable.Instance.GetSkillInfoByLevel(partner.id, stage.partnerTrySkiLv));
            Assert.NotNull(PartnerStarDataTable.Instance.GetPartnerStarInfoByStarLv(partner.id, stage.partnerTryOrder));
        }
    });

    [Fact]
    public void The_gold_run_has_three_plans_with_its_own_zombies_at_every_point() => Assert.All(Span(1, 3), group =>
    {
        // The "!" only quiets the compiler; a null result still fails the test at the next step.
        var plans = GoldSceneBornZombieMethodTable.Instance.getProjectByIndex(group)!;

        Assert.NotEmpty(plans);
        Assert.All(plans.SelectMany(plan => new[] { plan.point1, plan.point2, plan.point3, plan.point4, plan.point5 }), point =>
            Assert.All(point.Split('#').Select(StringHelper.ToInt), id => Assert.Equal(41, Zombies[id].ID / 100)));
    });

    [Fact]
    public void The_story_opens_each_map_and_follows_each_boss() => Assert.All(Stages.Keys, stage =>
    {
        var lines = DialogueDataTabel.Instance.getItemDataByLevel(stage);

        // Equality works both ways: stages 1, 11, 21, 31 and 41 need an opening line by "role",
        // and the other stages must have none. The closing check does the same for multiples of 5.
        Assert.Equal(stage % 10 == 1, lines[DialogueDataTabel.Opening].Any(line => line.roleType == "role"));
        Assert.Equal(stage % 5 == 0, lines[DialogueDataTabel.Closing].Any(line => line.roleType == "role"));
    });

    /// <summary>
    /// Chances are matched to different ids, so "5#5#8" needs two of them. The returned list keeps
    /// its repeats.
    /// </summary>
    static int[] Offered(string ids, string chances)
    {
        Assert.NotEmpty(ids);
        Assert.Equal(Numbers(ids).Distinct().Count(), Numbers(chances).Length);
        return Numbers(ids);
    }
}
