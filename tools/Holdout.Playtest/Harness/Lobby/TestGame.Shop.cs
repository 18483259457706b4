using Holdout.Engine.Widgets;
using Holdout.Game.Panels;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    public FUIShopPanelCtl Shop => Lobby.shopPanelCtl;

    /// <summary>Clicks something that offers a video, and waits until the video is over.</summary>
    public void WatchVideo(Widget offer)
    {
        ClickWhenReady(offer);
        RunUntil(() => !RewardedVideo.IsPending);
    }

    /// <summary>Waits for the reward box and clicks its OK.</summary>
    public void TakeReward() => ClickWhenReady(WaitFor<UI_Component71_GetAward2>().m_Ok);

    /// <summary>Goes to the shop, opens the free box and takes what it holds. False if it is cooling or spent.</summary>
    public bool OpenFreeBox()
    {
        if (!Shop.IsBoxReady)
            return false;

        OpenTab(LobbyTab.Shop);
        WatchVideo(Shop.Item_DiamondReward);
        TakeReward();
        return true;
    }

    /// <summary>Makes one exchange in the gold pop-up and closes it. False if that way is switched off for today.</summary>
    public bool ExchangeForGold(bool withVideo)
    {
        ClickWhenReady(FUILobbyCtrl.AddGoldButton);
        var box = WaitFor<UI_Component18_exchangeGold>();
        return Exchange(withVideo ? box.m_LookAdExchange : box.m_DimaondExchange, box.m_Close);
    }

    /// <summary>Makes one exchange in the energy pop-up and closes it. False if that way is switched off for today.</summary>
    public bool ExchangeForEnergy(bool withVideo)
    {
        if (!Shows<UI_Panel_AddEnergy>())
            ClickWhenReady(FUILobbyCtrl.AddEnergyButton);
        var box = WaitFor<UI_Component17_exchangeEnergy>();
        return Exchange(withVideo ? box.m_LookAdExchange : box.m_DimaondExchange, box.m_Close);
    }

    bool Exchange(Button offer, Button close)
    {
        RunFor(PageSettles);
        var isOffered = offer.Touchable;
        if (isOffered)
            WatchVideo(offer);
        Click(close);
        RunUntil(() => close.IsDisposed);
        return isOffered;
    }
}
