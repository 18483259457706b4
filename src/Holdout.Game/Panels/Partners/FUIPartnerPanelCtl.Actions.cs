/*
 * Carries out the button presses on the chosen partner: joining the team, raising level, order or
 * skill, and unlocking. A handler tests what PartnerStanding allows, takes the price from the
 * profile, changes the partner and then redraws the cards and the middle. PartnerStanding looks
 * its values up at each read, so a price has to be read or spent before the raise it pays for.
 */
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

// What the buttons do to the partner in the middle.
public sealed partial class FUIPartnerPanelCtl
{
    public void onEuqiptPartnerClick()
    {
        if (!Profile.HasLearned(NewPlayerGuideStep.Partners))
            Lobby.newPlayerGuideCtl.setPartnerIndex(FUINewPlayerGuideCtl.PartnerEquipped);
        if (Chosen.IsOwned)
            ToggleFighting();
        else
            TipText.Show(TipText.PartnerLocked);
    }

    public void onUpgradePartnerByDebrisClick()
    {
        if (!Profile.HasLearned(NewPlayerGuideStep.Partners))
            Lobby.newPlayerGuideCtl.setPartnerIndex(FUINewPlayerGuideCtl.PartnerRaised);
        var partner = Chosen;
        if (!partner.IsOwned)
            return;

        // Kept before the level-up, since partner.Level looks the row up afresh and would
        // afterwards give the new level's price.
        var price = partner.Level.Shards;
        if (partner.LevelUpRefusal is { } refusal)
        {
            // Only the order stands in the way: the button that buys it comes up.
            if (refusal == Refusal.Tip(TipText.StarTooLow))
                OfferOrderUp();
            refusal.Show();
        }
        else if (!partner.IsAtTop)
        {
            // The page counts the level for the daily mission, and the level-up counts it again.
            Progress.Report(MissionType.UpgradePartner);
            if (Partners.UpgradePartnerWeapon(partner.Id))
            {
                Profile.Debris -= price;
                updateItemData(isInstantiateModel: false);
                updateMiddlePartnerInfo();
                // Follows updateMiddlePartnerInfo, which shows the order-up button if the new
                // level already needs an order; hidden here, it waits for a refused press or
                // another redraw.
                panel.m_Upgrade.Visible = false;
                UpgradeLook.Cheer(panel.m_LvNumber, panel.m_atkNumber);
            }
        }

        Lobby.checkGunPartnerRedPointState();
        updateUpDebrisBtnState();
    }

    public void onUpgradePartnerByDiamondClick()
    {
        var partner = Chosen;
        if (!partner.HasDiamondsForOrder)
        {
            TipText.Show(TipText.NotEnoughDiamonds);
            return;
        }

        Progress.Report(MissionType.UpgradePartner);
        // Order still gives the current order's row here, so the price goes before starLv rises.
        // An order-up raises both numbers: level 10 in order 0 becomes level 11 in order 1.
        Profile.Diamond -= partner.Order.Diamonds;
        partner.Record.lv++;
        partner.Record.starLv++;
        KeepRaised();
        Refresh();

        // Order now gives the row just reached, and OrderGains is sorted from order 0, so starLv
        // serves as its index as long as the orders have no gaps.
        var card = OrderUpPopup.Open(partner.Order.starLv, partner.OrderGains[partner.Order.starLv]);
        createOrderUpModel(partner.Id, partner.Base.showModel, card.m_partner);
    }

    public void onUpgradePartnerBySkillDebrisClick()
    {
        var partner = Chosen;
        // CanSkillUp rules out a missing next skill, so the ! below holds; the price is taken
        // before skillLv moves NextSkill on.
        if (partner.CanSkillUp)
        {
            // The field, since assigning the property adds.
            Profile.partnerSkillPoint -= partner.NextSkill!.item;
            partner.Record.skillLv++;
            KeepRaised();
            UpgradeLook.Cheer(panel.m_SkillIcon, panel.m_SkillLvNumber);
        }
        else if (partner.IsOwned)
        {
            partner.SkillUpRefusal?.Show();
        }

        Refresh();
    }

    public void onSyntheticClick()
    {
        var isTooEarly = Profile.level < choiceBaseInfoDataTableItem.openLv;
        // With openLv 5, a player at level 3 gets the level tip for a compounded partner and at
        // level 5 goes on to Compound. An unowned LevelUnluck partner gets the tip at any level,
        // as the guard belongs to the second label alone.
        switch (pathway, Chosen.IsOwned)
        {
            case (WeaponPathwayType.LevelUnluck, false):
            case (WeaponPathwayType.Syntheize, _) or (WeaponPathwayType.Lottery, true) when isTooEarly:
                showLvTip();
                break;
            case (WeaponPathwayType.Syntheize, false):
                Compound(choiceBaseInfoDataTableItem);
                break;
            case (WeaponPathwayType.Lottery, false):
                TipText.Show(TipText.PartnerLocked);
                break;
        }
    }

    void Compound(PartnerBaseInfoDataTableItem row)
    {
        if (Profile.debris < row.debris)
        {
            TipText.Show(TipText.NotEnoughShards);
        }
        else
        {
            Profile.Debris -= row.debris;
            Partners.UnLockPartner(row.id, closeUnlockPartnerPanelCallBack: updateMiddlePartnerInfo);
            ToggleFighting();
        }

        Lobby.checkGunPartnerRedPointState();
    }

    /// <summary>The team has no say in the dots, so they are left as they are.</summary>
    void ToggleFighting()
    {
        var id = Chosen.Id;
        var hasJoined = Partners.UsePartner(id);
        ShowChanges();
        if (hasJoined)
            choiceItem.m_t2.Play();

        Lobby.setPartnerData(id, hasJoined);
        ShowTeamSize(Partners.getEquipePartnerNum(), Slots.parameter);
    }

    void showLvTip()
    {
        var level = choiceBaseInfoDataTableItem.openLv;
        ShowTipsManager.Instance.ShowTips(
            GameLanguage.Current == LanguageType.Chinese ? $"需要玩家等级达到 {level}级！" : $"Need player level {level}！");
    }

    /// <summary>
    /// Needed after a change made straight to the record, as order-ups and skill-ups do; the shard
    /// level-up goes through UpgradePartnerWeapon instead.
    /// </summary>
    static void KeepRaised()
    {
        Partners.RefreshFightingRows();
        Partners.Save();
    }

    void Refresh()
    {
        ShowChanges();
        Lobby.checkGunPartnerRedPointState();
    }

    void ShowChanges()
    {
        updateItemData(isInstantiateModel: false);
        updateMiddlePartnerInfo();
    }
}
