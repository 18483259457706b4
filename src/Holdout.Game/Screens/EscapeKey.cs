using Holdout.Engine.Input;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>
/// Escape steps back as the player's finger would: it taps the way back of the topmost screen through hit testing, so that a
/// covered or greyed button, or one outside a lesson's hole, is not pressed.
/// </summary>
public sealed class EscapeKey : Component
{
    static readonly Func<Container, Button?> WaitsForAChoice = _ => null;

    /// <summary>
    /// The screens and pop-ups that Escape knows, and their way back. One that is not listed, such as a toast, a tip or a
    /// lesson's mask, passes Escape on to the screen beneath it.
    /// </summary>
    static readonly Dictionary<Type, Func<Container, Button?>> WaysBack = new()
    {
        [typeof(UI_Panel_Game)] = Way<UI_Panel_Game>(hud => hud.m_n21),
        [typeof(UI_Panel_Setting)] = Way<UI_Panel_Setting>(settings => settings.m_n0.m_n23),
        [typeof(UI_Panel_LanguagePanel)] = Way<UI_Panel_LanguagePanel>(languages => languages.m_n19.m_Close),
        [typeof(UI_Component39_sevenSign)] = Way<UI_Component39_sevenSign>(signIn => signIn.m_n130.m_n129),
        [typeof(UI_Panel_AddGold)] = Way<UI_Panel_AddGold>(exchange => exchange.m_Exchange.m_Close),
        [typeof(UI_Panel_AddEnergy)] = Way<UI_Panel_AddEnergy>(exchange => exchange.m_Exchange.m_Close),
        [typeof(UI_Component45_offlineAward)] = Way<UI_Component45_offlineAward>(award => award.m_n5),
        [typeof(UI_Panel_Dial)] = Way<UI_Panel_Dial>(wheel => wheel.m_n141),
        [typeof(UI_Component94_order)] = Way<UI_Component94_order>(orders => orders.m_btn_close),
        [typeof(UI_Component96_upOrder)] = Way<UI_Component96_upOrder>(order => order.m_n8.m_n7),

        // The lobby itself has no way back, and these wait for the player to choose.
        [typeof(UI_Panel_Lobby)] = WaitsForAChoice,
        [typeof(UI_Victory)] = WaitsForAChoice,
        [typeof(UI_Failed)] = WaitsForAChoice,
        [typeof(UI_Panel_FightFailedCountDown)] = WaitsForAChoice,
        [typeof(UI_ChooseBuff)] = WaitsForAChoice,
        [typeof(UI_Component42_GetAward)] = WaitsForAChoice,
        [typeof(UI_Panel_getReward)] = WaitsForAChoice,
        [typeof(UI_DiamondBoxOpen)] = WaitsForAChoice,
    };

    protected override void OnActivated() => UiRoot.Current.InputHandled += Answer;

    protected override void OnDeactivated() => UiRoot.Current.InputHandled -= Answer;

    /// <summary>Comes with the pointer's turn, so that a pause stops the frame of the key, as a click on it would.</summary>
    static void Answer()
    {
        if (Keys.WasPressed(Key.Escape) && WayBack() is { IsGreyed: false } button)
            UiRoot.Current.Tap(button);
    }

    static Func<Container, Button?> Way<T>(Func<T, Button> button) where T : Container => screen => button((T)screen);

    /// <summary>The way back of the topmost screen that Escape knows, if it has one.</summary>
    static Button? WayBack()
    {
        var screens = UiRoot.Current.DrawOrder;
        for (var i = screens.Length - 1; i >= 0; i--)
        {
            if (screens[i].IsShown && WaysBack.TryGetValue(screens[i].GetType(), out var way))
                return way((Container)screens[i]);
        }

        return null;
    }
}
