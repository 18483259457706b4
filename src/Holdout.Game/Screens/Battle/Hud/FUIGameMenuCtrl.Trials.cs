/*
 * Turns the trials taken from the offer into buttons, and taps on those into effects on the hero.
 * addTrySkillBtn serves a single card and wires its button in updateSkillBtnData; addTrySkillBtn2
 * serves the rewarded video, is called once per card, and wires UseRewardedTrial. Either kind of
 * button is spent by its first tap and goes once m_mask has filled. TryManager.trying is set while
 * a trial gun is lent and cleared when the gun's button ends.
 */
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Package1;

namespace Holdout.Game.Screens;

// The cards taken before the battle. A buff or a gun becomes a button that works once; a partner joins at once.
// A single card and the reward of all three make their buttons a little differently.
public sealed partial class FUIGameMenuCtrl
{
    const int GunOrPartnerCard = 3;
    const int TrialGunBuffId = 81020;
    const float MillisecondsPerSecond = 1000;

    static TryManager Offer => TryManager.Instance;
    static bool OffersGun => Offer.currentTryType == TryType.GunWeapon;

    /// <summary>One card, 1 to 3, was taken. The third also closes the choice.</summary>
    public void addTrySkillBtn(int id)
    {
        // The choice panel stays open here, and FUIChooseBuffCtrl closes it after this call. An id
        // outside 1 to 3 does nothing.
        if (id is 1 or 2)
        {
            var button = AddTrialButton();
            Hero.HandlePartner(false);
            updateSkillBtnData(button, Offer.tryBuffId[id], id);
        }
        else if (id == GunOrPartnerCard)
        {
            GameTime.Scale = 1;
            if (OffersGun)
            {
                EnemyManager.Instance.ShowReadyGo();
                uI_ChooseBuff?.Dispose();
                var button = AddTrialButton();
                Hero.HandlePartner(false);
                updateSkillBtnData(button, TrialGunBuffId, id);
            }
            else
            {
                Hero.HandlePartner(true);
                EnemyManager.Instance.ShowReadyGo();
                uI_ChooseBuff?.Dispose();
            }
        }
    }

    /// <summary>A single card's button: its bar drains as the talent makes buffs last; at the end it is only taken off.</summary>
    public void updateSkillBtnData(UI_Button49_trySkill button, int buffId, int id)
    {
        var row = ShowTrial(button, buffId);
        button.Clicked.Add(() =>
        {
            MarkUsed(button);
            var seconds = SecondsOf(row);
            button.m_mask.TweenValue(button.m_mask.Max, seconds).OnComplete(() =>
            {
                button.Visible = false;
                Offer.trying = false;
                button.RemoveFromParent();
            });
            // With a talent value of 20, a buff of 10 seconds drains the bar over 10 * 1.2 = 12
            // seconds.
            button.m_bar.TweenValue(0, seconds * (1 + PlayerPropertyInfo.Instance.GetBUFFTIMEProp() / 100f));

            if (id == GunOrPartnerCard)
                LendGun(row);
            else
                heroEntity.AddBuff(buffId)?.StartBuffEffect();
        });
    }

    /// <summary>One part of the reward of all three cards. True for a third card that is no gun.</summary>
    public bool addTrySkillBtn2(int id)
    {
        int buffId;
        if (id == GunOrPartnerCard)
        {
            GameTime.Scale = 1;
            uI_ChooseBuff?.Dispose();
            // No button is made in this case; the caller hands the result to HandlePartner.
            if (!OffersGun)
                return true;

            buffId = TrialGunBuffId;
        }
        else
        {
            buffId = Offer.tryBuffId[id];
        }

        var button = AddTrialButton();
        var row = ShowTrial(button, buffId);
        button.Clicked.Add(() => UseRewardedTrial(button, row, id));
        return false;
    }

    UI_Button49_trySkill AddTrialButton() => panel.m_trySkillBtnList.AddChild(UI_Button49_trySkill.CreateInstance());

    /// <summary>
    /// The id must have a row in the table, as the row is used without a check. The mask starts
    /// empty and the bar full, and the tweens then run them the other way.
    /// </summary>
    static BuffDataTableItem ShowTrial(UI_Button49_trySkill button, int buffId)
    {
        var row = BuffDataTable.Instance.GetBuffInfoById(buffId)!;
        button.m_n5.Url = BuffPicture.Of(row);
        button.m_mask.Value = 0;
        button.m_bar.Value = button.m_bar.Max;
        return row;
    }

    /// <summary>
    /// The float divisor keeps fractions, so 2500 gives 2.5 seconds.
    /// </summary>
    static float SecondsOf(BuffDataTableItem row) => row.prescriptionTime / MillisecondsPerSecond;

    static void MarkUsed(UI_Button49_trySkill button)
    {
        Guide.Finish(NewPlayerGuideStep.UseBuff);
        button.m_n4.Text = "0";
        // With its handlers gone, a second tap cannot start the trial again.
        button.Clicked.Clear();
    }

    void LendGun(BuffDataTableItem row)
    {
        var gunId = WeaponInfo.Instance.TryGunId;
        Hero.loadCurWeaponSkillBuffPrefab(gunId);
        // Without a gun id above 0, or with a row that is no gun change, nothing is lent and
        // trying keeps its value.
        if (gunId <= 0 || row.effectType != (int)BuffType.ChangeGun)
            return;

        heroEntity.AddBuff(TrialGunBuffId, isTry: true, gunId)?.StartBuffEffect();
        Offer.trying = true;
        Hero.isFireState = false;
    }

    void UseRewardedTrial(UI_Button49_trySkill button, BuffDataTableItem row, int id)
    {
        // The buff is added now but started last, after the button is spent and trying is set. If
        // there is none, the tap still uses up the button.
        var buff = id != GunOrPartnerCard ? heroEntity.AddBuff(Offer.tryBuffId[id])
            : OffersGun ? heroEntity.AddBuff(TrialGunBuffId, isTry: true, WeaponInfo.Instance.TryGunId)
            : null;
        MarkUsed(button);

        var isGun = id == GunOrPartnerCard && row.effectType == (int)BuffType.ChangeGun;
        var seconds = SecondsOf(row);
        button.m_mask.TweenValue(button.m_mask.Max, seconds).OnComplete(() =>
        {
            button.Visible = false;
            // Three rewarded buttons can run at once, so an ordinary buff that ends must not end
            // the gun's trial.
            if (isGun)
                Offer.trying = false;
            button.RemoveFromParent();
            button.Dispose();
        });
        button.m_bar.TweenValue(0, seconds);

        if (isGun)
            Offer.trying = true;
        buff?.StartBuffEffect();
    }
}
