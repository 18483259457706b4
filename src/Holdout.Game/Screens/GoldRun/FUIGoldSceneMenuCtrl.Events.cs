/*
 * Answers the battle's data events for the HUD: a kill feeds the gold counter, a pause swaps the
 * HUD for the revive offer, and a revival brings it back. Both endings, a result and a return to
 * the lobby, pass through Retire, which unsubscribes the handler. A result then opens the victory
 * or the defeat panel.
 */
using System.Globalization;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The battle channel. A run only reports its kills there; the rest is answered the way a battle's HUD does.
public sealed partial class FUIGoldSceneMenuCtrl
{
    public FUIPassSettleAccountsCtrl? fUIPassSettleAccountsCtrl { get; private set; }

    public void getDataMessage(DataEventType name, object? data)
    {
        switch (name)
        {
            case DataEventType.goldSceneEnemyDead:
                GoldPulse.Play();
                // The event must carry a boxed int: the cast throws on null or another type.
                updateGoldNum((int)data!);
                break;
            case DataEventType.gameIn:
                init();
                ShowHealth();
                break;
            case DataEventType.recoverGame:
                ShowHealth();
                FUIManager.Instance.Remove(DataManager.ReviveScreen);
                panel.Visible = true;
                break;
            case DataEventType.gamePause:
                panel.Visible = false;
                // No reference is kept, since the offer subscribes itself to its buttons and
                // events and lets go when its panel is disposed.
                _ = new FUIFightFailedCountDownCtrl(
                    FUIManager.Instance.Register(DataManager.ReviveScreen, UI_Panel_FightFailedCountDown.CreateInstance()));
                break;
            case DataEventType.backLobby:
                Hub.totalGoldNum = 0;
                Retire();
                FUIManager.Instance.Remove(DataManager.ReviveScreen);
                break;
            case DataEventType.showResultPanel:
                // Saved before the result panel is built, because that panel reads the hub's gold
                // in its constructor.
                Hub.saveResultGoldNum();
                Retire();
                // Only an int equal to Won is a victory; null, another number or another type
                // counts as a defeat without throwing.
                ShowBattleResult(isWon: data is (int)DataManager.Won);
                break;
            case DataEventType.playerBloodChange:
                GoldPulse.Play();
                break;
            case DataEventType.showAdvertisement:
                FUIManager.Instance.Remove(DataManager.ReviveScreen);
                break;
        }
    }

    void ShowHealth()
    {
        // The tuple assigns from left to right, so the bar has its new maximum before its value.
        var hero = Player.Instance.playerEntity;
        (HealthBar.Max, HealthBar.Value) = (hero.InitHp, hero.Hp);
    }

    void Retire()
    {
        panel.Visible = false;
        coins.Dispose();
        FUIManager.Instance.Remove(UI_Panel_Game.URL);
        FUILobbyCtrl.Instance.fUIGameMenuCtrl = null;
        // The static event would otherwise keep this HUD alive and go on calling it after its
        // coins are disposed.
        DataManager.dataEvent -= getDataMessage;
    }

    void ShowBattleResult(bool isWon)
    {
        if (isWon)
        {
            GoldSceneGameManager.Instance.car.CameraShake();
            fUIPassSettleAccountsCtrl = new FUIPassSettleAccountsCtrl(UI_Victory.CreateInstance().ShowFullScreen());
            return;
        }

        AnalyticsManager.Instance.FailLevel(PlayerInfo.Instance.choiceGameLv.ToString(CultureInfo.InvariantCulture));
        _ = new FUIFailedSettleaccountsCtrl(UI_Failed.CreateInstance().ShowFullScreen());
    }
}
