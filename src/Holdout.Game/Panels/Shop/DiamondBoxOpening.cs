/*
 * Opens the box once: reports the opening to missions and achievements, draws up to two items,
 * grants them and plays the opening overlay. The grant comes before the animation, so the player
 * already owns the items while it runs. When the animation ends, the award tip lists the amounts
 * by kind and is handed the overlay's Dispose.
 */
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>One opening of the shop's box: what it holds is granted at once, and shown when the box has burst open.</summary>
static class DiamondBoxOpening
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    public static void HandDimaondBoxAward()
    {
        Progress.Report(MissionType.OpenDiamondBoxTimes);
        Progress.Report(AchievementType.OpenDiamondBox);
        Profile.AreadyOpenDimaondBoxTimes++;

        // Items whose typeID matches no AwardType are dropped here; otherwise Grant would pass
        // them on as a currency. With nothing left, the opening still counts but no overlay
        // appears.
        var items = DrawItems().Where(item => Enum.IsDefined((AwardType)item.typeID)).ToList();
        if (items.Count == 0)
            return;

        var overlay = UI_DiamondBoxOpen.CreateInstance().ShowFullScreen();
        items.ForEach(Grant);
        // ToDictionary throws on a repeated key, so this relies on the two draws being of
        // different types.
        var awards = items.ToDictionary(item => (AwardType)item.typeID, item => item.number);
        var shardsGunId = items.Find(item => (AwardType)item.typeID == AwardType.GunDebris)?.ID;
        overlay.m_t1.Play(() => FUILobbyCtrl.Instance.createGetAwardTipPanel(awards, overlay.Dispose, shardsGunId));
    }

    /// <summary>Two items at most, of different kinds.</summary>
    static IEnumerable<DiamondBoxDatatableItem> DrawItems()
    {
        // The first item's type is passed as the exclusion of the second draw; a failed first draw
        // ends it with no items.
        if (Draw(DiamondBoxDatatable.FirstDraw) is not { } first)
            return [];

        return Draw(first.typeID) is { } second ? [first, second] : [first];
    }

    static DiamondBoxDatatableItem? Draw(int exceptType) =>
        DiamondBoxDatatable.Instance.GetCurrentLevelDiamondBoxRandom(DiamondBoxType.DiamondBox, exceptType);

    static void Grant(DiamondBoxDatatableItem item)
    {
        // For a gun or a partner, number is the id to unlock, not an amount. Shards use ID for the
        // gun and number for the count, and the remaining types are added as currency.
        switch ((AwardType)item.typeID)
        {
            case AwardType.GunWeapon:
                WeaponInfo.Instance.UnLockWeapon(item.number, isShowUnlockModel: false);
                break;
            case AwardType.Partner:
                PartnerInfo.Instance.UnLockPartner(item.number, isShowUnlockModel: false);
                break;
            case AwardType.GunDebris:
                WeaponInfo.Instance.AddSyntheizeWeaponDebris(item.ID, item.number);
                break;
            case var currency:
                Profile.AddCurrency(currency, item.number);
                break;
        }
    }
}
