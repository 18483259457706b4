/*
 * Builds the plan of a lesson from a fresh overlay: the overlay's page, the screen it goes with,
 * and steps that pair a mask and a pointer with a function that finds the control.
 * FUINewPlayerGuideCtl.Show calls a builder and gives the plan to RunningLesson, which asks the
 * current step's function again at each refresh, so a control may appear or change meanwhile.
 * Where there is a selector, its page is the index into the steps, so their order must match the
 * index constants of FUINewPlayerGuideCtl.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Panels;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>Which mask and finger of the overlay belong to which control of the game.</summary>
static class Lessons
{
    const float CardTagHeight = 24;

    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;
    static FUIGameMenuCtrl Hud => FUIGameMenuCtrl.gameMenuSingtion;
    static Button HomeTab => FUILobbyCtrl.TabButton(LobbyTab.Home);

    public static Lesson Missions(UI_Panel_newPlayerTip overlay)
    {
        var (view, page) = (overlay.m_missGuide, Lobby.missionPanelCtl);
        // Null while the list is empty. The claim step then has no control, and RunningLesson
        // leaves the hole where it was until a row turns up.
        UI_AchvItem? TopRow() => page.AchievementList.Children.ElementAtOrDefault(0) as UI_AchvItem;
        LessonStep[] steps =
        [
            TabStep(view.m_n177, view.m_n182, LobbyTab.Missions),
            new(view.m_n175, view.m_n183, () => page.AchievementsTab),
            new(view.m_n181, view.m_n184, () => TopRow()?.m_receive) { Subject = TopRow },
            TabStep(view.m_n189, view.m_n191, LobbyTab.Home),
        ];
        // The four steps share one bubble, so it replaces the one that LessonStep looks up in each
        // mask. The copies are made once here, as RunningLesson tells steps apart by reference.
        return Tour(0, view.m_c1, [.. steps.Select(step => step with { Speech = view.m_n188 })]);
    }

    /// <summary>
    /// GunPicked (2) leads to the equip button, GunEquipped (3) to the upgrade and GunRaised (4) to
    /// the home tab. The spare gun is searched for anew at each refresh, so the hole moves if
    /// another gun becomes the first that fits.
    /// </summary>
    public static Lesson Guns(UI_Panel_newPlayerTip overlay)
    {
        var (view, page) = (overlay.m_WeaponGuide, Lobby.fuiWeaponPanelCtl);
        var (equip, levelUp) = (page.panel.m_btn_equip, page.panel.m_btn_upgrade);
        return Tour(1, view.m_c1,
        [
            TabStep(view.m_n178, view.m_n189, LobbyTab.Arsenal),
            new(view.m_n182, view.m_n190, () => SpareGunCell(page)),
            new(view.m_n183, view.m_n192, () => equip),
            new(view.m_n185, view.m_n193, () => levelUp),
            TabStep(view.m_n188, view.m_n194, LobbyTab.Home),
        ]);
    }

    /// <summary>
    /// Here index 1 points at the control that opens the partners, and PartnersOpened (2) moves on
    /// to the equip button.
    /// </summary>
    public static Lesson Partners(UI_Panel_newPlayerTip overlay)
    {
        var (view, page) = (overlay.m_n206, Lobby.fuiPartnerPanelCtl);
        var (equip, levelUp) = (page.panel.m_btn_equipe, page.panel.m_btn_upAttribute);
        return Tour(2, view.m_c1,
        [
            TabStep(view.m_n260, view.m_n262, LobbyTab.Arsenal),
            new(view.m_n261, view.m_n263, () => FUILobbyCtrl.Arsenal.m_n137),
            new(view.m_PartnerGuide3, view.m_n264, () => equip),
            new(view.m_PartnerGuide2, view.m_n265, () => levelUp),
            TabStep(view.m_n256, view.m_n266, LobbyTab.Home),
        ]);
    }

    /// <summary>Its tab is its way out: from any page it leads back to the upgrade, whose press ends the lesson.</summary>
    public static Lesson Talents(UI_Panel_newPlayerTip overlay)
    {
        var view = overlay.m_TalentGuide;

        // A press ends the lesson whether or not the gold suffices.
        var upgrade = new LessonStep(view.m_n185, view.m_n187, () => FUIPlayerPropertyCtl.Instance.UpgradeButton);
        // The upgrade fills both index 1 (TalentsAtRest) and index 2 (TalentsSlidingIn). It must
        // be the same object twice: RunningLesson plays the speech when the step's reference
        // changes, so a second copy would make it start again between the two.
        return new(3, FUILobbyCtrl.uiLobby, TabStep(view.m_n175, view.m_n186, LobbyTab.Talents), upgrade, upgrade)
        {
            Selector = view.m_c1,
            WayOut = FUILobbyCtrl.TabButton(LobbyTab.Talents),
        };
    }

    public static Lesson GoldRun(UI_Panel_newPlayerTip overlay)
    {
        var view = overlay.m_GoldSceneGuide;
        return new(4, FUILobbyCtrl.uiLobby, new LessonStep(view.m_n238, view.m_n239, () => FUILobbyCtrl.GoldRunButton));
    }

    public static Lesson Start(UI_Panel_newPlayerTip overlay) =>
        new(5, FUILobbyCtrl.uiLobby, new LessonStep(overlay.m_n240, overlay.m_n241, () => FUILobbyCtrl.StartButton));

    public static Lesson Choice(UI_Panel_newPlayerTip overlay)
    {
        var choice = Hud.uI_ChooseBuff!;
        // The hole covers the button and its card together. Spotlight takes the headroom off the
        // card's top, so a card that starts at 300 gets a hole from 276, which takes in the tag.
        var firstCard = new LessonStep(overlay.m_n243, overlay.m_n244, () => choice.m_choiceBuf1)
        {
            Subject = () => choice.m_buff1,
            Headroom = CardTagHeight,
        };
        // Tied to the choice panel and not to the HUD, so the overlay goes as soon as the choice
        // is disposed.
        return new(6, choice, firstCard);
    }

    public static Lesson Trial(UI_Panel_newPlayerTip overlay)
    {
        var buttons = Hud.panel.m_trySkillBtnList.Children;
        // The count is checked at each call, since the list may be empty; the step then has no
        // control and is not aimed.
        return new(7, Hud.panel, new LessonStep(overlay.m_n247, overlay.m_n248, () => buttons.Count > 0 ? buttons[0] : null));
    }

    /// <summary>A walk through one of the lobby's pages, which ends at the home tab.</summary>
    static Lesson Tour(int page, Controller selector, LessonStep[] steps) =>
        new(page, FUILobbyCtrl.uiLobby, steps) { Selector = selector, WayOut = HomeTab };

    static LessonStep TabStep(Container mask, Widget pointer, LobbyTab tab) =>
        new(mask, pointer, () => FUILobbyCtrl.TabButton(tab));

    /// <summary>The first gun that could be taken in hand, or else the first of the rack.</summary>
    static Widget SpareGunCell(FUIWeaponPanelCtl page) => page.ui_weaponList.Children[
        GunStanding.All.Index().FirstOrDefault(gun => gun.Item is { IsInUse: false, EquipRefusal: null }).Index];
}
