using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>What the victory and the defeat panel share: they show a battle's winnings and pay them exactly once.</summary>
public abstract class ResultPanelCtrl
{
    const int VideoFactor = 3;
    const float SoundVolume = 0.8f;
    const int NothingWonPage = 1;

    readonly Container panel;
    readonly Transition entrance;

    /// <summary>Paid, or on the way out: both buttons are dead.</summary>
    bool isSettled;

    protected ResultPanelCtrl(Container panel, Transition entrance) => (this.panel, this.entrance) = (panel, entrance);

    static DataManager Hub => DataManager.dataManagerSingleton;
    static PlayerInfo Profile => PlayerInfo.Instance;

    bool IsLocked => isSettled || RewardedVideo.IsPending;

    /// <summary>Stops the music, writes the gold on the buttons and plays the entrance, after which they work.</summary>
    /// <param name="onPlainClaim">Answers the button that needs no video.</param>
    protected void Open(
        string sound, string goldPrefix, UI_Component87_GamePassAwardPanel6 buttons, MovieClip flourish, Action onPlainClaim)
    {
        AudioManager.audioManagerSingleton.StopBgAudio();
        AudioManager.Play(sound, SoundVolume);
        buttons.m_Triple.m_n2.Text = goldPrefix + MyTools.getGoldFormat(VideoFactor * Hub.GameOverGetGold);
        buttons.m_Draw.m_generalGold.Text = goldPrefix + MyTools.getGoldFormat(Hub.GameOverGetGold);
        entrance.Play(() =>
        {
            flourish.Play();
            buttons.m_Triple.Clicked.Add(ClickAd);
            buttons.m_Draw.Clicked.Add(onPlainClaim);
        });
    }

    /// <summary>Adds the stage's awards, and by chance its bonuses, to what the hero picked up.</summary>
    protected static void DrawAwards(
        UI_Component83_GetAwardDebrisItemResult skillPoints,
        UI_Component83_GetAwardSkillPointItemResult shards)
    {
        var row = RewardLvDataTable.Instance.getCurLvRewardLvDataTableItem();
        Hub.PassCustomspassAawrdSkillPoint =
            Profile.totalPartnerSkillPointNum + row.skiPointRew + Bonus(row.skiPointRate, row.skiPointRateRew);
        Hub.PassCustomspassAawrdDebris = Profile.totalDebrisNum + row.debrisRew + Bonus(row.debrisRate, row.debrisRateRew);
        ShowAward(Hub.PassCustomspassAawrdSkillPoint, skillPoints.m_AwardText, skillPoints.m_c1);
        ShowAward(Hub.PassCustomspassAawrdDebris, shards.m_AwardText, shards.m_c1);
    }

    /// <summary>Whether a video that the player closed before its reward still pays the single amount and the awards.</summary>
    protected virtual bool PaysForACutVideo => false;

    /// <summary>Grants the gold, once or for a video three times, and the awards.</summary>
    protected virtual void Pay(bool sawVideo)
    {
        addSkillPointDebris();
        if (sawVideo)
        {
            Profile.addGoldBySeeAd();
            Progress.Report(MissionType.LookAdGetGoldTimes);
        }
        else
        {
            Profile.addGoldNormal();
        }
    }

    protected void TakeSingleAmount()
    {
        if (IsLocked)
            return;

        Claim(sawVideo: false);
        BtnContinueGame();
    }

    static int Bonus(int percent, int amount) => Rng.Game.Range(0, 100) <= percent ? amount : 0;

    static void ShowAward(int amount, TextField text, Controller look)
    {
        text.SetVariable("award", MyTools.getGoldFormat(amount));
        if (amount == 0)
            look.SelectedIndex = NothingWonPage;
    }

    static void addSkillPointDebris()
    {
        if (Hub.PassCustomspassAawrdDebris > 0)
        {
            AnalyticsManager.Instance.reward_level_debris();
            Profile.Debris = Profile.debris + Hub.PassCustomspassAawrdDebris;
            Hub.PassCustomspassAawrdDebris = Profile.totalDebrisNum = 0;
        }

        if (Hub.PassCustomspassAawrdSkillPoint > 0)
        {
            // This setter adds.
            Profile.PartnerSkillPoint = Hub.PassCustomspassAawrdSkillPoint;
            Hub.PassCustomspassAawrdSkillPoint = Profile.totalPartnerSkillPointNum = 0;
        }
    }

    static void ReturnToLobby()
    {
        // The result stopped the music for its own sound; the lobby would stay silent unless it started its own again.
        FUILobbyCtrl.Instance.goldSceneBackLobby();
        FUILobbyCtrl.Instance.updateLevel();
        FUILobbyCtrl.Instance.updateGoldAni();

        // Left only by a victory's video that was cut, which pays nothing.
        if (Hub.PassCustomspassAawrdDebris > 0)
            FUILobbyCtrl.Instance.flyDebris(null);
    }

    void ClickAd()
    {
        if (!IsLocked)
            RewardedVideo.Offer(MOnRewardedVideoReceivedRewardEvent, MOnRewardedVideoClosedEvent);
    }

    void MOnRewardedVideoReceivedRewardEvent() => Claim(sawVideo: true);

    // A failed video pays the single amount, since the panel goes with it.
    void MOnRewardedVideoClosedEvent(VideoEnd end)
    {
        if (end == VideoEnd.Failed || end == VideoEnd.Cut && PaysForACutVideo)
            Claim(sawVideo: false);
        isSettled = true;
        BtnContinueGame();
    }

    void Claim(bool sawVideo)
    {
        isSettled = true;
        Pay(sawVideo);
    }

    // Whatever is due is paid before this way out, not at its end: a quit during it would save the profile without it.
    void BtnContinueGame() => entrance.PlayReverse(() =>
    {
        panel.Dispose();
        ReturnToLobby();
    });
}
