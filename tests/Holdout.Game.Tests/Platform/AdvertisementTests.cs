using Holdout.Engine.Scenes;
using Holdout.Game.Platform;
using Holdout.Game.Tests.Core;

namespace Holdout.Game.Tests.Platform;

public sealed class AdvertisementTests : CoreTest
{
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
        Assert.False(Offer());
        Run.Step();
        Assert.Empty(story);

        Run.Step();
        Assert.Equal(["reward", "closed True"], story);

        Assert.True(Offer());
        Run.Step(5);
        Assert.Equal(4, story.Count);
    }

    [Theory]
    [InlineData("onRewardedVideoClosed", null)]
    [InlineData("rewardedVideoDidFailToPlay", "no network")]
    [InlineData("onRewardedVideoLoadFailure", "no fill")]
    public void A_video_that_ends_early_grants_nothing_even_if_the_reward_comes_late(string callback, string? text)
    {
        Offer();

        CallBack(callback, text);
        Run.Step(5);

        Assert.Equal(["closed False"], story);
    }

    [Theory]
    [InlineData(true, new[] { "reward", "closed True" })]
    [InlineData(false, new[] { "closed False" })]
    public void Back_from_a_pause_a_video_that_never_closes_is_given_up(bool answers, string[] expected)
    {
        Offer();
        Run.LoseFocus();
        if (!answers)
            CalveroMobile.Receiver.StopRoutines(); // The stand-in's answer dies with the video's screen.
        Run.RegainFocus();
        Run.RunFor(1.1f);

        Assert.Equal(expected, story);
        Assert.True(Offer());
    }

    [Fact]
    public void A_grant_runs_once_and_the_video_closes_even_if_it_throws()
    {
        Run.ToleratesExceptions = true;
        RewardedVideo.Offer(() => throw new InvalidOperationException("grant"), _ => story.Add("closed"));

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
        CalveroMobile._LoadInterstitialAd();
        Run.Step();

        Pass();
        Run.Step();
        Assert.Empty(story);
        if (fails)
            CallBack("onInterstitialFailed", "no fill");
        Run.Step();
        CallBack("onInterstitialFailed", "the reload failed");
        Run.RunFor(1.2f);

        Assert.Equal(["lobby"], story);
        Assert.True(TobrinSDKManager.Instance.isInterstitialAd);
    }

    static void CallBack(string name, string? text = null) => Assert.True(World.Find("CalveroMobile")!.Send(name, text));

    bool Offer() => RewardedVideo.Offer(() => story.Add("reward"), rewarded => story.Add($"closed {rewarded}"));

    void Pass() => InterstitialGate.Pass(() => story.Add("lobby"));
}
