using Holdout.Game.Core;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Core;

/// <summary>A new profile over the shipped tables, which a test can replace with <see cref="SmallTables.Table"/>.</summary>
public abstract class TableFixture : IDisposable
{
    readonly TestGame game = TestGame.Empty().Then(_ =>
    {
        BalanceTables.LoadAll();
        WeaponInfo.Instance.Init();
        PartnerInfo.Instance.Init();
    });

    protected static PlayerInfo Profile => PlayerInfo.Instance;

    public void Dispose() => game.Dispose();
}
