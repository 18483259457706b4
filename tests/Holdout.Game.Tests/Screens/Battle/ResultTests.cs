/*
 * Checks what the result panel pays after a won or lost stage 2 battle, by plain claim or by video
 * for three times the gold. EndBattle decides the battle, plants known totals before the panel
 * opens and lets it settle. The tests then click, feed the video's outcome to the ad receiver and
 * compare the profile with what the panel showed.
 */
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Screens;

public sealed class ResultTests : IDisposable
{
    const int Gold = 700;
    const int PickedUp = 40;

    readonly TestGame game = TestGame.InBattle(stage: 2);

    public enum Claim
    {
        Plain,
        Video,
        VideoClosedEarly,
        VideoFailed,
    }

    static PlayerInfo Profile => PlayerInfo.Instance;
    static DataManager Hub => DataManager.dataManagerSingleton;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number is the multiple of the gold paid. A video closed early pays nothing after a
    /// victory but the single amount after a defeat; a failed load pays the single amount in both.
    /// </summary>
    [Theory]
    [InlineData(true, Claim.Plain, 1)]
    [InlineData(true, Claim.Video, 3)]
    [InlineData(true, Claim.VideoClosedEarly, 0)]
    [InlineData(true, Claim.VideoFailed, 1)]
    [InlineData(false, Claim.Plain, 1)]
    [InlineData(false, Claim.Video, 3)]
    [InlineData(false, Claim.VideoClosedEarly, 1)]
    [InlineData(false, Claim.VideoFailed, 1)]
    public void A_result_pays_what_it_shows_once_however_often_its_buttons_are_clicked(bool wins, Claim claim, int times)
    {
        EndBattle(wins);
        var buttons = game.ResultButtons;
        var prefix = wins ? "x" : "";
        Assert.Equal((prefix + "700", prefix + "2.1K"), (buttons.m_Draw.m_generalGold.Text, buttons.m_Triple.m_n2.Text));
        // The names are crossed: the Debris item shows the skill points and the SkillPoint item
        // the shards.
        var skillPoints = int.Parse(game.Find<UI_Component83_GetAwardDebrisItemResult>().m_AwardText.PlainText);
        var shards = int.Parse(game.Find<UI_Component83_GetAwardSkillPointItemResult>().m_AwardText.PlainText);
        Assert.InRange(skillPoints, PickedUp, 2 * PickedUp - 1);
        Assert.InRange(shards, 2 * PickedUp, 3 * PickedUp);
        // With nothing paid, the picked-up totals stay at 40 and 80. Otherwise they are cleared,
        // and skill points and shards are paid once even where the gold is tripled.
        var (paid, left) = times > 0 ? (1, (0, 0)) : (0, (PickedUp, 2 * PickedUp));
        var expected = (Profile.gold + times * Gold, Profile.partnerSkillPoint + paid * skillPoints, Profile.debris + paid * shards);

        game.Sounds.Clear();
        game.Click(claim == Claim.Plain ? buttons.m_Draw : buttons.m_Triple);
        if (claim == Claim.VideoClosedEarly)
            CalveroMobile.Receiver.onRewardedVideoClosed();
        else if (claim == Claim.VideoFailed)
            CalveroMobile.Receiver.onRewardedVideoLoadFailure("no fill");
        game.Click(buttons.m_Draw.Center);
        game.Click(buttons.m_Triple.Center);
        game.WaitForLobby();

        Assert.Equal(expected, (Profile.gold, Profile.partnerSkillPoint, Profile.debris));
        Assert.Equal(left, (Profile.totalPartnerSkillPointNum, Profile.totalDebrisNum));
        Assert.False(game.ShowsResult);
        Assert.Contains(AudioManager.LobbyMusic, game.Sounds);
    }

    [Fact]
    public void A_quit_on_the_defeats_way_out_keeps_the_gold_taken()
    {
        EndBattle(wins: false);
        var gold = Profile.gold + Gold;

        game.Click(game.ResultButtons.m_Draw);
        // The panel is still up, so gold that survives the restart was kept at the click and not
        // on leaving.
        Assert.True(game.ShowsResult);
        game.Restart();

        Assert.Equal(gold, Profile.gold);
    }

    [Fact]
    public void Without_a_video_the_panel_waits_for_the_other_button()
    {
        EndBattle(wins: true);
        var gold = Profile.gold;
        CalveroMobile.IsVideoReady = false;
        game.Click(game.ResultButtons.m_Triple);
        game.RunFor(1);
        Assert.Contains(TipText.Get(TipText.NoVideoReady), game.Texts());

        game.ClaimResult();
        Assert.Equal(gold + Gold, Profile.gold);
    }

    void EndBattle(bool wins)
    {
        game.Hero.allGunGameObject.IsActive = false;
        if (wins)
            game.KillAllWaves();
        else
            game.KillHero();

        game.RunFor(1.5f);
        // Planted after the battle is decided and before the panel shows: 700 gold gives the 700
        // and 2.1K it displays.
        Hub.totalGoldNum = Gold;
        (Profile.totalPartnerSkillPointNum, Profile.totalDebrisNum) = (PickedUp, 2 * PickedUp);
        game.RunUntil(() => game.ShowsResult);
        game.RunFor(1);
    }
}
