/*
 * Plays all the stages in a single game, so that whatever one battle leaves behind meets the next.
 * Each round goes from the lobby through the fight to the claimed reward, and FightToTheEnd steps
 * the battle while LeapBeside moves the hero to the zombies.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.WholeGame;

public sealed class StageTests
{
    const int LastStage = 50;
    const int Overpowering = 1_000_000;

    /// <summary>A slow machine's frames, which make the test quicker.</summary>
    const float FrameSeconds = 0.2f;

    /// <summary>
    /// At 0.2 seconds a frame this is 600 seconds of play, after which the check for victory fails
    /// and names the stage.
    /// </summary>
    const int LongestBattleInFrames = 3000;
    const int FramesBetweenLeaps = 20;

    [Fact]
    public void An_overpowered_hero_wins_all_fifty_stages_in_a_row_and_nothing_goes_to_the_log()
    {
        using var game = TestGame.InLobby();
        for (var stage = 1; stage <= LastStage; stage++)
        {
            Assert.Equal(stage, PlayerInfo.Instance.choiceGameLv);
            PlayerInfo.Instance.energy = GlobalDataManager.Instance.expendEnergy;
            game.StartBattle();
            game.PlayOpening();
            FightToTheEnd(game);

            game.ReadDialogue();
            Assert.True(game.Shows<UI_Victory>(), $"Stage {stage} was not won.");
            game.ClaimResult();
            // Several unlocks may lie on top of each other; the one that can be clicked is closed
            // first, until none is left.
            while (game.Ui.OnScreen<UI_Panel_getReward>().FirstOrDefault(game.CanClick) is { } unlock)
                game.ClickWhenReady(unlock.m_n6);
        }

        // Winning the last stage must not raise the level to 51.
        Assert.Equal(LastStage, PlayerInfo.Instance.choiceGameLv);
        Assert.DoesNotContain(game.Logged, entry => entry.Kind != LogKind.Info);
    }

    /// <summary>The hero's own shots do the killing; he is taken to those who attack from afar or from behind a wall.</summary>
    static void FightToTheEnd(TestGame game)
    {
        for (var frame = 0; frame < LongestBattleInFrames && game.Shows<UI_Panel_Game>(); frame++)
        {
            // Set again before every frame, so that nothing the battle changes can undo it.
            game.Hero.playerEntity.Invencible = true;
            WeaponInfo.Instance.addAtack = Overpowering;
            if (frame % FramesBetweenLeaps == 0 && game.Zombies is [var oldest, ..])
                LeapBeside(game, oldest);
            game.Step(1, FrameSeconds);
        }
    }

    static void LeapBeside(TestGame game, Enemy zombie)
    {
        const float Distance = 3;
        var spot = zombie.Position + Quaternion.Euler(0, Rng.Decor.Range(0, 360), 0).Rotate(Vector3.Forward) * Distance;
        // Without walkable ground within 3 units the hero stays put, and the next leap tries
        // another direction.
        if (WalkableArea.TryFindNearest(spot, Distance, out var ground))
            game.PlaceHero(ground);
    }
}
