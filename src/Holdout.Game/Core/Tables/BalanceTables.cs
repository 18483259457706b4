/*
 * Fills the table singletons in one pass, calling Init on each in turn on the calling thread. A
 * DataTable swaps in its parsed rows and then rebuilds its indexes, so it can be queried as soon
 * as its own line has run. Malformed text throws out of Init, which ends the pass and leaves the
 * tables further down unloaded.
 */
namespace Holdout.Game.Core;

public static class BalanceTables
{
    /// <summary>Loads the tables in their fixed order. The wheel's table is loaded by its panel instead.</summary>
    public static void LoadAll()
    {
        GlobalConfigDataTable.Instance.Init();
        GlobalDataManager.Instance.Init();

        // A new profile takes its currencies from the constants, and the mission draw needs its level.
        PlayerInfo.Instance.Init();

        CustomsPassDataTable.Instance.Init();
        PartnerBaseInfoDataTable.Instance.Init();
        PartnerSkillDataTable.Instance.Init();
        RandomSkillDataTable.Instance.Init();
        SignDataTable.Instance.Init();
        EnergyDataTable.Instance.Init();
        GoldExchangeDataTable.Instance.Init();
        AchievementDataTable.Instance.Init();
        ZombieDataTable.Instance.Init();
        ZombieSkillDataTable.Instance.Init();
        MosterGenerateRuleDataTable.Instance.Init();
        DiamondBoxDatatable.Instance.Init();
        MosterEventDataTable.Instance.Init();
        BuffDataTable.Instance.Init();
        MissionEverydayDataTable.Instance.Init();
        GunWeaponDataTable.Instance.Init();
        GunWeaponBaseInfoDataTable.Instance.Init();
        PlayerPropertyDataTable.Instance.Init();
        PlayerLevelDataTable.Instance.Init();
        OnchangeGoldDataTable.Instance.Init();
        PartnerPropertyDataTable.Instance.Init();
        OnlineAwardDataTable.Instance.Init();
        GoldSceneDataTable.Instance.Init();
        GoldSceneBornZombieMethodTable.Instance.Init();
        DialogueDataTabel.Instance.Init();
        PartnerStarDataTable.Instance.Init();
        // WeaponInfo looks up base, level and star rows while it completes its load, so the gun
        // profile has to wait for this last of the three gun tables.
        GunWeaponOrderDataTable.Instance.Init();
        EverydayRewardOfMissionDataTable.Instance.Init();
        SystemOpenDataTabelManager.Instance.Init();
        RewardLvDataTable.Instance.Init();
        LanguageDataTable.Instance.Init();
    }
}
