/*
 * Checks that a rewarded video and an interstitial let the game go on exactly once, whatever the
 * device answers, including failure, silence and exceptions. `Offer` and `Pass` hand callbacks to
 * `RewardedVideo` and `InterstitialGate`, and those callbacks write into `story`, whose entries
 * and order the tests compare. Answers arrive frames later, so `Run.Step` decides whether a
 * callback comes before, during or after an ad. `CallBack` sends such an answer by name, as the
 * device would.
 */
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Game.Platform;
using Holdout.Game.Tests.Core;

namespace Holdout.Game.Tests.Platform;

public sealed class AdvertisementTests : CoreTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> story = [];

    public AdvertisementTests()
    {
        CalveroMobile.InitializeSdk();
        SceneObject.Create("Keeper").Add<TobrinSDKManager>();
    }

    int Loads => Messages.Count(message => message == "_LoadInterstitialAd");

    [Fact]
    public void A_video_rewards_and_closes_two_frames_later_and_a_second_click_does_nothing()
    {
        Assert.True(Offer());
        // The first offer is still pending, so this one is turned down and its callbacks must not
        // run.
        Assert.False(Offer());
        Run.Step();
        Assert.Empty(story);

        Run.Step();
        Assert.Equal(["reward", "closed Rewarded"], story);

        // Once closed, a new offer is accepted. Two more entries bring the story to four.
        Assert.True(Offer());
        Run.Step(5);
        Assert.Equal(4, story.Count);
    }

    /// <summary>
    /// No frame passes between the offer and the callback, so the video has not started and even a
    /// load failure ends it. The five steps afterwards leave time for the late reward, which must
    /// be ignored.
    /// </summary>
    [Theory]
    [InlineData("onRewardedVideoClosed", null, "closed Cut")]
    [InlineData("rewardedVideoDidFailToPlay", "no network", "closed Failed")]
    [InlineData("onRewardedVideoLoadFailure", "no fill", "closed Failed")]
    public void A_video_that_ends_before_it_starts_grants_nothing_even_if_the_reward_comes_late(
        string callback, string? text, string expected)
    {
        Offer();

        CallBack(callback, text);
        Run.Step(5);

        Assert.Equal([expected], story);
    }

    [Fact]
    public void A_failure_to_load_the_next_video_does_not_end_the_one_that_plays()
    {
        Offer();
        // After this frame the video plays, so a load failure now concerns the next one and must
        // not end it.
        Run.Step();

        CallBack("onRewardedVideoLoadFailure", "no fill");
        Run.Step();

        Assert.Equal(["reward", "closed Rewarded"], story);
    }

    [Theory]
    [InlineData("answers", new[] { "reward", "closed Rewarded" })]
    [InlineData("dies", new[] { "closed Failed" })]
    [InlineData("rewards after a slow frame, then dies", new[] { "reward", "closed Rewarded" })]
    public void Back_from_a_pause_a_video_that_never_closes_is_given_up(string device, string[] expected)
    {
        Offer();
        Run.LoseFocus();
        if (device != "answers")
            CalveroMobile.Receiver.StopRoutines(); // The stand-in's answer dies with the video's screen.
        Run.RegainFocus();
        if (device.StartsWith("rewards"))
        {
            // A single frame of two seconds is longer than the wait after a pause. The video must
            // not be given up within it, since the reward can only arrive afterwards.
            Run.Step(1, frameSeconds: 2);
            CallBack("onRewardedVideoCompleted");
        }

        // Just over a second is enough for a silent video to be given up; the offer at the end
        // shows that it no longer blocks.
        Run.RunFor(1.1f);

        Assert.Equal(expected, story);
        Assert.True(Offer());
    }

    [Fact]
    public void A_video_that_the_device_refuses_to_show_lets_the_panel_go_on()
    {
        Run.ToleratesExceptions = true;
        var refuses = true;
        // Throwing while the request is being logged makes the show call itself fail. `refuses`
        // turns this off later, to prove that the failed offer left nothing pending.
        Log.Written += entry =>
        {
            if (refuses && entry.Message == "_ShowRewardedVideoAd")
                throw new InvalidOperationException("no activity");
        };

        Assert.False(Offer());
        Assert.False(RewardedVideo.IsPending);
        Run.Step(5);
        Assert.Empty(story);

        refuses = false;
        Assert.True(Offer());
    }

    [Fact]
    public void A_grant_runs_once_and_the_video_closes_even_if_it_throws()
    {
        Run.ToleratesExceptions = true;
        RewardedVideo.Offer(() => throw new InvalidOperationException("grant"), _ => story.Add("closed"));

        // The reward is sent by hand and the usual answer still follows in the two steps, so the
        // grant has two chances to run. The single log message ending in "grant" shows that it ran
        // once.
        CallBack("onRewardedVideoCompleted");
        Run.Step(2);

        Assert.Equal(["closed"], story);
        Assert.Single(Messages, message => message.EndsWith("grant"));
    }

    [Fact]
    public void Without_a_video_there_is_only_a_toast()
    {
        CalveroMobile.IsVideoReady = false;

        Assert.False(Offer());
        Run.Step(5);

        Assert.Contains("ShowTips <43>", Calls);
        Assert.Empty(story);
    }

    /// <summary>
    /// After 0 or 4 battles no interstitial is due. After 10 one is due but none is loaded, so the
    /// gate opens at once and asks for one load.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(10, 1)]
    public void The_gate_lets_through_at_once_when_nothing_is_due_or_loaded(int battles, int reloads)
    {
        Profile.playGameCount = battles;

        Pass();
        Assert.Equal(["lobby"], story);

        Run.RunFor(1.2f);
        Assert.Equal(reloads, Loads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fifth_battle_continues_once_however_its_interstitial_ends(bool fails)
    {
        Profile.playGameCount = 5;
        // Loading and one frame make the interstitial ready, otherwise the gate would open at
        // once.
        CalveroMobile._LoadInterstitialAd();
        Run.Step();

        Pass();
        Run.Step();
        Assert.Empty(story);
        if (fails)
            CallBack("onInterstitialFailed", "no fill");
        Run.Step();
        // By now the first ad has ended, so this failure belongs to the reload and must not
        // continue to the lobby a second time.
        CallBack("onInterstitialFailed", "the reload failed");
        Run.RunFor(1.2f);

        Assert.Equal(["lobby"], story);
        Assert.True(TobrinSDKManager.Instance.isInterstitialAd);
    }

    [Fact]
    public void An_interstitial_that_the_device_refuses_to_show_lets_the_screen_go_on_once()
    {
        Run.ToleratesExceptions = true;
        Log.Written += entry =>
        {
            if (entry.Message == "_ShowInterstitialAd")
                throw new InvalidOperationException("no activity");
        };
        Profile.playGameCount = 5;
        CalveroMobile._LoadInterstitialAd();
        Run.Step();

        Pass();
        // The lobby follows within `Pass` itself, without waiting for a callback that would never
        // come.
        Assert.Equal(["lobby"], story);
        Assert.False(InterstitialGate.IsPending);

        // Late answers to the refused ad find nobody waiting and must add no second entry.
        CallBack("onInterstitialDismissed");
        CallBack("onInterstitialFailed", "no fill");
        Run.RunFor(1.2f);
        Assert.Equal(["lobby"], story);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_from_a_pause_an_interstitial_that_never_ends_is_given_up(bool answers)
    {
        Profile.playGameCount = 5;
        CalveroMobile._LoadInterstitialAd();
        Run.Step();

        Pass();
        Run.LoseFocus();
        // Drops the pending answer, so that only the wait after the pause can open the gate.
        if (!answers)
            CalveroMobile.Receiver.StopRoutines();
        Run.RegainFocus();
        Run.RunFor(1.1f);

        Assert.Equal(["lobby"], story);
        Assert.False(InterstitialGate.IsPending);
    }

    /// <summary>
    /// The result of `Send` is asserted, so a callback that nobody takes fails the test instead of
    /// passing unnoticed.
    /// </summary>
    static void CallBack(string name, string? text = null) => Assert.True(World.Find("CalveroMobile")!.Send(name, text));

    bool Offer() => RewardedVideo.Offer(() => story.Add("reward"), end => story.Add($"closed {end}"));

    void Pass() => InterstitialGate.Pass(() => story.Add("lobby"));
}
