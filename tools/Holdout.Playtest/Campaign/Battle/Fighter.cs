/*
 * Drives the hero through one battle in glimpses of six frames and returns a record of it. Each
 * glimpse queues a new look, acts on the one from three glimpses before, holds the resulting way
 * while the game steps, and then counts the time and the hits. The way and the lapse counter carry
 * over between glimpses. The stage and the number of wins are read on construction, so an instance
 * serves a single battle and must be made before that battle is won.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Package1;

namespace Holdout.Playtest;

/// <summary>Plays one battle as a person with one mouse does: a little late, a little off, and not always looking.</summary>
sealed class Fighter(TestGame game, Habits habits, Dice dice)
{
    const int FramesPerGlimpse = 6;
    const float GlimpseSeconds = FramesPerGlimpse * TestGame.FrameSeconds;

    /// <summary>The hand acts on what the eye saw this many glimpses ago.</summary>
    const int ReactionGlimpses = 3;
    const float UnsteadyRadians = 0.25f;
    const float LapseChance = 0.03f;
    const int LapseGlimpses = 6;
    const float WanderTurnChance = 0.07f;
    const float PatienceSeconds = 240;

    const float Near = 6;
    const int CrowdForGrenade = 9;
    const int CrowdForTrial = 6;

    readonly Queue<Glimpse> glimpses = [];
    readonly BattleRecord record = new(PlayerInfo.Instance.choiceGameLv);
    readonly int winsBefore = PlayerInfo.Instance.currentWinCount;
    Vector2 way;
    int lapseLeft;
    int volleysThrown;

    bool IsWon => PlayerInfo.Instance.currentWinCount > winsBefore;

    Widget GrenadeButton => game.Hud.m_n30.m_n28;

    /// <summary>Plays from the appearance of the HUD to the return to the lobby.</summary>
    public BattleRecord Fight(bool triplesGold)
    {
        Open();
        while (!IsWon && !game.ShowsResult && record.Seconds < PatienceSeconds)
            PlayOneGlimpse();

        game.StopSteering();
        record.IsWon = IsWon;
        // When patience runs out with the hero alive, the battle is quit; with the hero dead or
        // the win counted, the result is waited for instead.
        if (IsWon || game.ShowsResult || game.Hero.playerEntity.Hp == 0)
            Close(triplesGold && IsWon);
        else
            game.QuitBattle();
        return record;
    }

    void Open()
    {
        game.ReadDialogue();
        if (!game.Shows<UI_ChooseBuff>())
        {
            game.PlayOpening();
            return;
        }

        var choice = game.Find<UI_ChooseBuff>();
        Widget[] cards = [choice.m_choiceBuf1, choice.m_choiceBuf2, choice.m_choiceBuf3];
        game.RunFor(1);
        game.RunUntil(() => cards.Any(game.CanClick));
        game.Click(dice.Pick(cards.Where(game.CanClick).ToList()));
        game.WaitFor<UI_JoyStick>();
    }

    void Close(bool withVideo)
    {
        game.RunUntil(() => game.Shows<UI_Component91_duiHua>() || game.ShowsResult);
        game.ReadDialogue();
        game.RunUntil(() => game.ShowsResult);
        game.ClaimResult(withVideo);
    }

    void PlayOneGlimpse()
    {
        var hp = game.Hero.playerEntity.Hp;
        if (hp == 0)
        {
            LieDead();
            return;
        }

        glimpses.Enqueue(new Glimpse(game));
        // Three looks stay queued, so the first three glimpses bring no reaction, and the fourth
        // acts on the first, by then 3 * 6 = 18 frames old.
        if (glimpses.Count > ReactionGlimpses)
            React(glimpses.Dequeue());
        if (way == Vector2.Zero)
            game.StopSteering();
        else
            game.Steer(way);
        // Steering is counted as one of the glimpse's six frames, so five are stepped after it,
        // against six when standing.
        game.Step(FramesPerGlimpse - (way == Vector2.Zero ? 0 : 1));

        var alive = game.Zombies.FindAll(zombie => !zombie.isDeath);
        var bosses = alive.FindAll(zombie => zombie.zombieType == ZombieType.Boss);
        var isBossHeld = bosses.Exists(boss => boss.enemyStateMachine.CurrentState is EnemyDamageState);
        var inView = alive.Count(zombie => PlayerView.IsInView(zombie.Position));
        record.Count(GlimpseSeconds, inView, isBossAbout: bosses.Count > 0, isBossHeld);
        // Compares health across the whole glimpse, so several blows within it count as one hit.
        record.HitsTaken += game.Hero.playerEntity.Hp < hp ? 1 : 0;
    }

    void LieDead()
    {
        game.StopSteering();
        // Looks from before the death must not guide the hero after a revival; the queue has to
        // fill again before the next reaction.
        glimpses.Clear();
        game.RunUntil(() => IsWon || game.ShowsResult || (habits.KnowsTheButtons && game.Shows<UI_Panel_FightFailedCountDown>()));
        if (IsWon || game.ShowsResult)
            return;

        var offer = game.Find<UI_Panel_FightFailedCountDown>();
        game.RunUntil(() => IsWon || game.CanClick(offer.m_LookAd));
        if (IsWon)
            return;

        game.WatchVideo(offer.m_LookAd);
        record.WasRevived = true;
    }

    void React(Glimpse seen)
    {
        // Buttons come first because a press resets the way: a wanderer then picks a new one in
        // this same reaction, while a dodger stays put until the lapse runs out.
        if (habits.KnowsTheButtons)
            UseButtons(seen);
        if (habits.Gait == Gait.Dodges)
            Dodge(seen);
        else if (habits.Gait == Gait.Wanders && (way == Vector2.Zero || dice.Value < WanderTurnChance))
            way = Footwork.Way(dice.Range(0, MathF.Tau));
    }

    void Dodge(Glimpse seen)
    {
        // A lapse of six skips five reactions, as the count is lowered before the test: 5, 4, 3,
        // 2, 1, and then 0 lets the hero choose again. Until then the last way holds.
        if (--lapseLeft > 0)
            return;
        if (dice.Value < LapseChance)
            lapseLeft = LapseGlimpses;

        var best = new Footwork(game.Hero, seen, ReactionGlimpses * GlimpseSeconds).BestWay(way);
        way = Vector2.Transform(best, Matrix3x2.CreateRotation(dice.Range(-UnsteadyRadians, UnsteadyRadians)));
    }

    void UseButtons(Glimpse seen)
    {
        var hero = Glimpse.OnGround(game.Hero.Position);
        var near = seen.Zombies.FindAll(zombie => Vector2.Distance(hero, zombie.Place) < Near);
        var isBossNear = near.Exists(zombie => zombie.Rank == ZombieType.Boss);
        if ((near.Count >= CrowdForGrenade || isBossNear) && volleysThrown < GlobalDataManager.Instance.freeShouLeiTimes)
            volleysThrown += TryPress(GrenadeButton) ? 1 : 0;
        if (near.Count >= CrowdForTrial || isBossNear)
            TryPress(game.Hud.m_trySkillBtnList.Children.FirstOrDefault(trial => trial.Clicked.HasHandlers));
    }

    /// <summary>The hero stands while the pointer is away from the joystick.</summary>
    bool TryPress(Widget? button)
    {
        if (button is not { Touchable: true } || !game.CanClick(button))
            return false;

        game.StopSteering();
        // Asked again because letting go of the joystick may change what can be clicked; on
        // failure the way is kept, and the glimpse steers by it again.
        if (!game.CanClick(button))
            return false;

        game.Click(button);
        (way, lapseLeft) = (Vector2.Zero, LapseGlimpses);
        return true;
    }
}
