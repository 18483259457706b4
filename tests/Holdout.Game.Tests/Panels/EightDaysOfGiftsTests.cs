using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Panels;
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
        using var game = TestGame.InLobby(prepare: () => Profile.diamond = 500);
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
            Assert.Equal((9, day is 0 or 7 ? 8 : 1), (spins, crates));

            var evening = Wallet.Now;
            game.Restart();
            game.WaitForLobby();
            Assert.False(game.SignIn() || game.CollectOfflineGold() || game.Shows<UI_Component39_sevenSign>());
            Assert.Equal((0, evening), (SpinAll(game), Wallet.Now));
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
