/*
 * Gives the upgrade tests a rich player and two checks that wrap a step: one that it changes
 * nothing, one that it costs the price on show. `AssertRefused` compares `Holdings` before and
 * after, a JSON text of money, guns, partners and talent levels, so that dictionaries and objects
 * compare by content. `AssertCostsWhatItShows` compares a price text with the drop in one purse.
 * Everything reads the game's singletons, so a game must be running.
 */
using System.Text.Json;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

/// <summary>What the tests of the gun, partner and talent pages share.</summary>
static class UpgradePages
{
    public const int TopStage = 50;

    public static PlayerInfo Profile => PlayerInfo.Instance;

    /// <summary>Everything that a step may cost or give.</summary>
    static string Holdings => JsonSerializer.Serialize(
        new object[]
        {
            Profile.gold, Profile.diamond, Profile.debris, Profile.partnerSkillPoint,
            WeaponInfo.Instance.GunWeponUpgradeInfo, WeaponInfo.Instance.usedGunId,
            PartnerInfo.Instance.partnerInfoDic, PartnerInfo.Instance.CurrentFightingPartner,
            PlayerPropertyInfo.Instance.TotalLevel,
        },
        new JsonSerializerOptions { IncludeFields = true });

    public static TestGame Rich(int stage = TopStage, Action? prepare = null) => TestGame.InLobby(stage, () =>
    {
        (Profile.gold, Profile.diamond, Profile.debris, Profile.partnerSkillPoint) = (9_000_000, 9000, 9000, 9000);
        // Runs after the amounts are set, so a caller can override them.
        prepare?.Invoke();
    });

    /// <param name="toast">Null for a refusal without one.</param>
    public static void AssertRefused(this TestGame game, string? toast, Action step)
    {
        // An older toast has to leave first, or it would be taken for the answer to this step.
        game.RunUntil(() => !game.Shows<UI_ShowTipsPanel>());
        var before = Holdings;
        step();
        // No toast gives null, which matches a null `toast`; two at once make `SingleOrDefault`
        // throw.
        Assert.Equal(toast, game.Ui.OnScreen<UI_ShowTipsPanel>().SingleOrDefault()?.m_tipstext.Text);
        Assert.Equal(before, Holdings);
    }

    public static void AssertCostsWhatItShows(TextField price, Func<int> purse, Action step)
    {
        Assert.True(price.IsOnScreen);
        // Both are read before the step, since buying may change the price on show.
        var (shown, before) = (price.Text, purse());
        step();
        // The spent amount goes through the same shortening as the price, so large sums compare as
        // the player sees them.
        Assert.Equal(shown, AmountText.Short(before - purse()));
    }

    /// <summary>Starts the game again and goes from the lobby into a battle.</summary>
    public static void RestartIntoBattle(this TestGame game)
    {
        game.Restart();
        game.WaitForLobby();
        game.StartBattle();
        game.PlayOpening();
    }
}
