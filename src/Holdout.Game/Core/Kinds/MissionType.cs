/*
 * Numbers the kinds of daily mission explicitly from 1 to 16; 0 and 14 are left out, so the
 * default value names none.
 */
namespace Holdout.Game.Core;

/// <summary>What a daily mission counts.</summary>
public enum MissionType
{
    UpgradeGun = 1,
    UpgradePartner = 2,
    KillGeneralZombie = 3,
    KillEliteZombie = 4,
    KillBossZombie = 5,
    PassCustoms = 6,
    GetGold = 7,
    CostGold = 8,
    CostDiamond = 9,
    OpenDiamondBoxTimes = 10,
    LookAdGetEnergyTimes = 11,
    LookAdGetGoldTimes = 12,
    PassGoldScene = 13,
    UnlockGunTimes = 15,
    UnlockPartnerTimes = 16,
}
