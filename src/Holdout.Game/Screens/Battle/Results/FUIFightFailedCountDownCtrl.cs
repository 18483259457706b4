using System.Globalization;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The revive offer: five real seconds in which a video or diamonds bring the hero back.</summary>
public sealed class FUIFightFailedCountDownCtrl
{
    const int countDownTime = 5;

    /// <summary>In game time, which runs at a tenth of its speed during the offer.</summary>
    const float RingTime = 0.5f;

    readonly UI_Panel_FightFailedCountDown panel;
    bool hasRevived;

    public FUIFightFailedCountDownCtrl(UI_Panel_FightFailedCountDown countDownPanel)
    {
        panel = countDownPanel;
        panel.m_LookAd.Clicked.Add(onReviveByLookAd);
        panel.m_Dimaond.Clicked.Add(ReviviByDimaond);
        MyTools.Instance.toolsEvent += getToolsEventMessage;
        MyGameManager.gameEvent += getGameEventMessage;

        // The battle can end under the offer, by the last kill or a quit, and take the panel with it.
        panel.Disposed += End;

        panel.m_LookAd.Touchable = true;
        panel.m_LookAd.Greyed = false;
        panel.m_t0.Play();
        panel.m_LookAd.m_n1.Text = "";
        MyTools.Instance.countDownUpdate(countDownTime);
        Ring.Value = 0;
        Ring.TweenValue(Ring.Max, RingTime);
        ShowSeconds(countDownTime);
    }

    UI_ProgressBar4 Ring => panel.m_n4;
    TextField time => Ring.m_countDown;

    void ShowSeconds(object? seconds) => time.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds}");

    void ReviviByDimaond()
    {
        // The video asked for may yet revive: diamonds on top of it would pay for the same revive twice.
        if (RewardedVideo.IsPending)
            return;

        var price = GlobalDataManager.Instance.DimaondRevive;
        if (PlayerInfo.Instance.diamond < price)
        {
            TipText.Show(TipText.NotEnoughDiamonds);
            return;
        }

        PlayerInfo.Instance.Diamond -= price;
        Revive();
    }

    void onReviveByLookAd()
    {
        // The count stops as the video is asked for: a video outlasts it, and its end would take the revive away.
        if (RewardedVideo.Offer(MOnRewardedVideoReceivedRewardEvent, _ => Revive()))
            MyTools.Instance.startCountDown2 = false;
    }

    void MOnRewardedVideoReceivedRewardEvent()
    {
        PlayerInfo.Instance.AreadyLookADReviveTimes++;
        Revive();
    }

    /// <summary>Only the first revive counts: after a watched video the close would bring the hero back a second time.</summary>
    void Revive()
    {
        if (hasRevived)
            return;

        hasRevived = true;
        DataManager.dataManagerSingleton.updateData(DataEventType.recoverGame);
        MyTools.Instance.startCountDown2 = false;
        End();
    }

    void getToolsEventMessage(string name, object? data)
    {
        if (name == MyTools.eventName_countDown)
            ShowSeconds(data);
        else if (name == MyTools.eventName_countDownOver)
            End();
    }

    void getGameEventMessage(DataEventType name, object? data)
    {
        if (name == DataEventType.countDown)
            ShowSeconds(data);
    }

    /// <summary>Also runs as the game quits, when the tools may have gone before the panel.</summary>
    void End()
    {
        if (MyTools.InstanceOrNull is { } tools)
            tools.toolsEvent -= getToolsEventMessage;
        MyGameManager.gameEvent -= getGameEventMessage;
    }
}
