/*
 * Checks the prize wheel: how a prize is drawn, what a spin shows while it turns, how it is paid
 * for and that its prize arrives exactly once. Most tests open the wheel in the lobby, click its
 * real buttons and compare `Wallet` snapshots or the spin counters in `Profile`. The prize is
 * already known in `getRewardData` right after the start click but reaches the wallet only later,
 * so tests can look at the time in between. `TopSector` finds the sector under the pointer by its
 * smallest Y, the one highest on the screen.
 */
using System.Numerics;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Platform;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

public sealed class WheelTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    /// <summary>The sector that a player sees under the pointer.</summary>
    internal static UI_Component13_DiaPanelItem TopSector(TestGame game) =>
        game.Find<UI_Panel_Dial>().Children.OfType<UI_Component13_DiaPanelItem>().MinBy(sector => sector.Center.Y)!;

    [Fact]
    public void Weights_are_thresholds_and_equal_ones_share_their_chance()
    {
        // With this many draws a share strays by about 0.003, so the tolerance of 0.02 leaves
        // ample room for chance.
        const int Draws = 20000;
        using var game = TestGame.Empty();
        // The expected shares fit a roll from 0 to 9 that takes the lowest weight not below it: 0
        // to 2 give weight 2 (0.3), 3 to 8 give weight 8 (0.6, halved between its two prizes) and
        // 9 gives weight 10 (0.1).
        var prizes = new[] { 10, 2, 8, 8 }.Select(weight => new DialConfigDataTableItem { weight = weight }).ToList();

        // `ToList` fixes the draws; without it each count below would roll anew.
        var drawn = Enumerable.Range(0, Draws).Select(_ => FUIDialPanelCtl.DrawPrize(prizes)).ToList();

        foreach (var (prize, chance) in prizes.Zip([0.1, 0.3, 0.3, 0.3]))
            Assert.Equal(chance, drawn.Count(other => other == prize) / (double)Draws, tolerance: 0.02);
    }

    [Fact]
    public void A_spin_lights_what_passes_the_pointer_and_cannot_be_left_or_doubled_before_its_prize()
    {
        using var game = TestGame.InLobby();
        var before = Wallet.Now;
        game.OpenWheel();
        var panel = game.Find<UI_Panel_Dial>();
        // The centres are kept so that the clicks during the spin land where the buttons are, even
        // while those do not respond.
        var (start, close) = (game.Wheel.StartButton.Center, game.Wheel.CloseButton.Center);
        game.Click(new Vector2(20, 1260));
        game.Click(start);

        // Skips ahead in the turn, then takes eight looks a tenth of a second apart, each after
        // trying to start again and to close.
        game.RunFor(3.6f);
        for (var look = 0; look < 8; look++)
        {
            game.Click(start);
            game.Click(close);
            game.RunFor(0.1f);
            // Brings the light up to date with the disc's present position, so that it can be
            // compared with `TopSector` in the same frame.
            game.Lobby.showPointerPos();
            var lit = panel.Children.OfType<UI_Component13_DiaPanelItem>().Where(sector => sector.m_n42.Alpha > 0);
            Assert.Equal([TopSector(game)], lit);
        }

        game.RunUntil(() => !MyGameManager.instance.startCheckDia);
        game.Click(close);
        // The disc has stopped but the prize is not paid yet, so the close click just before must
        // not have got the player out.
        Assert.Equal(before, Wallet.Now);
        game.RunUntil(() => game.CanClick(game.Wheel.CloseButton));

        var prize = game.Wheel.getRewardData!;
        // 5760 is sixteen full turns of 360 degrees, and each sector takes 60. Sequence 1 ends at
        // 5760, sequence 4 at 5760 + 180 = 5940.
        Assert.Equal(5760 + (prize.sequence - 1) * 60, game.Wheel.Disc.Rotation);
        Assert.Equal(before.Plus((AwardType)prize.type, prize.number), Wallet.Now);
        Assert.Equal((0, 3), (FUIDialPanelCtl.SpinsLeft(SpinPayment.Free), FUIDialPanelCtl.SpinsLeft(SpinPayment.Video)));
        Assert.Contains("zhuanpan", game.Sounds);
        game.Click(close);
        Assert.True(panel.IsDisposed);
    }

    /// <summary>
    /// Two seconds is in the middle of the turn, eight is after the prize was paid: the first must
    /// not lose it, the second must not pay it again.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void Closing_the_game_during_a_spin_or_after_it_keeps_the_prize_once(float secondsAfterStart)
    {
        using var game = TestGame.InLobby();
        var before = Wallet.Now;
        game.OpenWheel();
        game.Click(game.Wheel.StartButton);
        // Read before the game is closed, as the prize is settled by the click and not by the
        // landing.
        var prize = game.Wheel.getRewardData!;

        game.RunFor(secondsAfterStart);
        game.ComeBack();

        Assert.Equal(before.Plus((AwardType)prize.type, prize.number), Wallet.Now);
    }

    /// <summary>
    /// Each row blocks one way of paying, with no free spin left. One video spin remains but no
    /// video is ready (tip 43); two diamond spins remain but 9 diamonds miss the price of 10 (tip
    /// 16); 100 diamonds are there but no diamond spin is left (tip 15).
    /// </summary>
    [Theory]
    [InlineData(1, 5, 100, "[1/3]", "", 43)]
    [InlineData(0, 2, 9, "10", "Spins left:2/5", 16)]
    [InlineData(0, 0, 100, "10", "Spins left:0/5", 15)]
    public void A_spin_that_cannot_be_paid_costs_nothing(int videos, int bought, int diamonds, string price, string left, int tip)
    {
        using var game = TestGame.InLobby();
        (Profile.local_DialParamDic[0], Profile.local_DialParamDic[1], Profile.local_DialParamDic[2]) = (0, videos, bought);
        Profile.diamond = diamonds;
        CalveroMobile.IsVideoReady = false;
        game.OpenWheel();

        game.Spin();

        Assert.Contains(TipText.Get(tip), game.Texts());
        Assert.EndsWith(price, game.Wheel.StartButton.m_n6.PlainText);
        Assert.Equal(left, game.Wheel.StartButton.m_n5.PlainText);
        Assert.Equal([0, videos, bought], Profile.local_DialParamDic.Values.Take(3));
        Assert.Equal((diamonds, 0f), (Profile.diamond, game.Wheel.Disc.Rotation));
    }

    [Fact]
    public void A_video_closed_early_spins_nothing_and_frees_the_buttons()
    {
        // Without the free spin the start button leads to a video.
        using var game = TestGame.InLobby(prepare: () => Profile.local_DialParamDic[0] = 0);
        game.OpenWheel();

        game.Click(game.Wheel.StartButton);
        // Closes the video with no reward before it. The count of three video spins and the
        // unturned disc show that nothing was used up.
        CalveroMobile.Receiver.onRewardedVideoClosed();
        game.RunFor(1);

        Assert.Equal((3, 0f), (FUIDialPanelCtl.SpinsLeft(SpinPayment.Video), game.Wheel.Disc.Rotation));
        Assert.True(game.CanClick(game.Wheel.StartButton) && game.CanClick(game.Wheel.CloseButton));
    }
}
