using Holdout.Game.Core;

namespace Holdout.Game.Tests.Panels;

/// <summary>What the player owns, or the difference that something made to it.</summary>
sealed record Wallet(int Gold = 0, int Diamonds = 0, int Energy = 0, int Shards = 0, int SkillPoints = 0)
{
    public static Wallet Now
    {
        get
        {
            var player = PlayerInfo.Instance;
            return new(player.gold, player.diamond, player.energy, player.debris, player.partnerSkillPoint);
        }
    }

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
            after.SkillPoints - before.SkillPoints);
    }
}
