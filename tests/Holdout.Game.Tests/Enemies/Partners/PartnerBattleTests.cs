/*
 * Takes partners from the lobby through two battles in one game, so that anything left over from
 * the first would upset the second. LeaveItToThePartners clears the field and disarms the hero,
 * after which the helpers stage a kill, a walk round an obstacle and a skill. Losing and claiming
 * the result end the battle, and no partner may remain after that. Attacks and skills are told
 * apart by the names in game.Sounds, so that list is cleared before a stretch that is judged by
 * it.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Enemies;

/// <summary>The partners in real battles, from the lobby and back.</summary>
public sealed class PartnerBattleTests
{
    const int Stage = 3;
    const int Shambler = 1101;

    [Theory]
    [InlineData(PartnerId.Saucer, "saucer")]
    [InlineData(PartnerId.Vine, "vine")]
    [InlineData(PartnerId.Poison, "poison")]
    [InlineData(PartnerId.Lightning, "lightning")]
    [InlineData(PartnerId.Ice, "ice")]
    public void A_partner_follows_round_obstacles_kills_and_casts_in_one_battle_after_another(int id, string kind)
    {
        using var game = TestGame.InLobby(Stage, () => TestGame.Enlist(id));
        for (var battle = 0; battle < 2; battle++)
        {
            game.StartBattle();
            game.PlayOpening();
            LeaveItToThePartners(game);
            var partner = Assert.Single(game.Partners);

            // The plain attack is tested first, early in the battle, because it must kill before
            // any skill sound is heard.
            KillsWithItsAttack(game);
            FollowsRoundAnObstacle(game, partner);
            CastsItsSkillAndPutsItsStatusOnAZombie(game, kind);

            game.Lose();
            game.ClaimResult();
            Assert.Empty(game.Partners);
        }
    }

    [Fact]
    public void The_trial_partner_fights_beside_three_owned_ones_and_comes_back_for_another_trial()
    {
        using var game = TestGame.InLobby(Stage, () => TestGame.Enlist(PartnerId.Saucer, PartnerId.Vine, PartnerId.Lightning));
        // With no chance of a gun on trial, the trial can go to a partner.
        GlobalDataManager.Instance.GunTryProbability = 0;
        for (var battle = 0; battle < 2; battle++)
        {
            game.StartBattle();
            game.ReadDialogue();
            game.ClickWhenReady(game.Find<UI_ChooseBuff>().m_choiceBuf3);
            game.WaitFor<UI_JoyStick>();
            LeaveItToThePartners(game);
            // Four are the three enlisted partners and the one on trial.
            game.RunUntil(() => game.Partners.Count == 4, within: 2);
            FollowsRoundAnObstacle(game, game.Partners[^1]);
            game.Sounds.Clear();

            Surround(game);
            game.RunUntil(() => game.Zombies.Exists(zombie => zombie.Object.Find("eff_bing_buff") is not null));
            // The sounds pile up over time, so the four partners may strike and cast in any order,
            // but both sounds of each must have been heard.
            game.RunUntil(() => new[] { "saucer", "vine", "lightning", "ice" }.All(kind =>
                game.Sounds.Contains($"partner_hit_{kind}") && game.Sounds.Contains($"partner_skill_{kind}")));
            // Side by side in one battle, the partner on trial reads the trial's row and an owned
            // one reads its own.
            Assert.Same(TryManager.Instance.partnerStarDataTableItem, Partner5AI.Instance.starDataTableItem);
            Assert.Same(PartnerInfo.Instance.usedPartnerStarItem[PartnerId.Vine], Partner2AI.Instance.starDataTableItem);

            game.Lose();
            game.ClaimResult();
            Assert.Empty(game.Partners);
        }
    }

    static void LeaveItToThePartners(TestGame game)
    {
        EnemyEventManager.Instance.ClearEvent();
        // The list is copied first because a death can take a zombie out of it during the loop.
        game.Zombies.ToList().ForEach(zombie => zombie.enemyEntity.Hp = 0);
        game.Hero.allGunGameObject.IsActive = false;
        game.Hero.playerEntity.Invencible = true;
    }

    static void KillsWithItsAttack(TestGame game)
    {
        game.Sounds.Clear();
        var zombie = game.Spawn(Shambler, right: 0, ahead: 3);
        // With a single hit point left, the first hit kills.
        zombie.enemyEntity.Hp = 1;
        game.RunUntil(() => zombie.isDeath, within: 5);
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("partner_skill", StringComparison.Ordinal));
    }

    /// <summary>The hero turns up on the far side of the nearest solid prop.</summary>
    static void FollowsRoundAnObstacle(TestGame game, SceneObject partner)
    {
        var home = game.Hero.Position;
        var walls = new Collider?[1];
        PhysicsWorld.OverlapSphere(home, 30, walls, 1 << Layers.Obstacle);
        // Height is dropped so that the direction across the obstacle is level. The partner starts
        // 6 units before its centre and the hero goes 6 beyond, 12 apart with the obstacle between
        // them.
        var wall = walls[0]!.Position with { Y = 0 };
        var across = Vector3.Normalize(wall - home) * 6;
        game.PlaceHero(wall - across);
        partner.Position = game.Hero.Position;
        game.PlaceHero(wall + across);

        game.RunUntil(() =>
        {
            // Checked in every frame of the wait: a small sphere half a unit above the partner's
            // feet must touch no wall, so a partner that walks through the obstacle fails even if
            // it arrives.
            Assert.Equal(0, PhysicsWorld.OverlapSphere(partner.Position + Vector3.UnitY / 2, 0.1f, walls, Layers.WallMask));
            return Vector3.Distance(partner.Position, game.Hero.Position) < 4.1f;
        }, within: 8);
        // The hero goes back so that the next check starts from the old place.
        game.PlaceHero(home);
    }

    static void CastsItsSkillAndPutsItsStatusOnAZombie(TestGame game, string kind)
    {
        game.Sounds.Clear();
        Surround(game);
        game.RunUntil(() => game.Zombies.Exists(zombie => zombie.isPlayBeDamageEffect));
        game.RunUntil(() => game.Sounds.Contains($"partner_skill_{kind}"));
    }

    static void Surround(TestGame game)
    {
        // One zombie on each side, four units off, with far too many hit points to die before the
        // skill is cast.
        foreach (var (right, ahead) in new[] { (4, 0), (-4, 0), (0, 4), (0, -4) })
            game.Spawn(Shambler, right, ahead).enemyEntity.Hp = 1_000_000;
    }
}
