/*
 * Numbers the kinds of achievement explicitly; 11 is left out, so that number has no name here.
 */
namespace Holdout.Game.Core;

/// <summary>What an achievement chain counts.</summary>
public enum AchievementType
{
    KillZombie = 1,
    UpgradeGun = 2,
    UpgradeParter = 3,
    PassCustoms = 4,
    GetGold = 5,
    CostGold = 6,
    OpenDiamondBox = 7,
    PassGoldScene = 8,
    UnlockGun = 9,
    UnlockPartner = 10,
    Level = 12,
    AwardGun = 13,
}
