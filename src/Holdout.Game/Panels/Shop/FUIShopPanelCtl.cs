/*
 * Builds the shop page inside the lobby and holds the widgets that the box, energy and gold
 * sections work on. The constructor finds the rows, binds the clicks, restores the box and only
 * then subscribes to the shared timer, the new-day event and the lobby's retirement. From then on
 * UpdateData redraws the offers whenever the tab opens, energy is earned or a day begins. Retire
 * undoes the subscriptions and saves the cooldown.
 */
using System.Globalization;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The shop page: the free diamond box, energy for a video or diamonds, and gold for diamonds.</summary>
public sealed partial class FUIShopPanelCtl : ILobbyPage
{
    /// <summary>
    /// Positions in the shop's list; the casts in the constructor fail if the rows are rearranged.
    /// </summary>
    const int BoxRowIndex = 1;
    const int EnergyRowIndex = 2;
    const int GoldRowIndex = 4;

    readonly UI_Panel_Shop shopPanel;
    readonly UI_Component49_energyItem uI_Component62_ShipEnergyItem;
    readonly UI_Component62_ShipEnergyItem item3;
    readonly UI_Component51_diamondBox uI_Component51_DiamondBox;
    readonly UI_Component48_greenBox[] RewardArray;
    readonly UI_Component48_greenBox[] lookAdEnergyArray;
    /// <summary>
    /// Read once when the page is built, so energy limits and prices stay fixed for the life of the
    /// page, unlike the gold offer.
    /// </summary>
    readonly EnergyDataTableItem energyDataTableItem = EnergyDataTable.Instance.GetCurrentPlayerEnergyRule()!;

    public FUIShopPanelCtl(UI_Panel_Lobby uiLobby)
    {
        shopPanel = (UI_Panel_Shop)uiLobby.m_panelList.m_n137.Children[(int)LobbyTab.Shop];
        // Must be set before RestoreBox, since the cooldown and counter texts are reached through
        // this row.
        var box = Item_DiamondReward = (UI_Component61_ShopItem)Rows.Children[BoxRowIndex];
        uI_Component62_ShipEnergyItem = (UI_Component49_energyItem)Rows.Children[EnergyRowIndex];
        uI_Component51_DiamondBox = (UI_Component51_diamondBox)Rows.Children[GoldRowIndex];
        item3 = uI_Component62_ShipEnergyItem.m_n61;
        // Five pips, as many as totalTime. LightPips fills them in array order, so the order here
        // is the order on screen in which they light up.
        RewardArray = [box.m_n23, box.m_n44, box.m_n45, box.m_n46, box.m_n47];
        lookAdEnergyArray = [EnergyVideoOffer.m_n58, EnergyVideoOffer.m_n69, EnergyVideoOffer.m_n68];

        Rows.ItemClicked.Add(onItemClick);
        EnergyVideoOffer.Clicked.Add(GetLookAdEnergy);
        EnergyBuyButton.Clicked.Add(GetEnergyByDiamond);
        SetUpGoldTiers();
        RestoreBox();
        checkGetEnergyByGetAd();

        // The publishers are shared singletons that would keep this page alive and calling back,
        // so each subscription to the first two needs its counterpart in Retire.
        MyTools.Instance.toolsEvent += getToolsEvent;
        OnlineRewardManager.Instance.NewDayBegan += OnNewDay;
        Lobby.Retired += Retire;
    }

    /// <summary>The row of the free box, which is also its button.</summary>
    public UI_Component61_ShopItem Item_DiamondReward { get; }

    public UI_Component56_shopEnergy1 EnergyVideoOffer => item3.m_n64;
    public UI_Button28_buyDiamond EnergyBuyButton => EnergyDiamondOffer.m_n83;

    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    WidgetList Rows => shopPanel.m_n47;
    TextField CooldownText => Item_DiamondReward.m_n43;
    TextField OpeningsText => Item_DiamondReward.m_n11;
    Widget BoxFlash => Item_DiamondReward.m_n66;
    TextField VideoEnergyText => EnergyVideoOffer.m_n54;
    TextField VideosLeftText => EnergyVideoOffer.m_n57;
    Widget VideoFlash => EnergyVideoOffer.m_n78;
    UI_Component55_shopEnergy2 EnergyDiamondOffer => item3.m_n70;
    TextField BoughtEnergyText => EnergyDiamondOffer.m_n71;
    TextField PurchasesLeftText => EnergyDiamondOffer.m_n74;
    TextField EnergyPriceText => EnergyBuyButton.m_n2;
    UI_Component63_ShopGoldItem GoldShelf => uI_Component51_DiamondBox.m_n80;
    /// <summary>
    /// Builds a new array at each access; the index is the tier, from the cheapest.
    /// </summary>
    UI_Component50_diamondItem[] GoldCells => [GoldShelf.m_n81, GoldShelf.m_n88, GoldShelf.m_n89];

    /// <summary>The number in a text that is in exponent form; 0 for any other text.</summary>
    public static decimal ChangeDataToD(string strData) =>
        strData.Contains('E') ? decimal.Parse(strData, NumberStyles.Float, CultureInfo.InvariantCulture) : 0;

    public void OnTabOpened(bool fromAnotherTab)
    {
        // The entrance animation plays only on a change of tab, but the data is refreshed on every
        // opening.
        if (fromAnotherTab)
            playPanelAni();
        UpdateData();
    }

    /// <summary>Brings the offers in step with the player's level and with what is left of the day's limits.</summary>
    public void UpdateData()
    {
        UpdateGoldTiers();
        updateLookAdProgress();
        UpdateBuyEnergyProgress();
        checkGetEnergyByGetAd();
        checkRedPoint();
    }

    public void playPanelAni()
    {
        uI_Component62_ShipEnergyItem.m_t0.Play();
        uI_Component51_DiamondBox.m_t0.Play();
    }

    public void initPanel()
    {
        uI_Component62_ShipEnergyItem.m_t0.Stop();
        uI_Component51_DiamondBox.m_t0.Stop();
    }

    public void onBackClick() => Lobby.init(shopPanel);

    /// <summary>
    /// Lights the first count pips: with 3 of 5, indexes 0 to 2 show. Zero or less turns all off,
    /// and a count above the length lights all.
    /// </summary>
    static void LightPips(UI_Component48_greenBox[] pips, int count)
    {
        foreach (var (index, pip) in pips.Index())
            pip.m_n24.Visible = index < count;
    }

    /// <summary>
    /// The red point stands for something free to collect, the box or a video; offers for diamonds
    /// do not raise it.
    /// </summary>
    void checkRedPoint() => Lobby.showShopRedPoint(IsBoxReady || VideosLeft > 0);

    /// <summary>
    /// Refills the box's own count. The video and purchase counts are not reset here, only read
    /// again and redrawn.
    /// </summary>
    void OnNewDay()
    {
        RefillBox();
        UpdateData();
    }

    /// <summary>The page that replaces this one takes the cooldown over from the preferences.</summary>
    void Retire()
    {
        // Saves the remaining seconds with the current time, which is what RestoreBox of the next
        // page reads. The countdown flag is then cleared directly, leaving this page's texts
        // alone.
        Quit();
        MyTools.Instance.startCountDownByDataTime = false;
        MyTools.Instance.toolsEvent -= getToolsEvent;
        OnlineRewardManager.Instance.NewDayBegan -= OnNewDay;
    }
}
