using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    /// <summary>The partners on the field, the one on trial last.</summary>
    public List<SceneObject> Partners =>
        [.. PartnerManager.Instance.partnerList.Append(Hero.TryPartner).OfType<SceneObject>().Where(partner => partner.IsActive)];

    /// <summary>Gives the player these partners at their first level, as the whole fighting list.</summary>
    public static void Enlist(params int[] partnerIds)
    {
        var partners = PartnerInfo.Instance;
        foreach (var id in partnerIds)
            partners.UnLockPartner(id, isShowUnlockModel: false);
        partners.CurrentFightingPartner = [.. partnerIds];
        partners.RefreshFightingRows();
    }

    /// <summary>Calls the fighting partners into a bare battle, and with them a trial of that kind.</summary>
    public void CallPartners(int onTrial)
    {
        var trial = TryManager.Instance;
        trial.currentTryType = TryType.Partner;
        trial.partnerBaseInfoData = PartnerBaseInfoDataTable.Instance.GetInfoById(onTrial);
        trial.partnerPropertyData = PartnerPropertyDataTable.Instance.GetInfoByLevel(onTrial, 1);
        trial.partnerSkillData = PartnerSkillDataTable.Instance.GetSkillInfoByLevel(onTrial, 1);
        trial.partnerStarDataTableItem = PartnerStarDataTable.Instance.GetPartnerStarInfoByStarLv(onTrial, 0);
        Hero.HandlePartner(isBornTryPartner: true);
    }
}
