/*
 * Lists the achievement chains, one row each, and pays their rewards. UpdateAchvPanelData takes
 * each chain's current stage, sorts the stages by state into sortArcherDataList and fills the rows
 * from it. FillAchievementRows alone redraws in the stored order without sorting. A claim goes
 * through AchievementManager, and its outcome decides which of the two follows.
 */
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Game.Panels;

// One row for each chain of achievements, showing the stage that the chain has come to.
public sealed partial class FUIMissionPanelCtl
{
    const float BarFillSeconds = 0.25f;

    /// <summary>
    /// Kept between fills so that rows can be redrawn without changing places.
    /// </summary>
    List<AchievementDataTableItem> sortArcherDataList = [];

    /// <summary>In the order of the rows.</summary>
    enum StageState
    {
        Claimable,
        InProgress,
        Finished,
    }

    static AchievementInfo Achievements => AchievementInfo.Instance;

    /// <summary>The picture for a type id, whose digits after the first two are an achievement type.</summary>
    public static string getIconUrl(int typeId) => IconOf((AchievementType)$"{typeId}"[2..].ToInt());

    public void UpdateAchvPanelData()
    {
        sortArcherDataList = sortArcherData();
        FillAchievementRows();
    }

    /// <summary>
    /// OfType drops chains whose stage lookup gives null. OrderBy compares the enum's values, so
    /// moving a StageState member moves its rows; it is stable, so chains in the same state keep
    /// the order of the keys.
    /// </summary>
    static List<AchievementDataTableItem> sortArcherData() =>
        [.. Achievements.GetSortComplete().Keys.Select(CurrentStageOf).OfType<AchievementDataTableItem>().OrderBy(StateOf)];

    static AchievementDataTableItem? CurrentStageOf(int chain) =>
        AchievementDataTable.Instance.GetAchievementInfoByIndex(chain, Achievements.GetShowIndex(chain));

    static StageState StateOf(AchievementDataTableItem currentStage)
    {
        var chain = currentStage.showOrder;
        // Tested before progress, because a finished chain has met its goal too and would
        // otherwise look claimable again.
        if (Achievements.isReceiveDic[chain][Achievements.GetShowIndex(chain)] > 0)
            return StageState.Finished;

        // Reaching the number is enough: with a goal of 50, progress 49 is still under way and 50
        // can be claimed.
        return Achievements.achievementProgressDic[chain] >= currentStage.number ? StageState.Claimable : StageState.InProgress;
    }

    static string IconOf(AchievementType type) => "ui://Package1/" + type switch
    {
        AchievementType.KillZombie => "task_kill",
        AchievementType.UpgradeGun => "task_gun_up",
        AchievementType.UpgradeParter => "task_partner_up",
        AchievementType.PassCustoms => "task_stage",
        AchievementType.GetGold => "task_gold",
        AchievementType.CostGold => "task_shop",
        AchievementType.OpenDiamondBox => "task_box",
        AchievementType.PassGoldScene => "task_run",
        AchievementType.UnlockGun => "task_gun",
        AchievementType.UnlockPartner => "task_partner",
        AchievementType.Level => "task_star",
        _ => "trophy",
    };

    /// <summary>A gun is shown alone, though whatever comes with it is paid too.</summary>
    static void ShowRewards(UI_AchvItem row, AchievementDataTableItem stage)
    {
        RewardSlot[] slots = [new(row.m_awardImgLoader1, row.m_award1Text), new(row.m_awardImgLoader2, row.m_award2Text)];
        var gunSlot = new RewardSlot(row.m_awardImgLoader3, row.m_award3Text);
        // Rows are reused for other stages, so each branch also clears the slots it leaves empty.
        // Without that, an earlier stage's reward would stay on show.
        if (stage.rewardGun > 0)
        {
            var gun = GunWeaponBaseInfoDataTable.Instance.GetInfoById(stage.rewardGun);
            gunSlot.Show($"weapon_{stage.rewardGun}_0", $"{GameLanguage.Pick(gun.name, gun.name2, gun.name3)} x 1");
            Array.ForEach(slots, slot => slot.Clear());
        }
        else
        {
            gunSlot.Clear();
            RewardSlot.Fill(slots, stage.rewardFragment, stage.rewarDiamonds, stage.rewardStrength, stage.rewardCoin);
        }
    }

    void FillAchievementRows()
    {
        foreach (var (row, stage) in RowsFor(AchievementList, sortArcherDataList, UI_AchvItem.CreateInstance))
        {
            row.m_TitleName.Text = GameLanguage.Pick(stage.name, stage.name2, stage.name3);
            row.m_jiangbei.Url = IconOf((AchievementType)stage.tasktype);
            (row.m_progress.Max, row.m_progress.Value) = (stage.number, 0);
            // The value has just been put back to 0, so the bar runs up from empty at each fill.
            row.m_progress.TweenValue(Achievements.achievementProgressDic[stage.showOrder], BarFillSeconds);
            ShowRewards(row, stage);

            var state = StateOf(stage);
            // A finished stage counts as reached too, and ShowClaim then puts the claimed mark in
            // place of the button.
            ShowClaim(row.m_receive, row.m_BG, row.m_compelte, state != StageState.InProgress, state == StageState.Finished);
            // Set replaces the handler of the last fill, so a reused row claims the stage it now
            // shows and not the one before.
            row.m_receive.Clicked.Set(() => ClaimAchievement(row, stage));
        }
    }

    void ClaimAchievement(UI_AchvItem row, AchievementDataTableItem stage)
    {
        // Asked again at the click, since the state may have changed after the row was filled.
        if (StateOf(stage) != StageState.Claimable)
            return;

        if (!Profile.HasLearned(NewPlayerGuideStep.Missions))
            Lobby.newPlayerGuideCtl.setMissonIndex(FUINewPlayerGuideCtl.AchievementClaimed);
        // Must come before the comparison below: once paid, a chain with a further stage gives
        // that stage, so getting the same one back means there is none.
        AchievementManager.Instance.GetAchvAward(stage.ID);
        if (CurrentStageOf(stage.showOrder) == stage)
        {
            // The chain is finished, and its row keeps its place until the list is next sorted.
            FillAchievementRows();
        }
        else
        {
            row.m_t0.Play();
            UpdateAchvPanelData();
        }

        Lobby.checkMissionRedPointState();
    }
}
