/*
 * Proves that beginning a battle, quitting one and losing focus each write all six profile files.
 * The files are deleted just before the moment under test, so one that exists afterwards was
 * written by that moment.
 */
using Holdout.Game.Battle;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class SavePointTests
{
    static readonly string[] Files = ["db", "weapon", "partner", "property", "mission", "achievement"];

    [Theory]
    [InlineData("battle begins")]
    [InlineData("battle is quit")]
    [InlineData("focus is lost")]
    public void The_whole_profile_is_written(string moment)
    {
        using var game = TestGame.InArena();
        var paths = Array.ConvertAll(Files, name => Path.Combine(game.Host.DataFolder, name));
        // File.Delete does not throw for a missing file.
        Array.ForEach(paths, File.Delete);
        Action happen = moment switch
        {
            "battle begins" => game.BeginBareBattle,
            "battle is quit" => DataManager.dataManagerSingleton.backLobby,
            _ => game.LoseFocus,
        };

        happen();

        Assert.All(paths, path => Assert.True(File.Exists(path), path));
    }
}
