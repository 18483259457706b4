/*
 * Follows the loading of battles: which scene is kept or replaced, when the ready callback comes,
 * what the bar shows, and what is prepared beforehand in zombies and spawn points. The tests drive
 * the loader through StartLoadScene or its preload routine and step frames until the loading
 * screen is gone. The boot loader, which opens the main scene, has its own test at the end.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class LoadingTests : IDisposable
{
    readonly TestGame game = TestGame.InArena();

    static LoadingSceneCtrl Loader => LoadingSceneCtrl.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_scene_that_is_loaded_is_shown_again_at_once_and_another_loads_behind_the_bar()
    {
        var (arena, readyCalls) = (MySceneMgr.Instance.scene!, 0);
        MySceneMgr.Instance.HideScene();

        // For the current scene the callback runs inside the call and no loading screen appears.
        Loader.StartLoadScene(Loader.currentId, () => readyCalls++);
        Assert.Equal((1, true, false), (readyCalls, arena.IsActive, Loader.Screen.Visible));

        Loader.StartLoadScene(Loader.currentId + 1, () => readyCalls++);
        // The old arena lives on behind the bar up to 98% and is destroyed only after that, so
        // nothing may count on it once the bar has gone.
        game.RunUntil(() => game.Texts().Contains("98%"));
        Assert.True(arena.Exists());

        game.RunUntil(() => !Loader.Screen.Visible);
        game.Step(5);
        Assert.Equal((2, false), (readyCalls, arena.Exists()));
    }

    [Fact]
    public void Asking_again_for_the_scene_that_loads_answers_at_once_and_the_first_answer_still_comes()
    {
        List<string> answers = [];
        var next = Loader.currentId + 1;
        Loader.StartLoadScene(next, () => answers.Add("first"));
        game.Step();

        Loader.StartLoadScene(next, () => answers.Add("second"));
        // The callback of a repeated request does not prove that the scene is ready: it runs
        // before the load has finished, and ahead of the first one.
        Assert.Equal(["second"], answers);

        game.RunUntil(() => !Loader.Screen.Visible);
        Assert.Equal(["second", "first"], answers);
    }

    [Fact]
    public void Below_ninety_eight_the_bar_shows_its_percentage_with_the_decimals()
    {
        Loader.StartLoadScene(Loader.currentId + 1, null);
        game.RunUntil(() => Loader.Screen.Progress > 0.5f);

        // Two digits, a point and at least one decimal, such as 57.3%. The plain 98% of the last
        // stretch would not match.
        Assert.Contains(game.Texts(), text => Regex.IsMatch(text, @"^\d{2}\.\d+%$"));
    }

    [Fact]
    public void Preloading_parks_as_many_zombies_as_the_waves_will_bring()
    {
        var stage = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        (stage.monsterWave, stage.triggerRules, stage.monsterInterval) = (2, "(1:0)", "100:1#100:1");
        (stage.waveMonsterInfo, stage.waveMonsterCountInfo) = ("(1101)#(1101)", "(20)#(15)");

        Loader.StartRoutine(Loader.PreLoadEnemy());
        game.RunFor(1);

        Assert.Equal(35, EnemyPool.Instance.GetEnemyCount(Pool.KeyOf("ZombieShambler")));
    }

    /// <summary>
    /// With points at 12 and 20 the one at 12 is taken. With 8 and 20 the nearer is too close, so
    /// the far one has to serve.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(8, 20)]
    public void A_zombie_spawn_point_is_at_middle_distance_or_else_far_away(float second, float expected)
    {
        foreach (var distance in (float[])[second, 20])
            MySceneMgr.Instance.ZombieSpownTrans!.AddChild("Point", Vector3.UnitZ * distance);

        // Ten draws, so that a choice left to chance would show.
        for (var draw = 0; draw < 10; draw++)
            Assert.Equal(expected, MySceneMgr.Instance.GetZombieSpownPoint().Z);
    }

    [Fact]
    public void The_boot_loader_counts_to_a_hundred_before_it_opens_the_main_scene()
    {
        // The count of the scenes is the first free index, so registering there replaces none of
        // them.
        var main = SceneLoader.Count;
        SceneLoader.Register(main, "MainScene2", () => []);
        var text = new TextField();
        new SceneObject("Boot").With(new LoadingMenu { loadingText = text }).Spawn();

        game.Step(90);
        Assert.NotEqual(main, SceneLoader.ActiveIndex);

        game.RunUntil(() => SceneLoader.ActiveIndex == main, within: 1);
        Assert.Equal("100%", text.Text);
    }
}
