/*
 * Redraws what the page shows of the partner in the middle. updateMiddlePartnerInfo is the way in
 * after a turn, a purchase or the opening of the tab: it first picks the owned or the locked look,
 * then fills in level, skill, prices and button states for both. The helpers read Chosen anew, so
 * records and profile must be changed before the call. Just the last highlighted card is
 * remembered between calls.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

// The partner in the middle of the carousel.
public sealed partial class FUIPartnerPanelCtl
{
    Image? lastDiKuang;

    public void updateMiddlePartnerInfo()
    {
        showUnlockInfo(Chosen.IsOwned);
        if (Chosen.IsOwned)
            ShowOwned();
        else
            ShowHowToGet();

        checkUpStartBtnState();
        ShowPartnerInfo();
        updateUpSkillShowInfo();
        updateSkillPointNum();
        updateUpOrderBtnInfo();
        updateUpDebrisBtnState();
        updateUpSkillPointBtnState();
    }

    void showUnlockInfo(bool isShow) => panel.m_c1.SetSilently(isShow ? 1 : 0);

    void ShowOwned()
    {
        panel.m_unlockShowTip.Text = "";
        panel.m_spNum.Text = Slots.name;
        panel.m_btn_equipe.m_changeState.SelectedIndex = Chosen.IsFighting ? 1 : 0;

        // Nothing is hidden the first time, when the field is null. Hiding comes before showing,
        // so a redraw of the same card leaves it visible. A locked partner does not come through
        // here, and the mark then stays on the last owned card.
        lastDiKuang?.Visible = false;
        lastDiKuang = choiceItem.m_dikuang;
        lastDiKuang.Visible = true;
    }

    void ShowHowToGet()
    {
        var isCompounded = pathway == WeaponPathwayType.Syntheize;
        panel.m_unlockShowTip.Text = Chosen.HowToGet;
        panel.m_spNum.Text = "";
        panel.m_progress.Visible = ShardSign.Visible = CompoundButton.Visible = isCompounded;
        // With the shard bar shown, the text ends where the bar begins; otherwise it may fill the
        // whole strip.
        panel.m_unlockShowTip.Height = isCompounded ? panel.m_progress.Y : LockedStrip.Height;
        LockedButton.Visible = !isCompounded;
        if (!isCompounded)
            return;

        var row = choiceBaseInfoDataTableItem;
        // The same two numbers that Compound compares, so the bar is full when the press can be
        // paid for.
        panel.m_progress.ShowShards(Profile.debris, row.debris);
    }

    /// <summary>The order-up button stands over the level-up button while the next level lies in the next order.</summary>
    void checkUpStartBtnState()
    {
        if (Chosen.NeedsOrder)
            OfferOrderUp();
        else
            panel.m_Upgrade.Visible = false;
    }

    /// <summary>
    /// Each offer lights the gleam again, even after a click on either order button has put it out.
    /// </summary>
    void OfferOrderUp() => panel.m_Upgrade.Visible = OrderListGleam.Visible = true;

    void ShowPartnerInfo()
    {
        var partner = Chosen;
        var level = choicePropertyDataTableItem;
        panel.m_Name.Text = partner.Name;
        panel.m_LvNumber.Text = $"{level.lv}";
        panel.m_atkNumber.Text = $"{level.attack}";
        // At the top NextLevel is null and the text comes out empty, while the line below hides
        // the label and arrow.
        panel.m_nextatkNumber.Text = $"{partner.NextLevel?.attack}";
        panel.m_Next.Visible = NextAttackArrow.Visible = partner.NextLevel is not null;
        LevelPrice.Text = $"{level.Shards}";

        panel.m_SkillIcon.Url = UpgradeLook.Picture(partner.Base.skillicon);
        panel.m_SkillName.Text = partner.SkillName;
    }

    void updateUpSkillShowInfo()
    {
        var partner = Chosen;
        var skill = choiceSkillDataTableItem;
        var next = partner.NextSkill;
        panel.m_SkillLvNumber.Text = $"{skill.skillLv}";
        panel.m_SkillCDNumber.Text = partner.SkillDescription;
        panel.m_NextSkilldescription.Text = skill.descriptionNext;
        panel.m_Next2.Visible = NextSkillArrow.Visible = next is not null;
        SkillPrice.Text = next is null ? TipText.Get(TipText.TopTalentLevel) : $"{next.item}";
    }

    void updateSkillPointNum() => panel.m_partnerSkillPoint.Text = MyTools.getGoldFormat(Profile.partnerSkillPoint);

    void updateUpOrderBtnInfo()
    {
        panel.m_btn_seeOrder.ShowOrder(choiceStarDataTableItem.starLv);
        panel.m_Upgrade.m_Number.ShowPrice($"{choiceStarDataTableItem.Diamonds}", Chosen.HasDiamondsForOrder);
    }

    void updateUpDebrisBtnState() => panel.m_btn_upAttribute.Greyed = !Chosen.HasLevelUpPrice;

    /// <summary>
    /// Stricter than the level-up button's test: CanSkillUp also fails when no next skill is left
    /// or the partner's level is too low.
    /// </summary>
    void updateUpSkillPointBtnState() => panel.m_btn_spUp.Greyed = !Chosen.CanSkillUp;
}
