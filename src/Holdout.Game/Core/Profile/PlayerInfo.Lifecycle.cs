/*
 * Takes the player's profile through loading, first creation and the daily reset. Init loads the
 * file or falls back to DefaultInit, and both ways pass through CompleteLoad, which fills missing
 * map entries and rebuilds unsaved values. Only then can the language be applied. ResetEveryDay
 * clears the day's counters on the live profile and saves it.
 */
namespace Holdout.Game.Core;

public sealed partial class PlayerInfo
{
    const int DailyChests = 3;
    const int FreeDiamondBoxes = 5;

    protected override string FilePath => DataPathManager.DbPath;

    /// <summary>
    /// An instance that was neither loaded nor given defaults has level 0 and no chests, and must
    /// not overwrite a good file.
    /// </summary>
    protected override bool CanSave => level != 0 && everydayMissionCompleteDic.Count > 0;

    protected override bool IsPlausible => level > 0;

    public override void Init()
    {
        // Has to come first: the language number used below is only known once the profile is
        // loaded or created.
        base.Init();
        GameLanguage.Current = (LanguageType)currentlangeuageType;
        CoreLinks.LanguageLoader?.ChangeFont();
        CoreLinks.LanguageLoader?.InitLanguageData();
    }

    public override void DefaultInit()
    {
        var constants = GlobalDataManager.Instance;
        // Built as a separate object so that kept members not listed here also return to their
        // declared defaults when copied over.
        var fresh = new PlayerInfo
        {
            level = 1,
            gold = constants.initGold,
            diamond = constants.initDimaond,
            energy = constants.initEnergy,
            getDiamondRewardTime = FreeDiamondBoxes,
            isFirstGetPartner = true,
            isFirstTalent = true,
            currentlangeuageType = (int)GameLanguage.OfSystem,

            // The largest date stands for a player who has never signed in.
            signData = TimeTools.ToText(DateTime.MaxValue),
        };
        ProfileJson.CopyKept(fresh, this);
        // Must precede Save, because it adds the chest entries without which CanSave refuses to
        // write.
        CompleteLoad();
        Save();
    }

    public void ResetEveryDay()
    {
        totalOnlineTime = 0;
        AreadyGetGoldByLookAd = 0;
        AreadyGetEnergyLookAd = 0;
        AreadyBuyGoldByDiamond = 0;
        AreadyShopBuyEnergyByDiamond = 0;
        AreadyFreeGoldScene = 0;
        AreadyLookAdGoldScene = 0;
        AreadyLookAdRefreshMission = 0;
        AreadyOpenFreeKongTouTimes = 0;
        AreadyOpenVideoKongTouTimes = 0;
        AreadyLookADReviveTimes = 0;
        AreadyRecoveryEnergy = 0;
        clearDialLocalData();
        // Replaces the whole map, leaving chests 0, 1 and 2 unclaimed.
        everydayMissionCompleteDic = Enumerable.Range(0, DailyChests).ToDictionary(chest => chest, _ => false);
        everydayCompleteMissionNum = 0;
        Save();
    }

    /// <summary>Gives back the day's wheel spins.</summary>
    public void clearDialLocalData() => local_DialParamDic = new(GlobalConfigDataTable.Instance.config_DialParamDic);

    protected override void CompleteLoad()
    {
        // The setter also raises customsPass, so a new profile with 0 starts with stage 1 both
        // reached and selected.
        ChoiceGameLv = Math.Max(customsPass, 1);
        (lastGold, lastDiamond, lastEnergy, lastDebris) = (gold, diamond, energy, debris);

        // The screens index these maps without asking, and a profile without its chests would never be saved again.
        for (int chest = 0; chest < DailyChests; chest++)
            everydayMissionCompleteDic.TryAdd(chest, false);
        foreach (var lesson in Enum.GetValues<NewPlayerGuideStep>())
            isShowNewPlayerGuideDic.TryAdd((byte)lesson, false);
        // TryAdd touches only missing slots: one that was saved with 0 spins left stays at 0 until
        // the daily reset.
        foreach (var (slot, spins) in GlobalConfigDataTable.Instance.config_DialParamDic)
            local_DialParamDic.TryAdd(slot, spins);
    }
}
