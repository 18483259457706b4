/*
 * Builds the partner page and defines which partner it is about. The constructor pairs the
 * carousel's cells with the partners and binds arrows, swipes and buttons; opening the tab then
 * draws the cards and the middle. The choice is not stored: the carousel's position gives
 * choiceItemId, that key gives a row in itemDataDic, and the row's id gives Chosen. Changing the
 * position therefore changes what all the choice properties return, and updateMiddlePartnerInfo
 * must follow to show it.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The partner half of the arsenal page: a carousel, and the level, order and skill of the one in its middle.</summary>
public sealed partial class FUIPartnerPanelCtl : ILobbyPage
{
    const int LargestTeam = 3;

    public FUIPartnerPanelCtl(UI_Panel_Lobby uiLobby)
    {
        // Must be set first, since panel, Carousel and the other widget properties are reached
        // through it.
        weaponPartnerPanel = (UI_Component24_BaobaoMenu)uiLobby.m_panelList.m_n137.Children[(int)LobbyTab.Arsenal];
        // The cast turns a blank into null instead of dropping it, which keeps list index and cell
        // key equal; OfType below then drops the nulls.
        ui_partnerList = [.. Carousel.Children.Take(partnerNum).Select(cell => cell as UI_Component23_PartnerItem)];
        modelWrapperList = [.. ui_partnerList.OfType<UI_Component23_PartnerItem>()];
        itemDataDic = PartnerStanding.All.Index().ToDictionary(each => each.Index + 1, each => each.Item.Base);

        BindCarousel();
        BindButtons();
        panel.m_Upgrade.Visible = false;
        ShowTeamSize(0, LargestTeam);

        // The handler is taken off when the lobby retires; otherwise MyTools would go on calling
        // this page and keep it in memory.
        MyTools.Instance.toolsEvent += getToolsEventData;
        Lobby.Retired += () => MyTools.Instance.toolsEvent -= getToolsEventData;
    }

    public UI_Component24_BaobaoMenu weaponPartnerPanel { get; }
    public UI_Component76_Partner panel => weaponPartnerPanel.m_PartnerPanel;

    /// <summary>The key of the card in the middle; keys count from 1.</summary>
    public int choiceItemId => showFirstPartnerId + 2;

    /// <summary>
    /// At position 0 showFirstPartnerId is -1 and the key is 1, the first card; at position 3 the
    /// key is 4, the last. The arrows keep the position within 0 to 3, so a blank is never chosen
    /// and the ! holds.
    /// </summary>
    public UI_Component23_PartnerItem choiceItem => ui_partnerList[choiceItemId]!;
    public PartnerBaseInfoDataTableItem choiceBaseInfoDataTableItem => itemDataDic[choiceItemId];
    public PartnerPropertyDataTableItem choicePropertyDataTableItem => Chosen.Level;
    public PartnerStarDataTableItem choiceStarDataTableItem => Chosen.Order;
    public PartnerSkillDataTableItem choiceSkillDataTableItem => Chosen.Skill;
    public WeaponPathwayType pathway => Chosen.Pathway;

    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;
    static PlayerInfo Profile => PlayerInfo.Instance;
    static PartnerInfo Partners => PartnerInfo.Instance;
    static SystemOpenDataTabelItem Slots => SystemOpenDataTabelManager.Instance.getItemDataByPlayerLv();

    /// <summary>
    /// Holds nothing but the id, so its properties give the state at the moment they are read.
    /// </summary>
    PartnerStanding Chosen => new(choiceBaseInfoDataTableItem.id);

    UI_Component98_partnerList Carousel => panel.m_n217;
    Group LockedStrip => panel.m_n210;
    Button CompoundButton => panel.m_btn_equipeGC;
    Button LockedButton => panel.m_btn_unlock;
    Image ShardSign => panel.m_n230;
    Image NextAttackArrow => panel.m_n223;
    Image NextSkillArrow => panel.m_n225;
    TextField LevelPrice => panel.m_btn_upAttribute.m_n1;
    TextField SkillPrice => panel.m_btn_spUp.m_n2;
    Widget OrderListGleam => panel.m_btn_seeOrder.m_n4;

    public void OnTabOpened(bool fromAnotherTab) => clickUpdatePartnerPanelData();

    public void initPanel() => onTouchMoveEnd();

    /// <summary>The carousel stays where it was left.</summary>
    public void clickUpdatePartnerPanelData()
    {
        ShowTeamSize(Partners.getEquipePartnerNum(), LargestTeam);
        updateItemData(isInstantiateModel: true);
        updateMiddlePartnerInfo();
    }

    public void onShowOrderList() => OrderListPopup.Open(Chosen.Name, choiceStarDataTableItem.starLv, Chosen.OrderGains);

    public void GotoShopBuy() => Lobby.JumpToShop();

    public void OpenShopLottery() => Lobby.JumpToShop();

    public void OpenAchvPanel() => Lobby.JumpToArcv();

    void BindButtons()
    {
        panel.m_btn_equipe.Clicked.Add(onEuqiptPartnerClick);
        panel.m_btn_upAttribute.Clicked.Add(onUpgradePartnerByDebrisClick);
        panel.m_btn_spUp.Clicked.Add(onUpgradePartnerBySkillDebrisClick);
        // Both buttons share one handler, which tells the cases apart by pathway; ShowHowToGet
        // shows one of the two at a time.
        CompoundButton.Clicked.Add(onSyntheticClick);
        LockedButton.Clicked.Add(onSyntheticClick);

        // The gleam goes out before the order-up runs, because the redraw after a purchase may
        // light it again through OfferOrderUp when another order is due.
        panel.m_Upgrade.Clicked.Add(HideOrderListGleam);
        panel.m_Upgrade.Clicked.Add(onUpgradePartnerByDiamondClick);
        panel.m_btn_seeOrder.Clicked.Add(HideOrderListGleam);
        panel.m_btn_seeOrder.Clicked.Add(onShowOrderList);
    }

    void HideOrderListGleam() => OrderListGleam.Visible = false;

    void ShowTeamSize(int size, int outOf) => panel.m_FightNum.Text = $"{size}/{outOf}";
}
