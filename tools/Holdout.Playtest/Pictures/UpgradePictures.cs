/*
 * Builds pictures of the gun, partner and talent pages by crossing 20 views with three languages,
 * 60 in all. Each one enters the lobby with PlayAWhile as its preparation, runs the view's steps,
 * then lets the game run for Settled seconds. The Set methods write progress straight into the
 * game's singletons; the Show methods use them to replace parts of that common state for a single
 * view.
 */
using Holdout.Game.Core;
using Holdout.Game.Screens;

namespace Holdout.Playtest;

/// <summary>The gun, partner and talent pages: locked, upgradable and at their maximum, and their pop-ups.</summary>
sealed class UpgradePictures : IPictureSubject
{
    const int Stage = 13;
    /// <summary>
    /// Gun ids, the keys of GunWeponUpgradeInfo and GunDebrisDic.
    /// </summary>
    const int FrostFan = 4;
    const int Whirlwind = 8;
    const int RocketLauncher = 9;
    const int Ricochet = 11;
    const int ChainLightning = 14;
    /// <summary>
    /// Partner ids, numbered apart from the guns: Sparky and FrostFan are both 4.
    /// </summary>
    const int Zip = 1;
    const int Sprout = 2;
    const int Fume = 3;
    const int Sparky = 4;
    const float Settled = 0.8f;

    static readonly (string Suffix, string SystemLanguage)[] Languages = [("en", "en-US"), ("zh", "zh-CN"), ("tw", "zh-TW")];

    /// <summary>
    /// Where Then comes before Click, the choice is made first and the button is read from the page
    /// afterwards, because C# evaluates the receiver before the argument.
    /// </summary>
    static readonly (string Name, Action<TestGame> Steps)[] Views =
    [
        ("guns-upgradable", game => game.EquipGun(Whirlwind)),
        ("guns-order", game => game.ChooseGun(FrostFan)),
        ("guns-locked", game => game.ChooseGun(Ricochet)),
        ("guns-shards", game => game.ChooseGun(RocketLauncher)),
        ("guns-max", ShowTopGun),
        ("guns-order-list", game => game.Then(_ => game.ChooseGun(FrostFan)).Click(game.GunPage.m_btn_curOrder)),
        ("guns-order-up", game => game.Then(_ => game.ChooseGun(FrostFan)).Click(game.GunPage.m_btn_order)),
        ("partners-upgradable", game => game.TogglePartner(Zip)),
        ("partners-order", game => game.ChoosePartner(Sprout)),
        ("partners-shards", game => game.ChoosePartner(Fume)),
        ("partners-locked", game => game.ChoosePartner(Sparky)),
        ("partners-max", ShowTopPartner),
        ("partners-order-list", game => game.Then(_ => game.ChoosePartner(Zip)).Click(game.PartnerPage.m_btn_seeOrder)),
        ("partners-order-up", game => game.Then(_ => game.ChoosePartner(Sprout)).Click(game.PartnerPage.m_Upgrade)),
        ("talents-locked", ShowLockedTalents),
        ("talents-upgradable", ShowTalentTip),
        ("talents-roulette", game => Spin(game, seconds: 1)),
        ("talents-landing", game => Spin(game, seconds: 3.55f)),
        ("talents-result", game => Spin(game, seconds: 5.5f)),
        ("talents-max", ShowTopTalents),
    ];

    public IEnumerable<Picture> Pictures =>
        from view in Views
        from language in Languages
        select new Picture($"page-{view.Name}-{language.Suffix}", setup => TestGame
            .InLobby(Stage, PlayAWhile, setup with { SystemLanguage = language.SystemLanguage })
            .Then(view.Steps)
            .Then(game => game.RunFor(Settled)));

