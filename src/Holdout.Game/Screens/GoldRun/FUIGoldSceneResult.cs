using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The end of the gold run: it pays once, or three times for a video. The first claim locks both buttons.</summary>
public sealed class FUIGoldSceneResult
{
    const int VideoFactor = 3;
    const float SoundVolume = 0.8f;

    readonly UI_Victory panel;
    bool isClaimed;

    public FUIGoldSceneResult(UI_Victory panel)
    {
        this.panel = panel;
        Buttons.m_Draw.Clicked.Add(onResult1BtnClick);
        Buttons.m_Triple.Clicked.Add(onResult2LookAdBtnClick);
        Progress.Report(MissionType.PassGoldScene, 1);
        Progress.Report(AchievementType.PassGoldScene, 1);
        var gold = DataManager.dataManagerSingleton.GameOverGetGold;
        Buttons.m_Draw.m_generalGold.Text = MyTools.getGoldFormat(gold);
        Buttons.m_Triple.m_n2.Text = MyTools.getGoldFormat(gold * VideoFactor);
        GoldRunScreens.ReleasePools();
        SparkleEffect.Host(SparkleHolder, "Yellow");
        AudioManager.audioManagerSingleton.StopBgAudio();
        AudioManager.Play("胜利音效", SoundVolume);
    }

    UI_Component87_GamePassAwardPanel6 Buttons => panel.m_n5;

    Graph SparkleHolder => panel.m_n3;

    Transition Entrance => panel.m_t1;

    bool IsLocked => isClaimed || RewardedVideo.IsPending;

    static void MOnRewardedVideoReceivedRewardEvent()
    {
        PlayerInfo.Instance.addGoldBySeeAd();
        AnalyticsManager.Instance.goldscene_video_reward();
    }

    static void ReportVideo()
    {
        Progress.Report(MissionType.LookAdGetGoldTimes, 1);
        FUILobbyCtrl.Instance.updateGoldAni();
    }

    void onResult1BtnClick()
    {
        if (IsLocked)
            return;

        AnalyticsManager.Instance.goldscene_general_reward();
        PlayerInfo.Instance.addGoldNormal();
        Leave(beforeLobby: null, afterLobby: FUILobbyCtrl.Instance.updateGoldAni);
    }

    void onResult2LookAdBtnClick()
    {
        if (!IsLocked)
            RewardedVideo.Offer(MOnRewardedVideoReceivedRewardEvent, MOnRewardedVideoClosedEvent);
    }

    void MOnRewardedVideoClosedEvent(VideoEnd end)
    {
        // A failed video pays the single amount, since the result goes with it; one that the player cut pays nothing.
        if (end == VideoEnd.Failed)
            PlayerInfo.Instance.addGoldNormal();
        Leave(beforeLobby: ReportVideo, afterLobby: null);
    }

    // The gold is paid before this way out, not at its end: a quit during it would save the profile without it.
    void Leave(Action? beforeLobby, Action? afterLobby)
    {
        isClaimed = true;
        Entrance.PlayReverse(() =>
        {
            panel.Dispose();
            GoldRunScreens.ReturnToLobby(panel, beforeLobby, afterLobby);
        });
    }
}
