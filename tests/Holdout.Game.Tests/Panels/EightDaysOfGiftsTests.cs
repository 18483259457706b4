using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

public sealed class EightDaysOfGiftsTests
{
    static readonly (AwardType Type, int Amount)[] SignInRewards =
    [
        (AwardType.Gold, 300), (AwardType.GunWeapon, 5), (AwardType.Diamond, 30), (AwardType.Gold, 15000),
        (AwardType.Diamond, 50), (AwardType.Gold, 40000), (AwardType.GunWeapon, 10), (AwardType.Gold, 20000),
    ];

    static readonly Dictionary<string, AwardType> PrizeOfPicture = new()
    {
        ["gold_pile"] = AwardType.Gold,
        ["diamond_pile"] = AwardType.Diamond,
        ["energy"] = AwardType.Energy,
        ["shard"] = AwardType.Debris,
        ["suipian_7"] = AwardType.GunDebris,
    };

    static PlayerInfo Profile => PlayerInfo.Instance;

    [Fact]
    public void Whatever_is_shown_is_granted_once_and_the_limits_come_back_each_day()
    {
        using var game = TestGame.InLobby(prepare: () => Profile.diamond = 5000);
        var achievements = 0;
        foreach (var (day, reward) in SignInRewards.Index())
        {
            game.Restart(TimeSpan.FromDays(1));
            game.WaitForLobby();

            // With no energy left to regain today, nothing but the gifts changes what the player has.
            Profile.AreadyRecoveryEnergy = int.MaxValue;
            var withVideo = day % 2 == 1;

            SignIn(game, day % 7, reward, withVideo);
            CollectOfflineGold(game, withVideo);
            var spins = SpinAll(game);
            var crates = CollectAirdrops(game, atMost: day is 0 or 7 ? 9 : 1);
            var chests = DoMissions(game);
            var exchanges = ExchangeToTheLimits(game);
            var boxes = OpenFreeBoxes(game, atMost: 4);
            Assert.Equal((9, day is 0 or 7 ? 8 : 1, 3, 14, 4), (spins, crates, chests, exchanges, boxes));

            var (evening, cooldown) = (Wallet.Now, FreeBoxTests.CooldownOf(game));
            game.Restart();
            game.WaitForLobby();
            Assert.InRange(FreeBoxTests.CooldownOf(game), cooldown - 2, cooldown);
            Assert.False(game.SignIn() || game.CollectOfflineGold() || game.Shows<UI_Component39_sevenSign>());
            var again = (SpinAll(game), game.ClaimMissions(), game.OpenChests(), ExchangeToTheLimits(game), game.OpenFreeBox());
            Assert.Equal((0, 0, 0, 0, false), again);
            Assert.Equal(evening, Wallet.Now);

            Assert.Equal(1, OpenFreeBoxes(game, atMost: 5));
            achievements += ClaimAchievements(game);
        }

        // The boxes alone take their chain through every stage up to forty.
        var table = AchievementDataTable.Instance;
        var boxChain = table.GetShowOrderByTaskType((int)AchievementType.OpenDiamondBox);
        var boxStages = table.showAchievementDic[boxChain].Count(stage => stage.number <= 8 * 5);
        Assert.Equal(boxStages, AchievementInfo.Instance.isReceiveDic[boxChain].Count(claim => claim == 1));
        Assert.InRange(achievements, boxStages, int.MaxValue);
    }

    /// <summary>Ten missions a day, the second five after a video, and the three chests that they open.</summary>
    static int DoMissions(TestGame game)
    {
        var (rows, opened) = (MissionPageTests.ChestRows, 0);
        MissionPageTests.ClaimFiveMissions(game);
        var firstTwo = new Wallet(rows[0].rewardCoin, Shards: rows[1].rewardFragment);
        Assert.Equal(firstTwo, Wallet.ChangeBy(() => opened += game.OpenChests()));

        game.WatchVideo(game.MissionsPage.VideoRerollButton);
        MissionPageTests.ClaimFiveMissions(game);
        Assert.Equal(new Wallet(SkillPoints: rows[2].rewardSkillPoint), Wallet.ChangeBy(() => opened += game.OpenChests()));
        return opened;
    }

    /// <summary>Both pop-ups and the shop's dearest gold, until each way is refused for today.</summary>
    static int ExchangeToTheLimits(TestGame game)
    {
        var energy = EnergyDataTable.Instance.GetCurrentPlayerEnergyRule()!;
        var gold = OnchangeGoldDataTable.Instance.getItemDataByLv(Profile.level)!;
        var made = Repeat(() => game.ExchangeForEnergy(withVideo: true), new Wallet(Energy: energy.videoEnergy))
            + Repeat(
                () => game.ExchangeForEnergy(withVideo: false),
                new Wallet(Diamonds: -energy.Diamonds, Energy: energy.strengthNmuber))
            + Repeat(() => game.ExchangeForGold(withVideo: true), new Wallet(gold.videoGold));

        game.OpenTab(LobbyTab.Shop);
        return made + Repeat(
            () =>
            {
                var bought = Profile.AreadyBuyGoldByDiamond;
                game.WatchVideo(game.Shop.GoldBuyButton(2));
                return Profile.AreadyBuyGoldByDiamond > bought;
            },
            new Wallet(gold.diamond3Gold, -gold.diamond3));

        static int Repeat(Func<bool> exchange, Wallet gain)
        {
            for (var made = 0; ; made++)
            {
                var before = Wallet.Now;
                var isMade = exchange();
                Assert.Equal(isMade ? before + gain : before, Wallet.Now);
                if (!isMade)
                    return made;
            }
        }
    }

