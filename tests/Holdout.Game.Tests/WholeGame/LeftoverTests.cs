/*
 * Checks for leftovers by comparing with a baseline: the census after three battles, the hero's
 * hit points before a bomb could go off, or the statics of a freshly loaded copy of the
 * assemblies. The last test needs no play and compares the classes that have mutable statics with
 * those that registered a reset. Statics supplies the fields for both tests of statics, and States
 * turns their values into text.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.WholeGame;

/// <summary>Neither a battle nor a run leaves anything behind for the next.</summary>
public sealed class LeftoverTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    [Fact]
    public void Twenty_battles_leave_no_more_behind_than_the_first_of_each_ending()
    {
        // A level that no win raises keeps unlocks and their pop-ups out of the count.
        using var game = TestGame.InLobby(stage: 50, () => TestGame.Enlist(PartnerId.Saucer, PartnerId.Poison));
        // The endings take turns: Play(3) runs each once for the baseline, and Play(18) runs each
        // six times more.
        Action[] endings = [() => game.Win(), () => game.Lose(), game.QuitBattle];
        void Play(int battles)
        {
            for (var battle = 0; battle < battles; battle++)
            {
                (Profile.choiceGameLv, Profile.exp, Profile.energy) = (2, 0, 30);
                game.StartBattle();
                game.PlayOpening();
                game.RunFor(8);
                endings[battle % endings.Length]();
                if (game.ShowsResult)
                    game.ClaimResult();
            }

            // Gives effects and delayed calls of the last battle time to finish before the census
            // is taken.
            game.RunFor(3);
        }

        Play(3);
        var first = Census.Take();
        Play(18);

        // A kind missing from the first census has a limit of 0, so anything new fails, while
        // fewer of a kind is fine.
        Assert.All(Census.Take(), kind => Assert.InRange(kind.Value, 0, first.GetValueOrDefault(kind.Key)));
    }

    [Fact]
    public void A_bomb_left_by_a_bomber_as_the_player_quits_does_not_go_off_in_the_next_battle()
    {
        const int Bomber = 1104;
        using var game = TestGame.InBattle(stage: 8);
        // The bomber is killed right before the quit, so that its bomb is still pending when the
        // battle ends.
        game.Spawn(Bomber, 0, 1).enemyEntity.Hp = 0;
        game.QuitBattle();

        game.StartBattle();
        game.PlayOpening();
        var hitPoints = game.Hero.playerEntity.Hp;
        game.RunFor(3);
        Assert.Equal(hitPoints, game.Hero.playerEntity.Hp);
        Assert.Empty(World.FindAll<ZombieBombSKill>());
    }

    [Fact]
    public void The_end_of_a_run_leaves_every_static_as_a_new_process_has_it()
    {
        Assert.Null(Monkey.Play(new TestSetup { Seed = 2 }, minutes: 2).Failure);

        var newProcess = new SecondCopy();
        // The same assemblies loaded into another context have their own statics, still holding
        // their initial values.
        var untouched = Statics.Of(Statics.Assemblies.Select(assembly => newProcess.LoadFromAssemblyName(assembly.GetName())));
        // The states are compared as text, since a type from one context never equals its twin
        // from the other.
        Assert.Empty(States(Statics.Of(Statics.Assemblies)).Except(States(untouched)));
    }

    [Fact]
    public void Every_class_with_a_mutable_static_has_it_reset_even_if_no_run_here_has_set_it()
    {
        var owners = Statics.Of(Statics.Assemblies).Where(field => !field.IsInitOnly).ToList();
        // Reading a static runs its class's initialisers, so a reset that is added there is in the
        // list before the list is read.
        owners.ForEach(field => field.GetValue(null));
        var resets = (List<Action>)Statics.Of(Statics.Assemblies).Single(IsListOfResets).GetValue(null)!;

        // A reset is a lambda, which the compiler keeps in a class nested in its owner.
        var resetting = resets.Select(reset => reset.Method.DeclaringType!).Select(type => (type.DeclaringType ?? type).Name);
        string[] resetByTheRuntime = [nameof(Runtime), nameof(GameTime)];
        Assert.Empty(owners.Select(field => field.DeclaringType!.Name).Except(resetting).Except(resetByTheRuntime));
    }

    static bool IsListOfResets(FieldInfo field) =>
        field.FieldType == typeof(List<Action>) && field.DeclaringType!.Name == nameof(Runtime);

    /// <summary>The list of resets and the cache of what reflection has found are meant to last.</summary>
    static List<string> States(IEnumerable<FieldInfo> fields) =>
    [
        .. fields.Where(field => !IsListOfResets(field) && field.DeclaringType!.Name != "ComponentType")
            .Select(field => $"{field.DeclaringType}.{field.Name}: {State(field.GetValue(null))}"),
    ];

    /// <summary>
    /// A collection is described by its size alone, so three entries give "3 items" whatever they
    /// are. A string is also enumerable and is kept apart to show its text.
    /// </summary>
    static string State(object? value) =>
        value is IEnumerable items and not string ? $"{items.Cast<object>().Count()} items" : $"{value ?? "null"}";

    sealed class SecondCopy() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Called for dependencies too. Without it the game's copy would be tied to the running
        /// engine and its used statics; null leaves all other assemblies to the default context.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            Array.Find(Statics.Assemblies, assembly => assembly.GetName().Name == name.Name) is { } ours
                ? LoadFromAssemblyPath(ours.Location)
                : null;
    }
}
