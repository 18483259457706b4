using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Package1;

namespace Holdout.Game.Screens;

// The cards taken before the battle. A buff or a gun becomes a button that works once; a partner joins at once.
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
        if (id is < 1 or > GunOrPartnerCard)
            return;

        var isPartner = AddTrial(id, isOnlyCard: true);
        Hero.HandlePartner(isPartner);
        if (id == GunOrPartnerCard)
            EnemyManager.Instance.ShowReadyGo();
    }

    /// <summary>One part of the reward of all three cards. True for a third card that is no gun.</summary>
    public bool addTrySkillBtn2(int id) => AddTrial(id, isOnlyCard: false);

    bool AddTrial(int id, bool isOnlyCard)
    {
        if (id == GunOrPartnerCard)
        {
            GameTime.Scale = 1;
            uI_ChooseBuff?.Dispose();
            if (!OffersGun)
                return true;
        }

        var button = panel.m_trySkillBtnList.AddChild(UI_Button49_trySkill.CreateInstance());
        updateSkillBtnData(button, id == GunOrPartnerCard ? TrialGunBuffId : Offer.tryBuffId[id], isOnlyCard);
        return false;
    }

    void updateSkillBtnData(UI_Button49_trySkill button, int buffId, bool isOnlyCard)
    {
        var row = BuffDataTable.Instance.GetBuffInfoById(buffId)!;
        button.m_n5.Url = BuffPicture.Of(row);
        button.m_mask.Value = 0;
        button.m_bar.Value = button.m_bar.Max;
        button.Clicked.Add(() => UseTrial(button, row, isOnlyCard));
    }

    void UseTrial(UI_Button49_trySkill button, BuffDataTableItem row, bool isOnlyCard)
    {
        // A fallen hero takes no buff: the trial waits for his revive.
        if (heroEntity.Hp == 0)
            return;

        Guide.Finish(NewPlayerGuideStep.UseBuff);
        var isGun = row.ID == TrialGunBuffId;
        var seconds = row.prescriptionTime / MillisecondsPerSecond;
        var talentFactor = isOnlyCard ? 1 + PlayerPropertyInfo.Instance.GetBUFFTIMEProp() / 100f : 1;
        button.m_n4.Text = "0";
        button.Clicked.Clear();
        button.m_bar.TweenValue(0, seconds * talentFactor);
        button.m_mask.TweenValue(button.m_mask.Max, seconds).OnComplete(() =>
        {
            Offer.trying &= !isGun;
            button.Dispose();
        });

        if (isGun)
            LendGun(WeaponInfo.Instance.TryGunId);
        else
            heroEntity.AddBuff(row.ID)?.StartBuffEffect();
    }

    void LendGun(int gunId)
    {
        Hero.loadCurWeaponSkillBuffPrefab(gunId);
        if (gunId <= 0)
            return;

        Offer.trying = true;
        heroEntity.AddBuff(TrialGunBuffId, isTry: true, gunId)?.StartBuffEffect();
        Hero.isFireState = false;
    }
}