    /// <summary>Waits out each cooldown. Every box pays what its reward box lists.</summary>
    static int OpenFreeBoxes(TestGame game, int atMost)
    {
        game.OpenTab(LobbyTab.Shop);
        var opened = 0;
        for (; opened < atMost && Profile.getDiamondRewardTime > 0; opened++)
        {
            if (!game.Shop.IsBoxReady)
                FreeBoxTests.Tick(game, FreeBoxTests.CooldownOf(game));
            var gain = Wallet.ChangeBy(() => game.WatchVideo(game.Shop.Item_DiamondReward));
            Assert.Equal(gain, FreeBoxTests.Listed(game.WaitFor<UI_Component71_GetAward2>()));
            Assert.Equal(new Wallet(), Wallet.ChangeBy(game.TakeReward));
        }

        return opened;
    }

    /// <summary>Claims every stage that the days have reached, each for what its row shows.</summary>
    static int ClaimAchievements(TestGame game)
    {
        var tab = game.MissionsPage.AchievementsTab;
        game.OpenMissionsSubTab(tab);
        for (var claims = 0; ; claims++)
        {
            // Claimable chains come first once the list is sorted again.
            game.ClickWhenReady(tab);
            game.RunFor(2);
            var row = game.AchievementRows[0];
            if (!row.m_BG.Visible)
                return claims;

            Assert.Equal(MissionPageTests.Shown(row), Wallet.ChangeBy(() => game.ClickWhenReady(row.m_receive)));
            while (game.Shows<UI_Panel_getReward>())
                game.ClickWhenReady(game.Find<UI_Panel_getReward>().m_n6);
        }
    }

    static void SignIn(TestGame game, int dayOfWeek, (AwardType Type, int Amount) reward, bool withVideo)
    {
        var before = Wallet.Now;
        var isGun = reward.Type == AwardType.GunWeapon;
        var card = (Container)game.Find<UI_Component41_Login1>().GetChild($"day{dayOfWeek + 1}")!;
        var caption = isGun
            ? GunWeaponBaseInfoDataTable.Instance.GetInfoById(reward.Amount).name
            : MyTools.getGoldFormat(reward.Amount);
        Assert.Equal(caption, ((TextField)card.GetChild("awardDes")!).Text);
        Assert.False(isGun && WeaponInfo.Instance.HasUnlockWeapon(reward.Amount));

        Assert.True(game.SignIn(withVideo));

        Assert.Equal(before.Plus(reward.Type, reward.Amount * (withVideo ? 2 : 1)), Wallet.Now);
        Assert.True(!isGun || WeaponInfo.Instance.HasUnlockWeapon(reward.Amount));
    }

    static void CollectOfflineGold(TestGame game, bool withVideo)
    {
        var before = Wallet.Now;
        var shown = game.Find<UI_Component45_offlineAward>().m_n2.Text.ToInt();

        game.CollectOfflineGold(withVideo);

        Assert.Equal(before.Plus(AwardType.Gold, shown * (withVideo ? 3 : 1)), Wallet.Now);
    }

    static int SpinAll(TestGame game)
    {
        game.OpenWheel();
        var spins = 0;
        for (; FUIDialPanelCtl.SpinsLeft(FUIDialPanelCtl.NextPayment) > 0; spins++)
        {
            var paid = Wallet.Now.Plus(AwardType.Diamond, spins < 4 ? 0 : -10);
            game.Spin();
            var sector = WheelTests.TopSector(game);
            Assert.Equal(paid.Plus(PrizeOfPicture[sector.m_n47.Picture!], sector.m_n9.Text.ToInt()), Wallet.Now);
        }

        game.Click(game.Wheel.CloseButton);
        return spins;
    }

    static int CollectAirdrops(TestGame game, int atMost)
    {
        var crates = 0;
        for (; crates < atMost && game.OpenAirdrop() is { } box; crates++)
        {
            var card = (Container)box.m_AwardList.Children.Single();
            var type = card switch
            {
                UI_Component80_GetAwardGoldItem => AwardType.Gold,
                UI_Component81_GetAwardDimaondItem => AwardType.Diamond,
                UI_Component82_GetAwardEnergyItem => AwardType.Energy,
                _ => AwardType.Debris,
            };
            var expected = Wallet.Now.Plus(type, ((TextField)card.GetChild("AwardText")!).PlainText.TrimStart('x').ToInt());

            game.WatchVideo(crates < 3 ? box.m_Ok : box.m_LookAd);
            game.RunFor(2);
            Assert.Equal(expected, Wallet.Now);
        }

        return crates;
    }
}
