namespace Holdout.Game.Core;

/// <summary>The analytics events that the profile's rules send.</summary>
public interface IProfileAnalytics
{
    void equip_level(int weaponId, int level);

    void gun_unlock(int gunId);

    void partner_unlock(int partnerId);

    void PartnerLevel(int partnerId, int level);

    void Talent_level(int talent_Id, int level);

    void achv_time(int archId);

    void task_complete5_times();
}
