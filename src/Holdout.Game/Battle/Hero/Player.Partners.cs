/*
 * Brings the trial partner into a battle at once and the owned ones through a routine, half a
 * second apart. Wake places each beside the hero and activates it. TryPartner is kept so that the
 * trial partner can be hidden and woken again later.
 */
using System.Numerics;
using Holdout.Engine.Navigation;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

// Calling the partners into a battle.
public sealed partial class Player
{
    const float PartnerInterval = 0.5f;

    static readonly Vector3 PartnerOffset = new(-2, 0, -2);

    public SceneObject? TryPartner { get; private set; }

    public void HandlePartner(bool isBornTryPartner)
    {
        // Cleared first, or a revival in a battle without a trial partner would wake the previous
        // one.
        TryPartner = null;
        if (isBornTryPartner)
            HandleTryPartner();
        StartRoutine(bornPartner());
    }

    public void HandleTryPartner()
    {
        TryPartner = PartnerManager.Instance.GenerateTryPartner();
        if (TryPartner is null)
            return;

        // The partner's data is set up before Wake activates it.
        PartnerInfo.Instance.initTryPartnerData(TryManager.Instance.partnerBaseInfoData!.id);
        Wake(TryPartner);
    }

    IEnumerable<Wait> bornPartner()
    {
        for (var index = 0; index < PartnerInfo.Instance.CurrentFightingPartner.Count; index++)
        {
            Wake(PartnerManager.Instance.GeneratePartner(index));
            yield return Wait.Seconds(PartnerInterval);
        }
    }

    void Wake(SceneObject partner)
    {
        var wanted = (Position + PartnerOffset) with { Y = partner.Position.Y };
        // A hero at x 5, z 5 wants the partner at x 3, z 3. If no walkable point is found near
        // there, that spot is used as it is.
        partner.Position = WalkableArea.TryFindNearest(wanted, 1, out var point) ? point : wanted;
        partner.IsActive = true;
    }
}
