/*
 * The life of a pickup is followed here from the random draw to its disappearance. Offer sets what
 * the stage may drop, and the tests then either draw ids directly, let the manager place pickups
 * as time runs, or place them by hand with PlacePickup. Pickup objects are reused, so what counts
 * is whether one is active and not whether it exists.
 */
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class PickupTests : IDisposable
{
    const int FireRate = 61010;

    readonly TestGame game = TestGame.InArena();

    /// <summary>
    /// Collected and expired pickups stay in the world as inactive objects, so these have to be
    /// left out.
    /// </summary>
    static int OnTheField => World.FindAll<RandSkill>().Count(pickup => pickup.Object.IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_pickup_repeats_within_a_cycle_and_a_chance_of_one_never_comes()
    {
        Offer("61008#61009#61010", "100#50#20");
        // Draws that give nothing are filtered out first. What is left is cut into threes, and
        // each group must hold all three ids, so none comes back before the others have come.
        var drawn = Enumerable.Range(0, 300).Select(_ => MySceneMgr.Instance.GetRandSkill()).Where(id => id > 0).ToList();
        Assert.All(drawn.Take(30).Chunk(3), cycle => Assert.Equal([61008, 61009, 61010], cycle.Order()));
        // The upper bound makes sure that at least 100 of the 300 draws gave nothing, so the
        // chances do matter.
        Assert.InRange(drawn.Count, 30, 200);

        Offer("61008", "1");
        Assert.All(Enumerable.Range(0, 300), _ => Assert.Equal(MySceneMgr.NoPickup, MySceneMgr.Instance.GetRandSkill()));
    }

    [Fact]
    public void Pickups_begin_after_ten_seconds_where_a_zombie_fell_and_a_death_clears_them()
    {
        Offer("61010", "101");
        EnemyManager.Instance.buffGeneratePos = new(6, 0, 7);
        // Nothing lies there at 9.5 s and two pickups do at 19.5 s. They take x and z from the
        // given position, but their height from the manager.
        game.RunFor(9.5f);
        Assert.Equal(0, OnTheField);

        game.RunFor(10);
        Assert.Equal(2, OnTheField);
        Assert.Equal(new(6, RandomSkillManager.Height, 7), RandomSkillManager.Instance.skillObjectList[0].Position);

        game.KillHero();
        game.RunUntil(() => MyGameManager.instance.isGamePause);
        Assert.Equal(0, OnTheField);
    }

    [Fact]
    public void One_left_alone_goes_after_thirty_seconds_and_a_reused_one_has_its_own_thirty()
    {
        // Without this, pickups placed by the manager could mix with the ones placed by hand.
        RandomSkillManager.Instance.IsEnabled = false;
        var collected = game.PlacePickup(FireRate, 0, 0);
        var first = game.PlacePickup(FireRate, 5, 5);
        game.RunFor(30.5f);
        Assert.False(collected.Object.IsActive || first.Object.IsActive);

        // A collected one is parked under its id, which no spawn asks for.
        var second = game.PlacePickup(FireRate, 5, 5);
        // The second is the same object as the first, so a timer left from its earlier use could
        // end it too soon. It must still be there after 29.5 s of its own time and gone after 30.5
        // s.
        game.RunFor(29.5f);
        Assert.Same(first, second);
        Assert.True(second.Object.IsActive);

        game.RunFor(1);
        Assert.False(second.Object.IsActive);
    }

    [Fact]
    public void Two_pickups_taken_together_after_a_revive_show_an_effect_each()
    {
        // A pickup before the death means the effect has already been used once when the two after
        // the revive ask for it.
        game.Collect(FireRate);
        game.RunFor(1.5f);
        game.KillHero();
        game.RunUntil(() => MyGameManager.instance.isGamePause);
        DataManager.dataManagerSingleton.updateData(DataEventType.recoverGame);

        game.Collect(FireRate);
        game.Collect(FireRate);
        Assert.Equal(2, game.Hero.Object.Children.Count(child => child.Name == RandSkill.eatEffect && child.IsActive));
    }

    [Theory]
    [InlineData(62001, 1, 2, 3)]
    [InlineData(62002, 4, 5, 6)]
    [InlineData(62003, 7, 8, 9)]
    [InlineData(62004, 10, 11)]
    [InlineData(62005, 12, 13)]
    public void A_gun_pickup_shows_and_carries_one_of_its_tier(int tier, params int[] guns)
    {
        // Thirty placements make it very likely that each gun of the tier turns up at least once,
        // as the comparison needs the full set.
        var pickups = Enumerable.Range(0, 30).Select(_ => game.PlacePickup(tier, 5, 5)).ToList();

        Assert.Equal(guns, pickups.Select(pickup => pickup.gunid).Distinct().Order());
        Assert.All(pickups, pickup => Assert.Equal($"Gun{pickup.gunid}Buff", pickup.Object.Name));
    }

    static void Offer(string pickups, string chances)
    {
        // The stage's own row is changed, with ids and chances matched by position between the #
        // signs. GenerateRandSkillInfo must follow, since the draw works from what it builds.
        var stage = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        (stage.skillRandom, stage.skillProbability) = (pickups, chances);
        MySceneMgr.Instance.GenerateRandSkillInfo();
    }
}
