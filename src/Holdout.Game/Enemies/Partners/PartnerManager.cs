using System.Numerics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Makes the partners' objects, inactive; the hero places them and wakes them.</summary>
public sealed class PartnerManager : SingletonMono<PartnerManager>
{
    static readonly Vector3 FightingOffset = new(0, 4, 0);
    static readonly Vector3 TrialOffset = new(10, 0, 10);

    public readonly List<SceneObject> partnerList = [];

    /// <summary>Kept between battles, and reused by a later trial of the same kind.</summary>
    public SceneObject? tryPartner { get; private set; }

    /// <summary>The fighting partner that was made last.</summary>
    public SceneObject? Partner { get; private set; }

    /// <summary>The partner at that index of the fighting list.</summary>
    public SceneObject GeneratePartner(int id)
    {
        var row = PartnerBaseInfoDataTable.Instance.GetInfoById(PartnerInfo.Instance.CurrentFightingPartner[id]);
        Partner = Pool.CloneInactive(Assets.Load<SceneObject>(row.model));
        partnerList.Add(Partner);
        return PlaceNearHero(Partner, FightingOffset);
    }

    public SceneObject? GenerateTryPartner()
    {
        if (TryManager.Instance is not { currentTryType: TryType.Partner, partnerBaseInfoData: { } row })
            return tryPartner = null;

        if (tryPartner.Exists())
            Pool.Return(tryPartner);

        tryPartner = Pool.Take(row.model);
        tryPartner.SetParent(Object);
        return PlaceNearHero(tryPartner, TrialOffset);
    }

    public void destoryAllPartner()
    {
        partnerList.ForEach(partner => partner.Destroy());
        partnerList.Clear();
    }

    static SceneObject PlaceNearHero(SceneObject partner, Vector3 offset)
    {
        partner.Position = Player.Instance.Position + offset;
        return partner;
    }
}
