/*
 * Gives names to the numbered members of the lobby panel, so that the rest of the class need not
 * know the numbers. Nothing is stored: each name is worked out from the static uiLobby when it is
 * read, so it follows a new lobby after a language switch, and reading it while uiLobby is null
 * throws. Pages and tab buttons are both found by LobbyTab, which ties their order to that enum.
 */
using Holdout.Engine.Widgets;
using Package1;

namespace Holdout.Game.Screens;

// What the numbered members of the lobby are.
public sealed partial class FUILobbyCtrl
{
    public static UI_Component2_PlayerGold GoldCounter => uiLobby.m_n19;
    public static TextField GoldText => GoldCounter.m_n21;
    public static Button AddGoldButton => GoldCounter.m_n22;
    public static UI_Component4_PlayerEnergy EnergyCounter => uiLobby.m_n24;
    public static TextField EnergyText => EnergyCounter.m_n23;
    public static Button AddEnergyButton => EnergyCounter.m_n8;
    public static TextField DiamondText => uiLobby.m_n4.m_n22;
    public static TextField DebrisText => uiLobby.m_n149.m_n2;

    public static UI_Button27_startGame StartButton => uiLobby.m_n129;
    public static Button GoldRunButton => uiLobby.m_n148;
    public static Button SettingsButton => uiLobby.m_n44;
    public static Button SignInButton => uiLobby.m_n128;
    public static Button WheelButton => uiLobby.m_n154;
    public static UI_Component43_lobbyCountDown IncomeButton => uiLobby.m_n130;
    public static TextField IncomeText => IncomeButton.m_n133;
    public static Image IncomeRing => IncomeButton.m_n132;

    public static UI_Component20_lobbyBottom TabBar => uiLobby.m_n84;
    public static Widget TalentLock => TabBar.m_lock;
    /// <summary>
    /// A different controller from TabBar.m_c1, though both are called m_c1. One selects the page
    /// and the other the button, so a tab change sets the two together.
    /// </summary>
    public static Controller PageSelector => PageContainer.m_c1;
    /// <summary>
    /// Callers index this with the LobbyTab number, so the children must stay in the order of the
    /// enum.
    /// </summary>
    public static IReadOnlyList<Widget> buttomPanelList => PageContainer.m_n137.Children;
    public static UI_Component24_BaobaoMenu Arsenal => Page<UI_Component24_BaobaoMenu>(LobbyTab.Arsenal);

    public static Loader StagePicture => uiLobby.m_n133;
    /// <summary>
    /// The number 74 occurs on two levels: uiLobby.m_n74 is the whole strip, and lvCom.m_n74 is the
    /// first node in it.
    /// </summary>
    public static UI_Component12_GuanKa lvCom => uiLobby.m_n74;
    public static UI_Component22_ChoiceLv StagePicker => uiLobby.m_n91;
    public static UI_ProgressBar6_Level LevelBar => uiLobby.m_n147;
    public static TextField LevelText => LevelBar.m_n3;
    public static Graph HeroTouchArea => uiLobby.m_n142;
    public static Loader Airdrop => uiLobby.m_kongtou;

    static Widget MissionsDot => TabBar.m_n97.m_n2;
    static Widget ArsenalDot => TabBar.m_n94.m_n2;
    /// <summary>
    /// This dot and the next sit inside the Arsenal page, while ArsenalDot sits on the tab's
    /// button.
    /// </summary>
    static Widget GunsDot => Arsenal.m_n136.m_redDot;
    static Widget PartnersDot => Arsenal.m_n137.m_redDot;
    static Widget ShopDot => TabBar.m_n95.m_n5;

    static UI_Component67 PageContainer => uiLobby.m_panelList;
    /// <summary>
    /// Found by name and cast, so renaming the child breaks this at run time and not at compile
    /// time.
    /// </summary>
    static TextField BattleCostText => (TextField)StartButton.GetChild("_cost")!;
    /// <summary>
    /// The home page is reached through the group its stage picture belongs to; a picture taken out
    /// of that group would leave this null.
    /// </summary>
    static Group HomePage => StagePicture.Group!;
    static Image StripPlate => uiLobby.m_n155;
    static Graph HeroHolder => uiLobby.m_n75;
    static Graph PartnerHolder => uiLobby.m_n136;
    static Widget Shade => uiLobby.m_n85;
    static Graph TouchShield => uiLobby.m_n141;
    static UI_Component14_FlyAllGold HomecomingCoins => uiLobby.m_n88;
    static Widget DiamondFlyLayer => uiLobby.m_n135;

    static Transition ShadeExit => uiLobby.m_t1;
    static Transition ButtonsEntrance => uiLobby.m_t2;
    static Transition SceneryEntrance => uiLobby.m_t3;
    static Transition StripEntrance => lvCom.m_t2;
    static Transition AirdropFlight => uiLobby.m_t5;

    /// <summary>
    /// Home is the default arm, so a value outside the enum gets the Home button too.
    /// </summary>
    public static Button TabButton(LobbyTab tab) => tab switch
    {
        LobbyTab.Missions => TabBar.m_n97,
        LobbyTab.Arsenal => TabBar.m_n94,
        LobbyTab.Talents => TabBar.m_n96,
        LobbyTab.Shop => TabBar.m_n95,
        _ => TabBar.m_n100,
    };

    /// <summary>The component of the page behind a tab.</summary>
    public static T Page<T>(LobbyTab tab) where T : Widget => (T)buttomPanelList[(int)tab];

    /// <summary>
    /// Null if the button has no such child, which ShowFinger accepts.
    /// </summary>
    static Widget? TabFinger(LobbyTab tab) => TabButton(tab).GetChild("n8");
}
