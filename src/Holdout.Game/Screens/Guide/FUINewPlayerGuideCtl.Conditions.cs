/*
 * Decides whether a lesson of the guide fits the moment, and opens it if so. ShowGuide runs these
 * tests in turn and stops at the first that is true. A test checks its condition before it calls
 * Show, since Show builds the overlay and replaces the lesson in view. A learned lesson gives
 * false there, which lets the next test have its turn.
 */
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Screens;

// When each lesson applies. Each test tells whether its lesson is now showing.
public sealed partial class FUINewPlayerGuideCtl
{
    static FUIGameMenuCtrl? RunningHud => Lobby.isInLobby ? null : BattleLinks.Hud as FUIGameMenuCtrl;

    /// <summary>
    /// The flag alone is not enough: showGameMenu hides uiLobby without touching isInLobby.
    /// </summary>
    bool IsOnHomePage => Lobby.isInLobby && uiLobby.Visible && FUILobbyCtrl.CurrentTab == LobbyTab.Home;

    /// <summary>
    /// Compares the chain's progress with the number of its entry at the show index. A chain
    /// without progress counts as 0, and one without an entry is not reached, because a comparison
    /// with null is false. With a number of 10, progress 9 fails and 10 passes.
    /// </summary>
    static bool IsReached(int chain)
    {
        var achievements = AchievementInfo.Instance;
        var current = AchievementDataTable.Instance.GetAchievementInfoByIndex(chain, achievements.GetShowIndex(chain));
        return achievements.achievementProgressDic.GetValueOrDefault(chain) >= current?.number;
    }

    bool ShowStartGuide() => Show(NewPlayerGuideStep.Start, Lessons.Start);

    /// <summary>
    /// Lessons.Choice relies on this check, as it takes the choice panel to be there.
    /// </summary>
    bool ShowChoiceBuffGuide() =>
        RunningHud?.uI_ChooseBuff is { IsDisposed: false } && Show(NewPlayerGuideStep.ChoiceBuff, Lessons.Choice);

    bool ShowUseBuffGuide() => RunningHud is not null && Show(NewPlayerGuideStep.UseBuff, Lessons.Trial);

    bool ShowMissionGuide() => Lobby.isInLobby
        && AchievementInfo.Instance.GetSortComplete().Keys.Any(IsReached)
        && Show(NewPlayerGuideStep.Missions, Lessons.Missions);

    bool ShowWeaponGuide() => Lobby.isInLobby && Show(NewPlayerGuideStep.Guns, Lessons.Guns);

    bool ShowPartnerGuide()
    {
        if (!Lobby.isInLobby)
            return false;

        // The test for the red dot also notes the first partner.
        PartnerInfo.Instance.HasUpgrdeOrUnlockPartner();
        return PartnerInfo.Instance.isFirstGetPartner && Show(NewPlayerGuideStep.Partners, Lessons.Partners);
    }

    bool ShowTalentGuide() => IsOnHomePage
        && Profile.level >= PlayerPropertyDataTable.Instance.OpenLevel
        && Show(NewPlayerGuideStep.Talents, Lessons.Talents);

    bool ShowGoldSceneGuide() => IsOnHomePage
        && Profile.level >= GlobalDataManager.Instance.goldSceneLevelLimit
        && Show(NewPlayerGuideStep.GoldScene, Lessons.GoldRun);
}
