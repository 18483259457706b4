using Holdout.Engine.Resources;
using Holdout.Game.Core;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Core;

/// <summary>A new profile over the shipped tables, any of which a test can replace with a few rows of its own.</summary>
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

    protected static void Replace(string table, string columns, params string[] rows) =>
        Assets.Register("Config/" + table, () => DataSecurityUtils.AESEncrypt(string.Join('\n', [columns, "", "", .. rows])));
}
