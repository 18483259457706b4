using Holdout.Game.Core;

namespace Holdout.Game.Tests.Panels;

/// <summary>Everything that the wheel, the sign-in, the offline gold or an airdrop can add to.</summary>
readonly record struct Belongings(int Gold, int Diamonds, int Energy, int Shards, int SeedGunShards)
{
    const int SeedGun = 7;

    public static Belongings Now => new(
        PlayerInfo.Instance.gold,
        PlayerInfo.Instance.diamond,
        PlayerInfo.Instance.energy,
        PlayerInfo.Instance.debris,
        WeaponInfo.Instance.GetSyntheizeWeaponDebris(SeedGun));

    /// <summary>What a gun has no more need of becomes plain shards.</summary>
    public Belongings Plus(AwardType type, int amount)
    {
        var kept = Math.Min(amount, GunWeaponBaseInfoDataTable.Instance.GetInfoById(SeedGun).debris - SeedGunShards);
        return type switch
        {
            AwardType.Gold => this with { Gold = Gold + amount },
            AwardType.Diamond => this with { Diamonds = Diamonds + amount },
            AwardType.Energy => this with { Energy = Energy + amount },
            AwardType.Debris => this with { Shards = Shards + amount },
            AwardType.GunDebris => this with { SeedGunShards = SeedGunShards + kept, Shards = Shards + amount - kept },
            _ => this,
        };
    }
}
