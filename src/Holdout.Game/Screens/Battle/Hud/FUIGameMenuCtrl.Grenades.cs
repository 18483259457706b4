/*
 * Handles the grenade button with two routines on MyGameManager: ThroShouLei throws the volley,
 * and ShouLeiCountDown fills the disc and makes the button ready again. A tap in BtnThrowBomb
 * first pays, if the free allowance is used up, and then starts both. freeShouLeiTimes ties
 * payment, price label and allowance together. As the routines do not belong to the panel,
 * StopGrenades has to end them at teardown.
 */
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Screens;

// The grenade button: a volley every ten seconds, a few for free and the rest for diamonds.
public sealed partial class FUIGameMenuCtrl
{
    const float CooldownTime = 10;
    const int GrenadesPerVolley = 3;
    const float TimeBetweenGrenades = 0.2f;

    /// <summary>The throws that count against the free allowance.</summary>
    int freeShouLeiTimes;

    bool isCanThrowBomb;
    Routine? shouLeiCountDownCoroutine;
    Routine? volley;

    static int GrenadePrice => GlobalDataManager.Instance.buyShouLeiCost;

    Widget GrenadeButton => GrenadeControl.m_n28;
    Image CooldownDisc => GrenadeControl.m_n30;
    Image PriceIcon => GrenadeControl.m_n42;
    TextField PriceText => GrenadeControl.m_n41;
    Transition ReadyFlash => GrenadeControl.GetTransition("_ready")!;

    bool IsGrenadeFree => freeShouLeiTimes < GlobalDataManager.Instance.freeShouLeiTimes;

    /// <summary>The button is untouchable while it cools down, so a paid tap always throws.</summary>
    void BtnThrowBomb()
    {
        if (!IsGrenadeFree && !AddShouLeiByDiamond())
            return;

        ShowGrenadeTouchable();
        if (!isCanThrowBomb)
            return;

        // The volley starts before the cooldown because its first step makes the button touchable,
        // which the cooldown's first step then takes back.
        volley = MyGameManager.instance.StartRoutine(ThroShouLei());
        StartCooldown();
    }

    bool AddShouLeiByDiamond()
    {
        if (Profile.diamond < GrenadePrice)
        {
            MyTools.Instance.showTextTip("Diamond is insufficient！");
            return false;
        }

        Profile.Diamond -= GrenadePrice;
        // Makes up for the one that ThroShouLei adds for each volley. With an allowance of 2 used
        // up, a paid throw takes the count from 2 to 1 and back to 2, so the next one costs
        // diamonds too.
        freeShouLeiTimes--;
        return true;
    }

    IEnumerable<Wait> ThroShouLei()
    {
        freeShouLeiTimes++;
        ShowPrice();
        ShowGrenadeTouchable();
        // Aiming at the enemy's position but at the hero's own height turns him without tilting
        // him.
        if (Hero.enemyTran is { IsActive: true } enemy)
            Hero.body.LookAt(enemy.Position with { Y = Hero.body.Position.Y });

        Hero.PlayThorwAni();
        for (var thrown = 0; thrown < GrenadesPerVolley; thrown++)
        {
            // The position is read anew for each grenade, so a moving hero throws from where he is
            // by then.
            Pool.Spawn(ShouLei.Template, Hero.gunParentTrans.Position);
            yield return Wait.Seconds(TimeBetweenGrenades);
        }
    }

    /// <summary>A cooldown that is running already keeps its head start.</summary>
    void StartCooldown()
    {
        if (shouLeiCountDownCoroutine is not { IsRunning: true })
            shouLeiCountDownCoroutine = MyGameManager.instance.StartRoutine(ShouLeiCountDown());
    }

    IEnumerable<Wait> ShouLeiCountDown()
    {
        SetGrenadeReady(false);
        ShowPrice();
        for (var elapsed = 0f; elapsed < CooldownTime; elapsed += GameTime.Delta)
        {
            CooldownDisc.FillAmount = elapsed / CooldownTime;
            yield return Wait.EndOfFrame;
        }

        // The last frame seldom falls on exactly ten seconds, so the full disc is set outright.
        CooldownDisc.FillAmount = 1;
        SetGrenadeReady(true);
        ReadyFlash.Play();
    }

    /// <summary>The disc shows the cooldown, so the button itself is never greyed.</summary>
    void SetGrenadeReady(bool isReady) => isCanThrowBomb = GrenadeButton.Touchable = isReady;

    void ShowGrenadeTouchable() => (GrenadeButton.Touchable, GrenadeButton.Greyed) = (true, false);

    void ShowPrice()
    {
        PriceIcon.Visible = !IsGrenadeFree;
        PriceText.Text = IsGrenadeFree ? "" : $"x{GrenadePrice}";
    }

    void StopGrenades()
    {
        shouLeiCountDownCoroutine?.Stop();
        volley?.Stop();
    }
}
