using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

/// <summary>What the bot does in the lobby besides shopping: it reads the news, follows the guide and claims what is due.</summary>
sealed class Errands(TestGame game)
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    static bool HasEnergy => Profile.energy >= GlobalDataManager.Instance.expendEnergy;

    public void ClosePopups()
    {
        game.RunFor(0.5f);
        while (game.Shows<UI_Panel_getReward>())
        {
            game.ClickWhenReady(game.Find<UI_Panel_getReward>().m_n6);
            game.RunFor(0.5f);
        }
    }

    public void ClaimRewards()
    {
        ClosePopups();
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
}
