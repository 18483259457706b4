/*
 * A battle is won while the hero still rides the tank with a borrowed gun, and the next one must
 * start without either.
 */
using Holdout.Game.Battle;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class BuffedResultTests
{
    const int Tank = 61018, MortarOrGatling = 62005;

    [Fact]
    public void A_stage_won_in_the_tank_with_a_borrowed_gun_leaves_the_next_one_normal()
    {
        using var game = TestGame.InBattle(stage: 8);
        // Thirty repeats stack the time beyond 200 s, so the buffs are still running when the
        // battle is won and cannot simply have expired before the checks.
        for (var i = 0; i < 30; i++)
        {
            game.Collect(Tank);
            game.Collect(MortarOrGatling);
        }

        Assert.True(game.Hero.playerEntity.m_BuffDic[(int)BuffType.Tank].effctTime > 200);
        game.Win();
        game.ClaimResult(withVideo: false);
        game.WaitForLobby();
        game.StartBattle();
        game.PlayOpening();

        Assert.Empty(game.Hero.playerEntity.m_BuffDic);
        Assert.False(game.Hero.playerEntity.Invencible);
        Assert.Null(game.Hero.Object.Find("Car"));
        Assert.True(game.Hero.allGunGameObject.Children[0].IsActiveInScene);
    }
}
