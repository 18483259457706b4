/*
 * Checks that the six encrypted JSON files of the profile survive restarts, damage, failed reads
 * and writes, and a killed game. Most tests put text into a file, restart the run so that the
 * parts load again, and then compare the profile's members or the decrypted files. A shared
 * routine plays a little, so that each part differs from a new one. Tests that make the game log
 * an exception first set the run to tolerate it.
 */
using System.Text.Json;
using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class ProfileFilesTests : CoreTest
{
    /// <summary>
    /// Logged when the wallet file "db" is not loaded. The other five files do not cause it.
    /// </summary>
    const string LoadFailed = "初始化数据出错，使用默认初始化数据";

    static readonly string[] Files = ["db", "weapon", "partner", "property", "mission", "achievement"];

    [Theory]
    [InlineData("db", "playerId level exp gold everydayCompleteMissionNum everydayMissionCompleteDic diamond energy debris "
        + "partnerSkillPoint AreadyGetGoldByLookAd AreadyGetEnergyLookAd AreadyBuyGoldByDiamond AreadyShopBuyEnergyByDiamond "
        + "AreadyFreeGoldScene AreadyLookAdGoldScene AreadyLookAdRefreshMission AreadyOpenDimaondBoxTimes "
        + "AreadyOpenFreeKongTouTimes AreadyOpenVideoKongTouTimes AreadyLookADReviveTimes AreadyRecoveryEnergy customsPass "
        + "currentWinCount totalOnlineTime onlineAward offlineAward lastOfflineTime showPlayerModelPath curSecondWeaponIconUrl "
        + "choiceMainWeaponId isPlayBGMusic isPlaySound isPlayShake rewardDiamondNum needSeeAdNum signDate signGroups signNum "
        + "signData getDiamondRewardTime lastGetRewardTime quiteGameTime lastInverTime playGameCount todayIsSign battleNum "
        + "isFirstGetPartner isFirstTalent isShowNewPlayerGuideDic local_DialParamDic totalPartnerSkillPointNum totalDebrisNum "
        + "currentlangeuageType newPlayerGuidTime ChoiceGameLv MainWeaponModelId SecondWeaponModelPath PassLvNum")]
    [InlineData("weapon", "GunWeponUpgradeInfo UsedGunId GunDebrisDic")]
    [InlineData("partner", "isFirstGetPartner CurrentFightingPartner partnerInfoDic")]
    [InlineData("property", "TotalLevel AtkLevel HpLevel CritLevel CritDmgLevel BossDmgLevel BuffTimeLevel GoldLevel")]
    [InlineData("mission", "everydayMissionDic missionProgress isReceiveDic")]
    [InlineData("achievement", "achievementStatesDic achievementProgressDic isReceiveDic")]
    public void A_file_holds_its_members_in_a_fixed_order(string file, string members)
    {
        ProfileFiles.SaveAll();

        // Names and order are compared as a whole, so a member that is added, dropped, renamed or
        // moved fails here.
        Assert.Equal(members.Split(' '), JsonElement.Parse(Open(file)).EnumerateObject().Select(member => member.Name));
    }

    [Fact]
    public void A_played_profile_comes_back_in_the_next_run()
    {
        Play();
        SaveAndRestart();
        var saved = Files.Select(Open).ToList();
        // Saving right after loading must give the same text again, which shows that loading loses
        // and changes nothing that is kept.
        ProfileFiles.SaveAll();

        Assert.Equal(saved, Files.Select(Open));
        Assert.Equal((2, 3, 3), (Profile.level, Profile.customsPass, Profile.choiceGameLv));
        Assert.Equal((2, 2), (Guns.usedGunWeaponItem.gunTypeId, Guns.gunWeaponBaseInfoItem.id));
        Assert.Equal(2, Partners.usedPartnerPropItem[1]!.lv);
        Assert.Equal((1, 1), (Talents.TotalLevel, Missions.completeNumber));
    }

    [Fact]
    public void What_is_not_kept_starts_afresh_and_gaps_are_filled()
    {
        // Some stored values are deliberately wrong or missing: the first three checked below are
        // not restored, and the chosen stage 3 is held to the highest open one, which itself is
        // raised from 0 to 1. The guide map has one entry here and is filled up to nine without
        // losing it.
        Seal("db", """
            {"PassLvNum":7,"needSeeAdNum":9,"level":2,"gold":77,"customsPass":0,"ChoiceGameLv":3,"totalDebrisNum":4,"unknown":1,
             "SecondWeaponModelPath":"","signData":null,"everydayMissionCompleteDic":null,"isShowNewPlayerGuideDic":{"3":true}}
            """);
        Run.Restart();

        Assert.Equal((0, 5, 0), (Profile.passLvNum, Profile.needSeeAdNum, Profile.totalDebrisNum));
        Assert.Equal((1, 1, 77), (Profile.customsPass, Profile.choiceGameLv, Profile.lastGold));
        Assert.Equal("Prefabs/Weapon/Second/Show_SecondWeapon1", Profile.SecondWeaponModelPath);
        Assert.Equal(DateTime.MinValue, TimeTools.FromText(Profile.signData));
        Assert.Equal((9, true), (Profile.isShowNewPlayerGuideDic.Count, Profile.isShowNewPlayerGuideDic[3]));

        // A profile repaired on loading must also save and load again.
        Profile.Gold = 78;
        SaveAndRestart();
        Assert.Equal(78, Profile.gold);
    }

    /// <summary>
    /// The unsealed rows already fail as encrypted text. The sealed ones decrypt well and fail only
    /// as JSON, being cut short, an array or null.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("\u0001\u00fe not even Base64", false)]
    [InlineData("AAECAwQFBgcICQoL", false)]
    [InlineData("{\"level\":", true)]
    [InlineData("[1,2]", true)]
    [InlineData("null", true)]
    public void A_damaged_file_is_put_aside_and_costs_no_other(string content, bool isSealed)
    {
        Run.ToleratesExceptions = true;
        string damaged = isSealed ? DataSecurityUtils.AESEncrypt(content) : content;
        foreach (string file in Files)
        {
            Play();
            SaveAndRestart();
            // Notes the content of the other five files just before the damage, so that the last
            // check sees any change the restart or the save makes to them.
            var others = Files.Except([file]).ToDictionary(other => other, Open);
            File.WriteAllText(PathOf(file), damaged);

            Run.Restart();
            ProfileFiles.SaveAll();

            // The damaged text is kept unchanged under a new name, and the save then writes a
            // fresh file in its place.
            Assert.Equal(damaged, File.ReadAllText(PathOf(file + ".damaged1")));
            Assert.All(others, other => Assert.Equal(other.Value, Open(other.Key)));
        }
        // Six files were damaged in turn, but only the wallet's turn logs the line.
        Assert.Equal([LoadFailed], Messages.Where(message => message == LoadFailed));
    }

    [Fact]
    public void An_empty_file_gives_a_new_part_that_only_the_wallet_reports()
    {
        Run.ToleratesExceptions = true;
        Play();
        ProfileFiles.SaveAll();
        foreach (string file in Files)
            Seal(file, "");

        Run.Restart();

        Assert.Equal((1, 100, 0), (Profile.level, Profile.gold, Talents.TotalLevel));
        Assert.Equal((1, 0), (Guns.usedGunId, Partners.CurrentFightingPartner.Count));
        Assert.Empty(Directory.EnumerateFiles(Run.Host.DataFolder, "*.damaged*"));
        Assert.Equal([LoadFailed], Messages.Where(message => message == LoadFailed));
    }

    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first()
    {
        Run.ToleratesExceptions = true;
        // An object without members is treated as damaged too, and the second text fails because
        // its level is not a number. The number in the file name goes up, so both can still be
        // read.
        foreach (string json in (string[])["{}", "{\"level\":\"high\"}"])
        {
            Seal("db", json);
            Run.Restart();
            Assert.Equal((1, 100), (Profile.level, Profile.gold));
        }

        Assert.Equal(("{}", "{\"level\":\"high\"}"), (Open("db.damaged1"), Open("db.damaged2")));
    }

    [Fact]
    public void Null_maps_leave_a_profile_that_can_be_played()
    {
        // Gun 2 is in use but has no record, so the first gun is taken instead.
        Seal("weapon", """{"UsedGunId":2,"GunWeponUpgradeInfo":{"7":{"gunId":7}},"GunDebrisDic":null}""");
        Seal("partner", """{"CurrentFightingPartner":null,"partnerInfoDic":null}""");
        Seal("mission", """{"everydayMissionDic":null,"missionProgress":null,"isReceiveDic":null}""");
        Seal("achievement", """{"achievementStatesDic":{"2":0},"achievementProgressDic":null,"isReceiveDic":{"2":null}}""");
        Run.Restart();
        Assert.Equal(1, Guns.usedGunWeaponItem.gunTypeId);

        // Playing writes into the maps that were null, so it would throw if loading had left them
        // so.
        Play();

        Assert.Equal(5, Guns.GetSyntheizeWeaponDebris(7));
        Assert.True(Missions.HasMissionAward());
        // A null claim list is rebuilt with one place for each of the three stages, and the first
        // is then claimed.
        Assert.Equal([1, 0, 0], Achievements.isReceiveDic[2]);
    }

    [Fact]
    public void Hollow_records_and_unknown_ids_leave_a_gun_in_hand_and_no_stranger_in_the_team()
    {
        // Gun 1 has a record without values and gets level 1. Gun 99 and partner 99 are dropped,
        // although the file names them as used.
        Seal("weapon", """{"UsedGunId":99,"GunWeponUpgradeInfo":{"1":{},"99":{"gunWeaponLv":4}}}""");
        Seal("partner", """{"CurrentFightingPartner":[99,1],"partnerInfoDic":{"1":{"lv":2}}}""");
        Run.Restart();

        Assert.Equal((1, 1), (Guns.usedGunWeaponItem.gunTypeId, Guns.usedGunWeaponItem.level));
        Assert.Equal([1], Partners.CurrentFightingPartner);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_replaced()
    {
        Run.ToleratesExceptions = true;
        Profile.Gold = 400;
        Profile.Save();
        // The file is held open without sharing, so the restart cannot read it and falls back to
        // the 100 gold of a new profile.
        using (File.Open(PathOf("db"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Run.Restart();
        Assert.Equal(100, Profile.gold);

        // This save must leave "db" alone: writing the fallback would destroy the 400 gold in a
        // file that was only out of reach.
        SaveAndRestart();

        Assert.Equal(400, Profile.gold);
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_the_others_are_written()
    {
        Run.ToleratesExceptions = true;
        // A directory in the place of the temporary file makes the weapon save fail before it
        // touches the old file.
        Directory.CreateDirectory(PathOf("weapon.tmp"));
        Play();
        // A change to another part shows after the restart that the failed weapon save did not
        // stop the rest.
        Talents.HpLevel = 3;

        SaveAndRestart();

        Assert.Equal((1, 3), (Guns.usedGunId, Talents.HpLevel));
        Assert.Contains(Messages, message => message.Contains("weapon.tmp"));
        Assert.DoesNotContain(LoadFailed, Messages);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_each_time_told_once_a_minute_and_leaves_no_temporary_file()
    {
        Run.ToleratesExceptions = true;
        File.Delete(PathOf("db"));
        // A directory named "db" cannot be replaced by a file, so each save of the wallet fails at
        // its last step.
        Directory.CreateDirectory(PathOf("db"));
        const string Toast = "ShowTips Your progress can't be saved: the disk may be full.";

        Profile.Gold = 300;
        ProfileFiles.SaveAll();
        // 59 seconds after the first toast the failure is only logged. One second later the minute
        // is full and the toast comes again, which makes three exceptions but two toasts.
        Run.Host.UtcNow += TimeSpan.FromSeconds(59);
        Profile.Save();
        Assert.Equal([Toast], Calls);

        Run.Host.UtcNow += TimeSpan.FromSeconds(1);
        Profile.Save();

        Assert.Equal([Toast, Toast], Calls);
        Assert.Equal(3, Run.Logged.Count(entry => entry.Kind == LogKind.Exception));
        Assert.False(File.Exists(PathOf("db.tmp")));
    }

    [Fact]
    public void Nothing_is_written_after_a_fatal_error_or_before_loading()
    {
        ProfileFiles.SaveAll();
        var before = Files.Select(Open).ToList();

        // These objects were made by hand and never loaded. Saving their defaults would wipe the
        // player's real files.
        new PlayerInfo().Save();
        new WeaponInfo().Save();
        new PartnerInfo().Save();
        ExceptionHandler.Instance.isException = true;
        // The actions in here save as they go, so this covers those saves as well as the full one.
        Play();
        ProfileFiles.SaveAll();

        Assert.Equal(before, Files.Select(Open));
    }

    [Theory]
    [InlineData("talent")]
    [InlineData("mission")]
    [InlineData("achievement")]
    public void A_kill_just_after_a_purchase_or_a_claim_keeps_the_wallet_in_step_with_it(string deal)
    {
        (Profile.level, Profile.Gold) = (2, 100);
        // Five kills finish the first stage of chain 2, which gives the achievement row something
        // to claim.
        Progress.Report(AchievementType.KillZombie, 5, 1101);
        ProfileFiles.SaveAll();
        var before = Wallet();
        (Action act, Func<int> done) = deal switch
        {
            "talent" => (() => Talents.UpgradeProperty(), () => Talents.TotalLevel),
            "mission" => (() => MissionManager.Instance.GetMissionAward(6), () => Missions.isReceiveDic[6]),
            _ => ((Action)(() => AchievementManager.Instance.GetAchvAward(2)), (Func<int>)(() => Achievements.isReceiveDic[2][0])),
        };
        act();
        var after = Wallet();
        Assert.NotEqual(before, after);

        // No save is made before this restart, as if the game were killed. The deal must have
        // written both its own file and the wallet, or the player would keep the goods with the
        // money, or lose both.
        Run.Restart();

        Assert.Equal((1, after), (done(), Wallet()));
    }

    static (int Gold, int Diamonds, int Energy) Wallet() => (Profile.gold, Profile.diamond, Profile.energy);

    [Theory]
    [InlineData("zh", LanguageType.Chinese)]
    [InlineData("zh-Hans-HK", LanguageType.Chinese)]
    [InlineData("zh_TW", LanguageType.ChineseTraditional)]
    [InlineData("de-DE", LanguageType.English)]
    public void Only_a_new_profile_takes_the_language_of_the_device(string device, LanguageType expected)
    {
        Run.Host.SystemLanguage = device;
        Run.Restart();
        Assert.Equal(LanguageType.English, GameLanguage.Current);

        // With its file gone the profile is new, and only now may the device choose the language.
        // Before this the saved English stays, whatever the device says.
        File.Delete(PathOf("db"));
        Run.Restart();
        Assert.Equal(expected, GameLanguage.Current);
    }

    static void Play()
    {
        // The order matters. Two wins bring level 2, which the first partner needs before it can
        // fight, and the kills must come before their claim. Results are ignored, so a step that
        // is refused goes unnoticed here. On a profile that was already played, using the partner
        // again takes it out of the team.
        Profile.updatePassLvData();
        Profile.updatePassLvData();
        Guns.LevelUpUnlockWeapon();
        Guns.UsedGunId = 2;
        Guns.AddSyntheizeWeaponDebris(7, 5);
        Partners.LevelUpUnlockPartner();
        Partners.UsePartner(1);
        Partners.UpgradePartnerWeapon(1);
        Talents.UpgradeProperty();
        Progress.Report(AchievementType.KillZombie, 5, 1101);
        AchievementManager.Instance.GetAchvAward(2);
    }

    string PathOf(string file) => Path.Combine(Run.Host.DataFolder, file);

    /// <summary>
    /// Tests compare decrypted text, so they look at the content and not at the encrypted bytes.
    /// </summary>
    string Open(string file) => DataSecurityUtils.AESDecrypt(File.ReadAllText(PathOf(file)));

    void Seal(string file, string json) => File.WriteAllText(PathOf(file), DataSecurityUtils.AESEncrypt(json));
}
