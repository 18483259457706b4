/*
 * Picks what follows the opening lines. A player who has learned the steering tip gets the offer
 * of trials, run by FUIChooseBuffCtrl; a new one gets the tip, with time stopped and the joystick
 * hidden. Both ways lead to EnemyManager.ShowReadyGo, here after the tip or later when the offer
 * is settled.
 */
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// Between the dialogue and the ready-go banner: the tip in a player's first battle, the choice of a trial in every other.
public sealed partial class FUIGameMenuCtrl
{
    UI_Component54_playModeTip? playModeTip;

    public UI_ChooseBuff? uI_ChooseBuff { get; private set; }

    void showPlayModeTip()
    {
        if (Profile.HasLearned(NewPlayerGuideStep.PlayModeTip))
            OfferTrials();
        else
            TeachSteering();
    }

    void OfferTrials()
    {
        Hero.Object.IsActive = true;
        // Kept in the property so that addTrySkillBtn and addTrySkillBtn2 can dispose of the
        // panel.
        uI_ChooseBuff = UI_ChooseBuff.CreateInstance().ShowFullScreen();
        _ = new FUIChooseBuffCtrl(uI_ChooseBuff);
        Guide.ShowGuide();
    }

    void TeachSteering()
    {
        MySceneMgr.Instance.GetNomalScene();
        Hero.Object.IsActive = true;
        GameTime.Scale = 0;
        HideJoystick();
        playModeTip = UI_Component54_playModeTip.CreateInstance().ShowFullScreen();
        playModeTip.TouchMoved.Add(onPlayModeTipClick);
    }

    void onPlayModeTipClick()
    {
        // TouchMoved can fire again within one drag, and only the first call may start the battle.
        if (playModeTip is null)
            return;

        playModeTip.Dispose();
        playModeTip = null;
        u_JoyStick?.Visible = true;
        GameTime.Scale = 1;
        Profile.Learn(NewPlayerGuideStep.PlayModeTip);
        EnemyManager.Instance.ShowReadyGo();
    }
}
