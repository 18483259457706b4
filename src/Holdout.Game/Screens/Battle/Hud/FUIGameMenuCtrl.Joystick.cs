/*
 * Puts the joystick on the UI root, apart from the HUD's panel, and passes its angle to HeroInput
 * until the touch ends.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Package1;

namespace Holdout.Game.Screens;

// The joystick, beneath every other screen.
public sealed partial class FUIGameMenuCtrl
{
    /// <summary>The joystick counts its degrees from the right, the hero from straight up.</summary>
    const float QuarterTurn = 90;

    public UI_JoyStick? u_JoyStick { get; private set; }

    public void creatJoystick()
    {
        // A second call changes nothing, so the handlers are hooked up once per HUD.
        if (u_JoyStick is not null)
            return;

        u_JoyStick = UiRoot.Current.AddChildAt(UI_JoyStick.CreateInstance(), 0);
        u_JoyStick.MakeFullScreen();
        var joystick = new Joystick(u_JoyStick, u_JoyStick.m_joystick_center, u_JoyStick.m_joystick);
        joystick.Moved += joystickMove;
        joystick.Ended += joystickEnd;
        PauseButton.Visible = true;
    }

    public void HideJoystick() => u_JoyStick?.Visible = false;

    /// <summary>
    /// Right is 0 for the joystick and becomes 90 for the hero; 300 would become 390, as nothing is
    /// wrapped here.
    /// </summary>
    static void joystickMove(float degree) => HeroInput.Move(degree + QuarterTurn);

    static void joystickEnd() => HeroInput.Stop();

    void getPlayerEvent(string name)
    {
        if (name == Player.playerDeath)
            HideJoystick();
    }
}
