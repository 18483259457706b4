using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine.Navigation;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Playtest;

/// <summary>The guns' own pictures, and each gun and the grenade at work on a crowd.</summary>
sealed class GunPictures : IPictureSubject
{
    const int Shambler = 1101;
    const int Star = 3;


    /// <summary>In shares of the hero's range.</summary>
    static readonly (float Right, float Ahead)[] Crowd =
        [(0.3f, 0.85f), (0.5f, 1.05f), (0.08f, 1), (-0.28f, 0.92f), (0.32f, 1.3f), (-0.5f, 1.3f)];

    /// <summary>By gun: the frames from its first shot to the moment that shows it best.</summary>
    static readonly int[] Moments = [7, 28, 20, 9, 8, 58, 28, 17, 12, 12, 30, 55, 40, 19, 38];

    public IEnumerable<Picture> Pictures =>
    [
        new("guns-owned", setup => TestGame.Empty(setup).Then(_ => LineUp(variant: 0))),
        new("guns-not-owned", setup => TestGame.Empty(setup).Then(_ => LineUp(variant: 1))),
        .. GunModels.Ids.Select(id => new Picture($"gun-{id:00}", setup => AtWork(id, setup))),
        new("gun-09-blast", setup => AtWork(9, setup).Then(game => game.Step(13))),
        new("gun-grenade", setup => TestGame.WithGun(1, stage: StageOf(1), onRealMap: true, setup: setup).Then(Grenades)),
    ];

    static void LineUp(int variant)
    {
        foreach (var id in GunModels.Ids)
        {
            var corner = new Vector2((id - 1) % 3 * 240, (id - 1) / 3 * 256);
            UiRoot.Current.AddChild(new Image { Url = "panel", Position = corner, Size = new(240, 256) });
            UiRoot.Current.AddChild(
                new Image { Url = $"weapon_{id}_{variant}", Position = corner + new Vector2(10, 18), Size = new(220) });
        }
    }

    static TestGame AtWork(int gunId, TestSetup setup)
    {
        var game = TestGame.WithGun(gunId, Star, StageOf(gunId), onRealMap: true, setup);
        Gather(game);
        game.Hero.allGunGameObject.IsActive = true;
        game.Step(Moments[gunId - 1]);
        return game;
    }

    /// <summary>The maps in turn, each at its last stage, whose zombies outlast the picture.</summary>
    static int StageOf(int gunId) => (gunId - 1) % 5 * 10 + 10;

    static void Grenades(TestGame game)
    {
        Gather(game);
        for (var i = 0; i < 3; i++)
        {
            Pool.Spawn(ShouLei.Template, game.Hero.gunParentTrans.Position);
            game.RunFor(0.3f);
        }
    }

    /// <summary>Lets zombies rise while the hero holds his fire.</summary>
    static void Gather(TestGame game)
    {
        game.Disarm();
        var range = game.Hero.playerEntity.AtackScope;
        foreach (var (right, ahead) in Crowd)
            game.Spawn(Shambler, right * range, ahead * range).Object.LookAt(game.Hero.Position);
        game.RunFor(0.9f);
    }
}
