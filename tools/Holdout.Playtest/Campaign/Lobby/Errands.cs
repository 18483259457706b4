using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

/// <summary>What the bot does in the lobby besides shopping: it follows the guide and claims what is due.</summary>
sealed class Errands(TestGame game)
{
    const float GlanceSeconds = 0.6f;

    static PlayerInfo Profile => PlayerInfo.Instance;

    static bool HasEnergy => Profile.energy >= GlobalDataManager.Instance.expendEnergy;

    public void ClosePopups()
    {
        do
            game.RunFor(GlanceSeconds);
        while (CloseOnePopup());
    }

    /// <summary>Follows the guide. False if it ends by pointing at the start button, which leaves nothing else to do.</summary>
    public bool FollowGuide()
    {
        ClosePopups();
        while (game.FollowLobbyLessons())
        {
            if (game.Guide.CurrentLesson == NewPlayerGuideStep.Start)
                return false;

            PlayGoldRun();
        }

        ClosePopups();
        return true;
    }

    public void ClaimRewards()
    {
        game.SignIn();
        game.CollectAirdrop(within: 0);
        if (FUIDialPanelCtl.SpinsLeft(SpinPayment.Free) > 0)
            game.SpinWheel();
        if (game.OffersGoldRun)
            PlayGoldRun();

        game.OpenFreeBox();
        game.ClaimMissions();
        game.OpenChests();
        game.ClaimAchievements();
        ClosePopups();
    }

    public void GoHome()
    {
        if (FUILobbyCtrl.CurrentTab != LobbyTab.Home)
            game.OpenTab(LobbyTab.Home);
        ClosePopups();
    }

    /// <summary>Watches a video for energy if need be. False when that is not enough for another battle.</summary>
    public bool FindEnergy() => HasEnergy || (game.ExchangeForEnergy(withVideo: true) && HasEnergy);

    void PlayGoldRun()
    {
        game.PlayGoldRun();
        ClosePopups();
    }

    bool CloseOnePopup()
    {
        if (game.Ui.OnScreen<UI_Panel_getReward>().Select(news => news.m_n6).FirstOrDefault(game.CanClick) is not { } okButton)
            return (game.Shows<UI_Component39_sevenSign>() && game.SignIn()) || game.CollectOfflineGold();

        game.Click(okButton);
        return true;
    }
}
