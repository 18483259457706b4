namespace Holdout.Game.Core;

public sealed partial class PlayerInfo
{
    static CustomsPassDataTable Stages => CustomsPassDataTable.Instance;
    static PlayerLevelDataTable Levels => PlayerLevelDataTable.Instance;

    bool HasNextLevel => level + 1 < Levels.dic.Count;

    /// <summary>The row of the selected stage, or of the last stage when it has none.</summary>
    public CustomsPassDataTableItem? GetCurrentCustomsInfo() =>
        Stages.GetDataById(choiceGameLv) ?? Stages.GetDataById(Stages.MaxLevel);

    public int getCurLevelMaxExp() => Levels.GetInfoById(HasNextLevel ? level + 1 : level).exp;

    public bool canSeeAd() => passLvNum == needSeeAdNum;

    /// <summary>Applies a won stage. The experience is that of the highest stage reached, whichever was played.</summary>
    public void updatePassLvData()
    {
        exp += Stages.cstomsPassDic[customsPass].passExp;
        Progress.Report(MissionType.PassCustoms);

        if (HasNextLevel && exp >= getCurLevelMaxExp())
            LevelUp();
        if (customsPass < Stages.MaxLevel)
            SelectNextStage();

        currentWinCount++;
        PassLvNum++;
    }

    void LevelUp()
    {
        exp -= getCurLevelMaxExp();
        level++;
        Progress.Report(AchievementType.Level);
        CoreLinks.Lobby?.ShowPlayerLevelUp();
        CoreLinks.Lobby?.updateLvBar();
        Save();
    }

    void SelectNextStage()
    {
        ChoiceGameLv++;
        Progress.Report(AchievementType.PassCustoms);
        CoreLinks.Lobby?.ShowStagePicture($"ui://Package1/Scene{GetCurrentCustomsInfo()?.sceneId}");
    }
}