    /// <summary>
    /// The views depend on what is set here and on what is left alone: RocketLauncher gets 26
    /// shards but no level, while Ricochet, Fume and Sparky are not touched.
    /// </summary>
    static void PlayAWhile()
    {
        var player = PlayerInfo.Instance;
        (player.gold, player.diamond, player.debris, player.partnerSkillPoint) = (2450, 86, 94, 17);
        SetGun(2, level: 14);
        SetGun(FrostFan, level: 19);
        SetGun(Whirlwind, level: 11);
        WeaponInfo.Instance.GunDebrisDic[RocketLauncher] = 26;
        SetPartner(Zip, level: 7, skill: 1);
        SetPartner(Sprout, level: 5, skill: 2);

        var talents = PlayerPropertyInfo.Instance;
        // All talents start at 4, then attack goes up by 2 and gold by 1, so the total has to grow
        // by the same 3.
        SetTalents(4);
        (talents.AtkLevel, talents.GoldLevel, talents.TotalLevel) = (6, 5, talents.TotalLevel + 3);
    }

    static void SetGun(int id, int level)
    {
        var record = WeaponInfo.Instance.GunWeponUpgradeInfo[id];
        (record.isUnlock, record.gunWeaponLv) = (true, level);
        // Looked up after the unlock flag and level are written, so the lookup can take them into
        // account.
        record.gunOrderLv = WeaponInfo.Instance.GetHaveWeaponInfo(id).order;
    }

    static void SetPartner(int id, int level, int skill)
    {
        var record = PartnerInfo.Instance.partnerInfoDic[id];
        (record.lv, record.skillLv) = (level, skill);
        // Read back after the levels are stored, as in SetGun; a null result would throw here and
        // fail the picture.
        record.starLv = PartnerInfo.Instance.GetPartnerPropertyInfo(id)!.starLv;
    }

    static void SetTalents(int level)
    {
        var talents = PlayerPropertyInfo.Instance;
        talents.AtkLevel = talents.CritLevel = talents.BossDmgLevel = talents.GoldLevel = level;
        talents.BuffTimeLevel = talents.CritDmgLevel = talents.HpLevel = level;
        // Level 4 with seven property types gives 28. The total counts the enum while the lines
        // above name seven talents, so a new PropertyType needs its own assignment there.
        talents.TotalLevel = level * Enum.GetValues<PropertyType>().Length;
    }

    static void ShowTopGun(TestGame game)
    {
        PlayerInfo.Instance.level = 50;
        // The maximum comes from the data table, so the picture still shows the top level when the
        // table changes.
        SetGun(ChainLightning, GunWeaponDataTable.Instance.GetGunWeaponTypeMaxLv(ChainLightning));
        game.EquipGun(ChainLightning);
        game.Lobby.fuiWeaponPanelCtl.updateItemData(isShowParticle: true);
    }

    static void ShowTopPartner(TestGame game)
    {
        // One below the table's figure: a result of 5 gives skill level 4.
        var topSkill = PartnerSkillDataTable.Instance.GetPartnerTypeSkillMaxLv(Sparky) - 1;
        SetPartner(Sparky, PartnerPropertyDataTable.Instance.GetMaxLv(Sparky), topSkill);
        game.TogglePartner(Sparky);
    }

    static void ShowLockedTalents(TestGame game)
    {
        // Overwrites the levels from PlayAWhile; the total becomes 0 as well.
        SetTalents(0);
        PlayerInfo.Instance.level = 1;
        game.UpgradeTalent();
    }

    static void ShowTalentTip(TestGame game)
    {
        game.OpenTab(LobbyTab.Talents);
        // The cast uses the enum value as a list index, so itemList has to keep the order of
        // PropertyType.
        game.Press(game.TalentPage.itemList[(int)PropertyType.BOSSDMG].Medal.Center);
    }

    /// <summary>
    /// Settled is added afterwards, so 1, 3.55 and 5.5 seconds become 1.8, 4.35 and 6.3 by the time
    /// of the picture.
    /// </summary>
    static void Spin(TestGame game, float seconds)
    {
        game.OpenTab(LobbyTab.Talents);
        game.Click(game.TalentPage.UpgradeButton);
        game.RunFor(seconds);
    }

    static void ShowTopTalents(TestGame game)
    {
        // Set before the tab opens, so the page opens on these levels.
        SetTalents(PlayerPropertyInfo.TopLevel);
        game.OpenTab(LobbyTab.Talents);
    }
}
