/*
 * Checks the offer to revive a fallen hero, paid with diamonds or a video, and what happens when
 * its count runs out or the battle is won meanwhile. DieIntoTheOffer kills the hero and returns
 * the panel 0.3 seconds after it is found, which the timed tests build on. Revives are counted
 * from the game's data event, so one that happened twice would show as 2.
 */
using System.Runtime.CompilerServices;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Screens;

public sealed class ReviveTests : IDisposable
{
    readonly TestGame game = TestGame.InBattle(stage: 3);
    int revives;

    public ReviveTests() => DataManager.dataEvent += (type, _) => revives += type == DataEventType.recoverGame ? 1 : 0;

    static PlayerInfo Profile => PlayerInfo.Instance;
    static int Price => GlobalDataManager.Instance.DimaondRevive;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Diamonds_revive_once_and_the_second_death_loses()
    {
        Profile.Diamond = Price;
        var offer = DieIntoTheOffer();
        Assert.Equal($"{Price}", offer.m_Dimaond.m_n3.PlainText);
        Assert.False(game.Hud.IsOnScreen);

        game.Click(offer.m_Dimaond);
        game.RunFor(0.5f);
        Assert.Equal((0, 1f), (Profile.diamond, GameTime.Scale));
        Assert.Contains("100/100", game.Texts());
        Assert.True(game.Shows<UI_JoyStick>());

        game.KillHero();
        // Waits for whichever comes first, the result or a second offer, so that an unwanted offer
        // fails the next check instead of running into a timeout.
        game.RunUntil(() => game.ShowsResult || game.Shows<UI_Panel_FightFailedCountDown>());
        Assert.True(game.Shows<UI_Failed>());
        Assert.Equal(3, Profile.customsPass);
    }

    [Fact]
    public void Without_diamonds_or_a_video_the_count_runs_out_in_real_seconds()
    {
        // One diamond short, so the tap on the price must be refused, as the tap on the video is.
        Profile.Diamond = Price - 1;
        CalveroMobile.IsVideoReady = false;
        var offer = DieIntoTheOffer();
        game.Click(offer.m_Dimaond);
        game.Click(offer.m_LookAd);

        var shown = new List<string>();
        for (var second = 0; second < 5; second++)
        {
            // Read at about 0.3, 1.3 and so on to 4.3 seconds, the count rounds up: 4.7 left shows
            // 5, and 0.7 left shows 1. The last second run takes it to 5.3, past the end.
            shown.Add(offer.m_n4.m_countDown.Text);
            game.RunFor(1);
        }

        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        Assert.True(game.Shows<UI_Failed>());
        Assert.Equal((0, Price - 1), (revives, Profile.diamond));
    }

    [Fact]
    public void A_video_asked_for_at_the_last_moment_revives_once()
    {
        Profile.Diamond = Price;
        var offer = DieIntoTheOffer();
        game.RunUntil(() => offer.m_n4.m_countDown.Text == "1");
        // About 0.1 seconds are left after this, less than the one long frame of 0.25 that follows
        // the tap, so the count would run out within that frame if the video did not hold it.
        game.RunFor(0.9f);
        game.Click(offer.m_LookAd);
        game.Step(frameSeconds: 0.25f);
        game.RunFor(3);

        Assert.False(game.ShowsResult);
        Assert.Equal((1, 1, Price), (revives, Profile.AreadyLookADReviveTimes, Profile.diamond));
    }

    [Fact]
    public void The_last_kill_during_the_offer_takes_it_away_and_wins()
    {
        LeaveOneZombieToKill();
        DieIntoTheOffer();
        game.KillAllWaves();
        Assert.False(game.Shows<UI_Panel_FightFailedCountDown>());

        // Longer than the five-second count, so a count still running behind the victory would
        // bring up the defeat.
        game.RunFor(10);
        Assert.Single(game.Ui.OnScreen<UI_Victory>());
        Assert.False(game.Shows<UI_Failed>());
    }

    [Fact]
    public void Diamonds_tapped_while_the_video_plays_stay_with_the_player()
    {
        Profile.Diamond = Price;
        var offer = DieIntoTheOffer();
        game.Click(offer.m_LookAd);
        // A tap on the point where the button stands, made after the video was asked for; the
        // balance must not move.
        game.Click(offer.m_Dimaond.Center);
        game.RunFor(1);

        Assert.Equal((1, 1, Price), (revives, Profile.AreadyLookADReviveTimes, Profile.diamond));
    }

    [Fact]
    public void An_offer_that_the_last_kill_took_away_is_let_go()
    {
        LeaveOneZombieToKill();
        var offer = WeakOffer();
        game.KillAllWaves();
        game.RunFor(10);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(offer.IsAlive);
    }

    [Fact]
    public void A_partner_on_trial_comes_back_with_the_hero()
    {
        Profile.Diamond = Price;
        game.CallPartners(onTrial: PartnerId.Lightning);
        var trial = game.Hero.TryPartner!;
        var offer = DieIntoTheOffer();
        Assert.False(trial.IsActive);

        game.Click(offer.m_Dimaond);
        game.RunFor(1);

        Assert.True(trial.IsActive);
    }

    // Out of line, so that no slot of the test's own frame holds the panel.
    [MethodImpl(MethodImplOptions.NoInlining)]
    /// <summary>The hero holds his fire, and the first zombie on the field is the battle's last.</summary>
    void LeaveOneZombieToKill()
    {
        game.Hero.allGunGameObject.IsActive = false;
        game.RunUntil(() => game.Zombies.Count > 0);
        DataManager.dataManagerSingleton.needEnemyNum = 1;
    }

    /// <summary>
    /// Hands back a weak reference alone, so the test keeps no variable that would hold the panel
    /// alive through the collection.
    /// </summary>
    WeakReference WeakOffer() => new(DieIntoTheOffer());

    UI_Panel_FightFailedCountDown DieIntoTheOffer()
    {
        game.KillHero();
        var offer = game.WaitFor<UI_Panel_FightFailedCountDown>();
        game.RunFor(0.3f);
        return offer;
    }
}
