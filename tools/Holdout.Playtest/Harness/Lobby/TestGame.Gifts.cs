using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

// The sign-in, the offline gold, the lucky wheel and the airdrops.
public sealed partial class TestGame
{
    const float PopupOpeningSeconds = 0.4f;

    public FUIDialPanelCtl Wheel => Lobby.dialPanelCtl ?? throw new PlaytestException("The wheel has not been opened.");

    /// <summary>Closes the sign-in and the offline gold, if they show, and takes nothing.</summary>
    public void DismissGreetings()
    {
        if (Shows<UI_Component39_sevenSign>())
            ClickAway(Find<UI_Component41_Login1>().m_n129);
        if (OfflineGold() is { } offlineGold)
            ClickAway(offlineGold.m_n5);
    }

    /// <summary>Claims the day in the sign-in, which it opens if need be, and takes the reward. False if that is done.</summary>
    public bool SignIn(bool withVideo = false)
    {
        if (FUISevenDayLogin.IsSignedOn(TimeTools.GetCurrenDateTime()))
            return false;
        if (!Shows<UI_Component39_sevenSign>())
            ClickWhenReady(FUILobbyCtrl.SignInButton);

        var week = WaitFor<UI_Component41_Login1>();
        ClickAway(withVideo ? week.m_n144 : week.m_n143);
        if (Shows<UI_Component42_GetAward>())
            ClickAway(Find<UI_Component71_GetAward2>().m_Ok);
        else if (Shows<UI_Panel_getReward>() && !Shows<UI_Component45_offlineAward>())
            ClickAway(Find<UI_Panel_getReward>().m_n6);
        return true;
    }

    /// <summary>Collects the offline gold. False if its pop-up does not show.</summary>
    public bool CollectOfflineGold(bool withVideo = false)
    {
        if (OfflineGold() is not { } popup)
            return false;

        ClickAway(withVideo ? popup.m_n4 : popup.m_n3);
        return true;
    }

    /// <summary>The offline gold's pop-up once it has grown in, which it does a second after it is made; null if none shows.</summary>
    UI_Component45_offlineAward? OfflineGold()
    {
        if (!Shows<UI_Component45_offlineAward>())
            return null;

        var popup = Find<UI_Component45_offlineAward>();
        RunUntil(() => !popup.m_t0.IsPlaying);
        return popup;
    }

    public void OpenWheel()
    {
        ClickWhenReady(FUILobbyCtrl.WheelButton);
        RunFor(PopupOpeningSeconds);
    }

    /// <summary>Clicks the open wheel's start button, and waits until whatever that began is over.</summary>
    public void Spin()
    {
        Click(Wheel.StartButton);
        RunUntil(() => CanClick(Wheel.CloseButton));
    }

    /// <summary>Opens the wheel, uses the day's free spins and, if wanted, its video spins, and closes it.</summary>
    /// <returns>The number of spins.</returns>
    public int SpinWheel(bool withVideos = true)
    {
        var spins = FUIDialPanelCtl.SpinsLeft(SpinPayment.Free) + (withVideos ? FUIDialPanelCtl.SpinsLeft(SpinPayment.Video) : 0);
        OpenWheel();
        for (var spin = 0; spin < spins; spin++)
            Spin();
        Click(Wheel.CloseButton);
        return spins;
    }

    /// <summary>Waits for the next crate and opens it. Null if none comes.</summary>
    public UI_Component71_GetAward2? OpenAirdrop(float within = 40)
    {
        for (var frames = FramesIn(within); !CanClick(FUILobbyCtrl.Airdrop); frames--)
        {
            if (frames <= 0)
                return null;
            Step();
        }

        RunFor(PopupOpeningSeconds);
        Click(FUILobbyCtrl.Airdrop);
        RunFor(PopupOpeningSeconds);
        return Shows<UI_Component71_GetAward2>() ? Find<UI_Component71_GetAward2>() : null;
    }

    /// <summary>Opens the next crate and takes what it holds, for a video if it asks for one. False if none comes.</summary>
    public bool CollectAirdrop(float within = 40)
    {
        if (OpenAirdrop(within) is not { } box)
            return false;

        ClickAway(box.m_Ok.Visible ? box.m_Ok : box.m_LookAd);
        return true;
    }

    /// <summary>Lets a pop-up open, clicks a button that ends it, and waits until it is gone and any video over.</summary>
    void ClickAway(Widget button)
    {
        RunFor(PopupOpeningSeconds);
        ClickWhenReady(button);
        RunUntil(() => button.IsDisposed && !RewardedVideo.IsPending);
    }
}
