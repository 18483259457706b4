/*
 * Takes a snapshot of the player's money and shards, so that tests can state what an action gave
 * or cost as one comparable value. `Now` reads the singletons, `ChangeBy` subtracts two such
 * snapshots, and `Plus` and the `+` operator compute what a balance should become. As a record it
 * compares by its numbers and does not follow later changes in the game.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Panels;

/// <summary>What the player owns, or the difference that something made to it.</summary>
sealed record Wallet(int Gold = 0, int Diamonds = 0, int Energy = 0, int Shards = 0, int SkillPoints = 0, int SeedGunShards = 0)
{
    const int SeedGun = 7;

    public static Wallet Now
    {
        get
        {
            var player = PlayerInfo.Instance;
            var seedGunShards = WeaponInfo.Instance.GetSyntheizeWeaponDebris(SeedGun);
            return new(player.gold, player.diamond, player.energy, player.debris, player.partnerSkillPoint, seedGunShards);
        }
    }

    /// <summary>
    /// Costs come out negative and gains positive. The result is a difference and can be added to a
    /// balance with `+`.
    /// </summary>
    public static Wallet ChangeBy(Action steps)
    {
        var before = Now;
        steps();
        var after = Now;
        return new(
            after.Gold - before.Gold,
            after.Diamonds - before.Diamonds,
            after.Energy - before.Energy,
            after.Shards - before.Shards,
            after.SkillPoints - before.SkillPoints,
            after.SeedGunShards - before.SeedGunShards);
    }

    public static Wallet operator +(Wallet a, Wallet b) => new(
        a.Gold + b.Gold,
        a.Diamonds + b.Diamonds,
        a.Energy + b.Energy,
        a.Shards + b.Shards,
        a.SkillPoints + b.SkillPoints,
        a.SeedGunShards + b.SeedGunShards);

    /// <summary>What a gun has no more need of becomes plain shards.</summary>
    public Wallet Plus(AwardType type, int amount)
    {
        // The gun takes only what it still lacks, and the rest becomes plain shards. If it needs
        // 30 and has 25, an award of 10 keeps 5 and turns 5 into `Shards`. This needs a real
        // balance: on a difference from `ChangeBy` the gap would be measured from the wrong count.
        var kept = Math.Min(amount, GunWeaponBaseInfoDataTable.Instance.GetInfoById(SeedGun).debris - SeedGunShards);
        // A type without an arm leaves the wallet as it was.
        return type switch
        {
            AwardType.Gold => this with { Gold = Gold + amount },
            AwardType.Diamond => this with { Diamonds = Diamonds + amount },
            AwardType.Energy => this with { Energy = Energy + amount },
            AwardType.Debris => this with { Shards = Shards + amount },
            AwardType.GunDebris => this with { SeedGunShards = SeedGunShards + kept, Shards = Shards + amount - kept },
            AwardType.PartnerSkillPoint => this with { SkillPoints = SkillPoints + amount },
            _ => this,
        };
    }
}
