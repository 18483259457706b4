/*
 * Runs the exchange flow that the energy and gold pop-ups share. The constructor fills the widgets
 * and wires the buttons, and each click then checks the remaining allowance before anything is
 * paid or a video is offered. Subclasses supply the allowances and the two grant steps, which must
 * raise the used-up counter as well as pay out. The base class takes the diamonds itself and tells
 * the shop panel to update after a grant.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>A pop-up that sells one currency for diamonds or for a video, each way up to a daily limit.</summary>
public abstract class ExchangePanelCtl
{
    readonly ExchangeView view;
    readonly int price;

    protected ExchangePanelCtl(ExchangeView view, int price, int amountForDiamonds, int amountForVideo)
    {
        (this.view, this.price) = (view, price);
        view.DiamondAmount.Text = MyTools.getGoldFormat(amountForDiamonds);
        view.VideoAmount.Text = MyTools.getGoldFormat(amountForVideo);
        PriceText.Text = $"{price}";

        view.CloseButton.Clicked.Add(onBackBtnClick);
        view.DiamondButton.Clicked.Add(OnDiamondExchange);
        view.VideoButton.Clicked.Add(LookAdExchange);
        // This reads the subclass's overrides while the base constructor still runs. It works
        // because C# runs a subclass's field initialisers before the base constructor, so the row
        // they read must be set in an initialiser and not in a constructor body.
        UpdateLookAdExchangeTime();
    }

    protected static PlayerInfo Profile => PlayerInfo.Instance;
    protected static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    protected abstract int PurchasesLeft { get; }
    protected abstract int VideosLeft { get; }

    TextField PriceText => view.DiamondButton.m_n2;
    TextField VideosLeftText => view.VideoButton.m_n1;

    /// <summary>Counts the purchase, which is paid for, and hands over the goods.</summary>
    protected abstract void GrantPurchase();

    /// <summary>Counts the video and hands over the goods.</summary>
    protected abstract void GrantVideo();

    /// <summary>
    /// Nothing in this class switches a button on again.
    /// </summary>
    static void SwitchOff(Button button) => (button.Touchable, button.Greyed) = (false, true);

    void UpdateLookAdExchangeTime()
    {
        VideosLeftText.Text = $"x{VideosLeft}";
        if (PurchasesLeft <= 0)
            SwitchOff(view.DiamondButton);
        if (VideosLeft <= 0)
            SwitchOff(view.VideoButton);
    }

    void OnDiamondExchange()
    {
        // The daily limit is tested before the balance, so a player who lacks both is told about
        // the limit.
        if (PurchasesLeft <= 0)
        {
            TipText.Show(TipText.NoExchangesLeft);
        }
        else if (Profile.Diamond < price)
        {
            TipText.Show(TipText.NotEnoughDiamonds);
        }
        else
        {
            // The price is taken here, so GrantPurchase must not charge again.
            Profile.Diamond -= price;
            GrantPurchase();
            Lobby.shopPanelCtl.UpdateData();
        }
    }

    void LookAdExchange()
    {
        if (VideosLeft <= 0)
            TipText.Show(TipText.NoExchangesLeft);
        else
            RewardedVideo.Offer(OnVideoWatched);
    }

    /// <summary>
    /// The video is counted here and not at the click, so an offer that never calls back uses up
    /// nothing.
    /// </summary>
    void OnVideoWatched()
    {
        GrantVideo();
        UpdateLookAdExchangeTime();
        Lobby.shopPanelCtl.UpdateData();
    }

    /// <summary>
    /// Lobby.init is passed as the callback of the closing step instead of being called at the
    /// click.
    /// </summary>
    void onBackBtnClick() => view.Panel.CloseOnce(view.Entrance, () => Lobby.init(view.Panel));

    /// <summary>The widgets that both pop-ups have.</summary>
    protected sealed record ExchangeView(
        Container Panel,
        Transition Entrance,
        Button CloseButton,
        TextField DiamondAmount,
        UI_DimaondExchange DiamondButton,
        TextField VideoAmount,
        UI_LookAdExchange VideoButton);
}
