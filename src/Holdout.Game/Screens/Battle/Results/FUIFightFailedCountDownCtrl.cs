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
    bool isOver;

    public FUIFightFailedCountDownCtrl(UI_Panel_FightFailedCountDown countDownPanel)
    {
        panel = countDownPanel;
        panel.m_LookAd.Clicked.Add(onReviveByLookAd);
        panel.m_Dimaond.Clicked.Add(ReviviByDimaond);
        MyTools.Instance.toolsEvent += getToolsEventMessage;
        DataManager.dataEvent += getGameEventMessage;

        panel.m_t0.Play();
        panel.m_LookAd.m_n1.Text = "";
        MyTools.Instance.countDownUpdate(countDownTime);
        Ring.Value = 0;
        Ring.TweenValue(Ring.Max, RingTime);
        ShowSeconds(countDownTime);
    }

    UI_ProgressBar4 Ring => panel.m_n4;
    TextField time => Ring.m_countDown;

    bool IsLocked => isOver || RewardedVideo.IsPending;

    void ShowSeconds(object? seconds) => time.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds}");

    void ReviviByDimaond()
    {
        if (IsLocked)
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
        if (IsLocked || !RewardedVideo.Offer(MOnRewardedVideoReceivedRewardEvent, _ => Revive()))
            return;

        // The video may well outlast the count; setting the ring's value halts it too.
        MyTools.Instance.startCountDown2 = false;
        Ring.Value = Ring.Value;
    }

    void MOnRewardedVideoReceivedRewardEvent()
    {
        PlayerInfo.Instance.AreadyLookADReviveTimes++;
        Revive();
    }

    void Revive()
    {
        if (isOver)
            return;

        End();
        MyTools.Instance.startCountDown2 = false;
        DataManager.dataManagerSingleton.updateData(DataEventType.recoverGame);
    }

    void getToolsEventMessage(string name, object? data)
    {
        if (name == MyTools.eventName_countDown)
            ShowSeconds(data);
    }

    /// <summary>The offer ends with the battle, whether the count ran out or the last zombie fell meanwhile.</summary>
    void getGameEventMessage(DataEventType name, object? data)
    {
        if (name is DataEventType.recoverGame or DataEventType.showResultPanel or DataEventType.backLobby)
            End();
    }

    void End()
    {
        isOver = true;
        MyTools.Instance.toolsEvent -= getToolsEventMessage;
        DataManager.dataEvent -= getGameEventMessage;
    }
}
