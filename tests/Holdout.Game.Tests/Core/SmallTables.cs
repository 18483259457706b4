/*
 * Replaces the shipped balance tables with short ones whose numbers the tests can rely on.
 * Register first drops the registered Config texts, then adds the player, gun, partner and goal
 * tables through Table, which also lets a single test swap one table. Registration loads nothing,
 * so a table class sees new rows at its next Init. The rows refer to one another by id, so guns,
 * partners and stages must be changed together.
 */
using Holdout.Engine.Resources;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

/// <summary>A few rows in place of the shipped tables, so that tests of the rules do not move with the balance.</summary>
static class SmallTables
{
    /// <summary>
    /// Unregistering comes first, so a table without small rows is missing rather than read from
    /// the shipped data.
    /// </summary>
    public static void Register()
    {
        Assets.Paths<string>("Config").ForEach(Assets.Unregister<string>);
        RegisterPlayer();
        RegisterGuns();
        RegisterPartners();
        RegisterGoals();
    }

    static void RegisterPlayer()
    {
        // A new profile has 100 gold, 10 diamonds and 20 energy; every other constant is its own id.
        Table("全局配置表", "Id,param", ["3,100", "4,10", "5,20", "16,3:7",
            .. Enumerable.Range(2, 24).Except([3, 4, 5, 16]).Select(id => $"{id},{id}")]);
        Table("tips", "ID,English", [.. Enumerable.Range(1, 45).Select(id => $"{id},<{id}>")]);
        Table("玩家等级表", "ID,exp", "0,0", "1,0", "2,10", "3,10");
        Table("玩家天赋配置表", "ID,coin,ATK,HP,CRIT,GOLD,level", "0,0,0,0,0,0,2", "1,10,250,5,50,25,0", "2,20,500,10,100,50,0",
            "3,30,750,15,150,75,0", "4,40,1000,20,200,100,0");
        Table("体力兑换表", "ID,level,strengthMax,strengthRecovery", "1,1,50,2");
        Table("在线收益", "ID,onlineReward,offlineReward", "1,10,3", "2,20,6", "3,30,9");
        // The first stage offers weighted buffs: 71, 72 and 73 at 20, 0 and 80, then 74 and 75
        // with no weight at all. TryManagerTests counts on these numbers.
        Table(
            "关卡配置",
            "Lv,sceneId,passExp,gunTryType,gunTryLevel,gunTryOrder,partnerTryLevel,partnerTrySkiLv,partnerTryOrder,"
            + "buffTry1,buffTry1Probability,buffTry2,buffTry2Probability",
            "1,1,5,2,3,1,2,1,1,71#72#73,20#0#80,74#75,0#0", "2,1,30,2,1,0,1,1,0,71,1,74,1", "3,2,7,2,1,0,1,1,0,71,1,74,1");
    }

    static void RegisterGuns()
    {
        int[] guns = [1, 2, 5, 7, 12];
        Table("枪械基本信息表", "id,equipLimit,pathway,debris", "1,1,4,0", "2,2,4,0", "5,9,7,0", "7,9,2,30", "12,9,6,0");
        // Ids run in blocks of three, so gun 5 at level 2 is row 14. The integer division level /
        // 3 gives orders 0, 0 and 1, which makes the step to level 3 a star step. Gun 5 stops at
        // level 2 to give the tests a shorter gun.
        Table("枪械数据配置表", "id,gunTypeId,level,order,upgradeGold,limitRoleLevel",
            [.. from gun in guns
                from level in Enumerable.Range(1, gun == 5 ? 2 : 3)
                select $"{(gun - 1) * 3 + level},{gun},{level},{level / 3},200,1"]);
        Table("枪械升星表", "id,equipType,starLv,diamonds",
            [.. from gun in guns from star in Enumerable.Range(0, 2) select $"{gun * 10 + star},{gun},{star},40"]);
    }

    static void RegisterPartners()
    {
        // Nine pairs of partner and step feed the three tables below. Ids join the two digits, so
        // partner 2 at step 3 is row 23.
        var steps = (from id in Enumerable.Range(1, 3) from step in Enumerable.Range(1, 3) select (id, step)).ToList();
        Table("systemopen", "id,lv,parameter", "13,2,1", "14,5,2", "15,9,3");
        Table("副武器基本信息表", "id,pathway,openLv,debris,showModel", "1,4,2,0,saucer", "2,2,3,50,vine", "3,3,1,0,ice");
        Table("副武器基础属性", "id,type,lv,playerLv,starLv,Shards",
            [.. steps.Select(row => $"{row.id}{row.step},{row.id},{row.step},{row.step + 1},{row.step / 3},20")]);
        Table("副武器及技能配置表", "ID,typeId,skillLv,lv,item",
            [.. steps.Select(row => $"{row.id}{row.step},{row.id},{row.step},1,4")]);
        Table("副武器升星表", "id,Partnertype,starLv,Diamonds",
            [.. steps.Select(row => $"{row.id}{row.step},{row.id},{row.step - 1},40")]);
    }

    static void RegisterGoals()
    {
        // Five rows, so that every day has all of them. A mission's id is its type.
        Table("任务每日", "ID,taskLv,type,Parm,rewardCoin,rewardStrength",
            "3,1,3,2,0,0", "6,1,6,1,15,4", "7,1,7,500,0,0", "8,1,8,50,0,0", "9,1,9,5,0,0");
        // Rows 2 to 4 share show order 2 and so form one chain, with targets 5, 10 and 20.
        Table("任务成就表", "ID,showOrder,tasktype,Parm1,number,rewarDiamonds,rewardGun",
            "1,1,12,0,2,0,0", "2,2,1,1101,5,7,0", "3,2,1,1101,10,0,0", "4,2,1,1101,20,0,0", "5,3,13,0,1,0,12", "6,4,2,1,9,0,0");
    }

    /// <summary>Puts these rows in place of a table, for its next load.</summary>
    public static void Table(string name, string columns, params string[] rows) =>
        Assets.Register("Config/" + name, () => DataSecurityUtils.AESEncrypt(string.Join('\n', [columns, "", "", .. rows])));
}
