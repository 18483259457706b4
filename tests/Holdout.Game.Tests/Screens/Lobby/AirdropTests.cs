/*
 * Checks when the lobby's airdrop crate appears and how its daily counts of free and video
 * openings are used up. The tests set those counts in the profile before the lobby opens, then let
 * simulated time run. CalveroMobile plays the part of the video provider, with IsVideoReady as the
 * switch and its Receiver taking the closing call.
 */
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Tests.Panels;
using Holdout.Playtest;
using static Holdout.Game.Screens.FUILobbyCtrl;

namespace Holdout.Game.Tests.Screens;

public sealed class AirdropTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;
    static GlobalDataManager Limits => GlobalDataManager.Instance;

    [Fact]
    public void A_crate_comes_after_five_seconds_and_then_every_thirty_five_until_the_player_leaves()
    {
        using var game = TestGame.InLobby();
        // The times add up to 4.5, 5.5, 39.5 and 40.5 seconds, which brackets the crates due at 5
        // and at 5 + 35 = 40.
        foreach (var (seconds, isInSight) in new[] { (4.5f, false), (1f, true), (34f, false), (1f, true) })
        {
            game.RunFor(seconds);
            Assert.Equal(isInSight, game.CanClick(Airdrop));
        }

        game.RunFor(30);
        game.Click(StartButton);
        // The next crate would be due at 75 seconds. The player leaves at about 70.5, and six more
        // seconds pass that moment.
        game.RunFor(6);
        Assert.False(uiLobby.m_t5.IsPlaying);
        Assert.Equal(0, Profile.AreadyOpenFreeKongTouTimes);
    }

    [Fact]
    public void A_video_crate_is_used_up_only_by_a_video_that_starts()
    {
        // With the free openings used up, the box can only be opened for a video.
        using var game = TestGame.InLobby(prepare: () => Profile.AreadyOpenFreeKongTouTimes = Limits.FreeKongTouTimes);
        var before = Wallet.Now;
        var box = game.OpenAirdrop()!;
        CalveroMobile.IsVideoReady = false;
        game.Click(box.m_LookAd);
        Assert.Contains(TipText.Get(TipText.NoVideoReady), game.Texts());
        game.Click(box.m_Close);
        Assert.Equal((before, 0), (Wallet.Now, Profile.AreadyOpenVideoKongTouTimes));

        CalveroMobile.IsVideoReady = true;
        box = game.OpenAirdrop()!;
        // Still the full number, so the attempt without a ready video cost nothing.
        Assert.Equal("5/5", box.m_LookAd.m_times.Text);
        game.Click(box.m_LookAd);
        CalveroMobile.Receiver.onRewardedVideoClosed();

        Assert.NotEqual(before, Wallet.Now);
        Assert.Equal((1, true), (Profile.AreadyOpenVideoKongTouTimes, box.IsDisposed));
    }

    [Fact]
    public void A_crate_that_set_out_while_the_last_lay_open_is_the_last_until_midnight()
    {
        using var game = TestGame.InLobby(prepare: () =>
            (Profile.AreadyOpenFreeKongTouTimes, Profile.AreadyOpenVideoKongTouTimes) =
            (Limits.FreeKongTouTimes, Limits.VideoKongTouTimes - 1));
        var box = game.OpenAirdrop()!;
        // Longer than the 35 seconds between crates, so the next one sets out before the last
        // permitted video is watched.
        game.RunFor(36);
        game.WatchVideo(box.m_LookAd);

        // No waiting is allowed, as the crate must already be there. It takes the count from the
        // limit to one above it.
        Assert.True(game.CollectAirdrop(within: 0));
        Assert.Equal(Limits.VideoKongTouTimes + 1, Profile.AreadyOpenVideoKongTouTimes);
        Assert.False(game.CollectAirdrop());
        // Rules out that the crate stayed away merely because the lobby had been left.
        Assert.True(game.Lobby.isInLobby);

        game.PassMidnight();
        Assert.True(game.CollectAirdrop(within: 6));
        Assert.Equal(1, Profile.AreadyOpenFreeKongTouTimes);
    }
}
