/*
 * Starts the game with a broken content table between two healthy starts, and checks that the
 * failure is reported once and that the profile outlives it.
 */
using System.Text.RegularExpressions;
using Holdout.Engine.Resources;
using Holdout.Game.Core;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class StartUpTests
{
    [Fact]
    public void Content_that_does_not_load_ends_the_game_with_a_message_and_spares_the_profile()
    {
        var isBroken = false;
        using var game = TestGame.Start(new TestSetup
        {
            BeforeStart = _ =>
            {
                // The last row has text in an int column, so the Buff table cannot be parsed. The
                // hook runs at each start, and the flag picks the broken one.
                if (isBroken)
                    Assets.Register("Config/Buff", () => DataSecurityUtils.AESEncrypt("ID\nid\nint\nnot a number"));
            },
        });
        WeaponInfo.Instance.AddSyntheizeWeaponDebris(gunId: 7, debris: 3);

        (isBroken, game.ToleratesExceptions) = (true, true);
        game.Restart();
        Assert.Contains("Buff", game.Runtime.Failure);

        isBroken = false;
        game.Restart();
        // Debris added before the broken run must still be there after it.
        Assert.Equal(3, WeaponInfo.Instance.GetSyntheizeWeaponDebris(7));

        // The broken run's saves on its way out wrote nothing and threw nothing.
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(game.Host.DataFolder, "error")).Single());
        Assert.Contains("Buff", log);
        Assert.Single(Regex.Matches(log, @"\[type\]:"));
    }
}
