using Holdout.Game.Core;
using Holdout.Game.Panels;

namespace Holdout.Playtest;

/// <summary>Spends what the bot has earned, and sends its best gun and partners into battle.</summary>
sealed class Shopper(TestGame game, Action closePopups)
{
    /// <summary>About how much more a gun does than one of the quality below.</summary>
    const float QualityStep = 1.2f;

    /// <summary>While a better gun is being raised, the one in hand may fall this many levels behind the player.</summary>
    const int ToleratedLag = 3;

    /// <summary>A talent is bought before a gun level when it costs no more than this share of it.</summary>
    const float CheapTalentShare = 0.25f;

    int purchases;

    public static GunStanding GunInHand => new(WeaponInfo.Instance.usedGunId);

    static PlayerInfo Profile => PlayerInfo.Instance;
    static PlayerPropertyInfo Talents => PlayerPropertyInfo.Instance;
    static IEnumerable<GunStanding> UsableGuns => GunStanding.All.Where(gun => gun.EquipRefusal is null);
    static IEnumerable<PartnerStanding> Team => PartnerStanding.All.Where(partner => partner.IsFighting);

    static IEnumerable<PartnerStanding> PartnersOnSale => PartnerStanding.All.Where(partner =>
        partner is { IsOwned: false, Pathway: WeaponPathwayType.Syntheize } && Profile.level >= partner.Base.openLv);

    static bool CanBuyTalent => Profile.level >= PlayerPropertyDataTable.Instance.OpenLevel
        && !Talents.IsComplete
        && Profile.gold >= Talents.GetUpgradeCoinCost();

    /// <summary>Says how many steps it bought.</summary>
    public int Spend()
    {
        purchases = 0;
        Unlock();
        Equip();
        RaiseGunsAndTalents();
        RaisePartners();
        Equip();
        return purchases;
    }

    /// <summary>Takes up what has come for free.</summary>
    public void Equip()
    {
        if (UsableGuns.MaxBy(Strength) is { IsInUse: false } best)
            game.EquipGun(best.Id);

        var slots = SystemOpenDataTabelManager.Instance.getItemDataByPlayerLv().parameter;
        foreach (var partner in PartnerStanding.All.Where(partner => partner is { IsOwned: true, IsFighting: false }))
        {
            if (Team.Count() < slots)
                game.TogglePartner(partner.Id);
        }
    }

    static float Strength(GunStanding gun) => MathF.Pow(QualityStep, gun.Base.quality)
        * gun.Level.atack / GunWeaponDataTable.Instance.GetWeaponLevelInfo(gun.Id, 1)!.atack;

    void Unlock()
    {
        foreach (var gun in GunStanding.All.Where(gun => gun is { IsOwned: false, Pathway: WeaponPathwayType.Syntheize }))
            BuyIf(gun.Shards >= gun.Base.debris, () => game.UnlockGun(gun.Id));

        foreach (var partner in PartnersOnSale)
            BuyIf(Profile.debris >= partner.Base.debris, () => game.UnlockPartner(partner.Id));
    }

    void RaiseGunsAndTalents()
    {
        var inHand = GunInHand;
        var favourite = UsableGuns.MaxBy(gun => (gun.Base.quality, gun.Level.level));
        var cheap = CheapTalentShare * inHand.Level.upgradeGold;
        BuyWhile(() => CanBuyTalent && Talents.GetUpgradeCoinCost() <= cheap, game.UpgradeTalent);
        BuyWhile(() => inHand.CanStepUp && inHand.Level.level + ToleratedLag < Profile.level, () => game.UpgradeGun(inHand.Id));
        BuyWhile(() => favourite.CanStepUp, () => game.UpgradeGun(favourite.Id));
        if (favourite.IsAtTop || favourite.Level.level >= Profile.level)
            BuyWhile(() => CanBuyTalent, game.UpgradeTalent);
    }

    void RaisePartners()
    {
        var isSavingUp = PartnersOnSale.Any();
        foreach (var partner in Team.OrderBy(partner => partner.Record.lv).ToList())
        {
            // The gun's next star has the first claim on the diamonds.
            bool CanSpareDiamonds() => Profile.diamond >= partner.Order.Diamonds + GunInHand.Order.diamonds;
            BuyWhile(
                () => partner.NeedsOrder ? CanSpareDiamonds() : partner.CanLevelUp && !isSavingUp,
                () => game.RaisePartner(partner.Id));
            BuyWhile(() => partner.CanSkillUp, () => game.UpgradePartnerSkill(partner.Id));
        }
    }

    void BuyWhile(Func<bool> isWorthIt, Action buy)
    {
        while (isWorthIt())
            Buy(buy);
    }

    void BuyIf(bool isWorthIt, Action buy)
    {
        if (isWorthIt)
            Buy(buy);
    }

    void Buy(Action buy)
    {
        var before = Purse();
        buy();
        if (Purse() == before)
            throw new PlaytestException($"A purchase that the page offered did not happen: {string.Join(" | ", game.Texts())}");

        purchases++;
        closePopups();
    }

    static (int, int, int, int, int) Purse() =>
        (Profile.gold, Profile.diamond, Profile.debris, Profile.partnerSkillPoint, GunStanding.All.Count(gun => gun.IsOwned));
}
