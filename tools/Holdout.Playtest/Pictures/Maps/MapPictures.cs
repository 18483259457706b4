using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Playtest;

/// <summary>Each map in a fight, at some of its sights, in a corner and from high above.</summary>
sealed class MapPictures : IPictureSubject
{
    const int StagesToLastHorde = 8;

    static readonly (float Right, float Ahead)[] Horde =
        [(-1, 7), (2, 6), (3.5f, 9), (0.5f, 11), (-3, 12), (4, 2), (-3, -4), (2, 15)];

    public IEnumerable<Picture> Pictures => Enumerable.Range(1, 5).SelectMany(map => new Picture[]
    {
        new($"map{map}-fight", setup => TestGame.OnMap(map, setup).Then(Fight)),
        new($"map{map}-corner", setup => TestGame.OnMap(map, setup).Then(game => Visit(game, 24, 34))),
        new($"map{map}-north", setup => TestGame.OnMap(map, setup).Then(game => Visit(game, 0, 24))),
        new($"map{map}-west", setup => TestGame.OnMap(map, setup).Then(game => Visit(game, -14, 8))),
        new($"map{map}-overview", setup => TestGame.OnMap(map, setup).Then(Overview)),
    }).Append(new("map2-faded-house", setup => TestGame.OnMap(2, setup).Then(game => Visit(game, -7, -13))));

    /// <summary>Against the kinds of the map's last stage before the boss, in the skin of that level.</summary>
    static void Fight(TestGame game)
    {
        var player = PlayerInfo.Instance;
        player.level = player.choiceGameLv + StagesToLastHorde;
        var waves = CustomsPassDataTable.Instance.GetDataById(player.level)!.waveMonsterInfo;
        var kinds = waves.Split(['(', ')', ':', '#'], StringSplitOptions.RemoveEmptyEntries).Distinct().Select(int.Parse).ToList();

        game.RunFor(3);
        foreach (var (index, (right, ahead)) in Horde.Index())
            game.Spawn(kinds[index % kinds.Count], right, ahead);
        game.RunFor(1.4f);
    }

    static void Visit(TestGame game, float x, float z)
    {
        game.PlaceHero(new Vector3(x, 0, z));
        game.RunFor(3);
    }

    static void Overview(TestGame game)
    {
        var camera = CameraCtl.Instance;
        camera.isFollow = false;
        camera.Position = new Vector3(0, 84, -20);
        camera.Object.EulerAngles = new Vector3(75, 0, 0);
        SceneLighting.Current!.ShowsFog = false;
    }
}
