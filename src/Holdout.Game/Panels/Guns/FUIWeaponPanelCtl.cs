/*
 * Connects the arsenal page's gun widgets to their handlers and holds the choice that the rack,
 * the detail view and the buttons share. That choice is choiceWeaponId and weaponItem, which
 * Choose sets together; the chosen gun's data is looked up through Chosen when it is needed.
 * Opening the tab refills the rack, which chooses the gun in use and so redraws the details, and
 * then scrolls to the top.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The gun half of the arsenal page: a rack of all guns, and the chosen one with its next step.</summary>
public sealed partial class FUIWeaponPanelCtl : ILobbyPage
{
    const int GunHalf = 0;
    const int GuidedLevelUps = 2;

    int newPlayerGuidClickTime;

    public FUIWeaponPanelCtl(UI_Panel_Lobby uiLobby)
    {
        // The lobby's list is indexed by the LobbyTab value, so its children must stand in that
        // enum's order or the cast fails.
        weaponPartnerPanel = (UI_Component24_BaobaoMenu)uiLobby.m_panelList.m_n137.Children[(int)LobbyTab.Arsenal];

        // Only the prices are redrawn, because whether they can be met depends on gold and
        // diamonds, which may change while the partners are shown.
        GunsSwitch.Clicked.Add(() => ShowPrices(Chosen));
        PartnersSwitch.Clicked.Add(onPartenrBtnClick);
        // The guide is told of the click itself, even when onEquippedWeapon then refuses the gun.
        panel.m_btn_equip.Clicked.Add(() => Guide.setWeaponIndex(FUINewPlayerGuideCtl.GunEquipped));
        panel.m_btn_equip.Clicked.Add(onEquippedWeapon);
        panel.m_btn_upgrade.Clicked.Add(CountLevelUpForGuide);
        panel.m_btn_upgrade.Clicked.Add(onUpLv);
        panel.m_btn_order.Clicked.Add(onUpStar);
        panel.m_btn_unlock.Clicked.Add(onCheckIsUnlockWeapon);
        panel.m_btn_curOrder.Clicked.Add(() =>
        {
            // Hidden once the list is opened, until updateOrderBtnState next runs with an order
            // due.
            OrderListGleam.Visible = false;
            onCreateCurChoiceWeaponOrderList();
        });
    }

    public UI_Component24_BaobaoMenu weaponPartnerPanel { get; }
    public UI_Component75_GunWeapon panel => weaponPartnerPanel.m_GunWepaonPanel;
    public WidgetList ui_weaponList => panel.m_n127;

    /// <summary>
    /// Starts at the starter gun so that Chosen names a gun before the rack has been filled.
    /// </summary>
    public int choiceWeaponId { get; private set; } = WeaponInfo.StarterGunId;

    /// <summary>The chosen gun's cell on the rack.</summary>
    public UI_Component25_WeaponItem? weaponItem { get; private set; }

    public GunWeaponBaseInfoDataTableItem choiceBaseinfo => Chosen.Base;
    public GunWeaponDataTableItem choiceGunWeaponData => Chosen.Level;
    public GunWeaponOrderDataTableItem choiceCurChoiceOrderData => Chosen.Order;
    public WeaponPathwayType pathway => Chosen.Pathway;

    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;
    static FUINewPlayerGuideCtl Guide => Lobby.newPlayerGuideCtl;
    static PlayerInfo Profile => PlayerInfo.Instance;

    /// <summary>
    /// Made anew at each read and holding only the id, so after a level-up the same expression
    /// already gives the new level.
    /// </summary>
    GunStanding Chosen => new(choiceWeaponId);

    Button GunsSwitch => weaponPartnerPanel.m_n136;
    Button PartnersSwitch => weaponPartnerPanel.m_n137;
    TextField FiringText => panel.m_n218;
    TextField LevelPrice => panel.m_btn_upgrade.m_n3;
    TextField OrderPrice => panel.m_btn_order.m_n3;
    Widget OrderUpGleam => panel.m_btn_order.m_n6;
    Widget OrderListGleam => panel.m_btn_curOrder.m_n4;

    public void OnTabOpened(bool fromAnotherTab) => onClickUpdateAllPanelData();

    public void onClickUpdateAllPanelData()
    {
        updateItemData(isShowParticle: false);
        playWeaponAni();
    }

    public void initPanel() => weaponPartnerPanel.m_c1.SetSilently(GunHalf);

    /// <summary>Brings the rack back to its first gun.</summary>
    public void playWeaponAni() => ui_weaponList.ScrollToTop();

    public void onCreateCurChoiceWeaponOrderList() =>
        OrderListPopup.Open(Chosen.Name, choiceCurChoiceOrderData.starLv, Chosen.OrderGains);

    public void OpenShopLottery() => Lobby.JumpToShop();

    public void OpenAchvPanel() => Lobby.JumpToArcv();

    public void OpenSIgnPanel() => Lobby.JumpToSignIn();

    public void onBuyWeapon() => Lobby.JumpToShop();

    static void onPartenrBtnClick() => Guide.setPartnerIndex(FUINewPlayerGuideCtl.PartnersOpened);

    void CountLevelUpForGuide()
    {
        // Counts clicks, refused ones included, and tells the guide once: the second click
        // matches, while the third and later ones pass the equality by.
        if (++newPlayerGuidClickTime == GuidedLevelUps)
            Guide.setWeaponIndex(FUINewPlayerGuideCtl.GunRaised);
    }
}
