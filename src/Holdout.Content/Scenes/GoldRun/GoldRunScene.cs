/*
 * Registers the gold run with the scene loader and builds its objects whenever the scene is
 * created: the run's managers, the road, the start line, the car and the truck. The road is a row
 * of tiles, each holding several coast stretches with one showing. ChangingScenery switches to the
 * next as the tile leaps ahead, and the layouts are kept between runs.
 */
using System.Numerics;
using Holdout.Content.Models;
using Holdout.Content.Templates;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Scenes;

/// <summary>The last scene: the chase along the coast road at sunset.</summary>
static class GoldRunScene
{
    const int BuildIndex = 6;
    const float TruckLead = 21;

    static readonly Lighting Sunset = new()
    {
        SunDirection = new(0.76f, -0.62f, 0.2f),
        Sun = new(0.7f, 0.49f, 0.1f),
        Sky = new(0.6f, 0.55f, 0.66f),
        Bounce = new(0.62f, 0.46f, 0.52f),
        Rim = new(0.6f, 0.42f, 0.24f),
        Background = Color.Hex(0xFFB56B),
        Fog = Color.Hex(0xFFBE5C).WithAlpha(0.55f),
        FogStart = 25,
        FogEnd = 58,
        ShadowsAhead = 38,
    };

    /// <summary>A layout never changes, so all runs share it.</summary>
    static CoastStretch[] Stretches =>
        field ??= [.. Enumerable.Range(0, Coastline.Stretches).Select(number => new CoastStretch(number))];

    public static void Register() => SceneLoader.Register(BuildIndex, "GoldRun", Create);

    static IEnumerable<SceneObject> Create()
    {
        var truck = GoldRunTemplates.Truck();
        truck.LocalPosition = Vector3.Forward * TruckLead;
        var run = new SceneObject("GoldRun")
            .With(new GoldRunScreens(), new GoldSceneGameManager(), new SceneLighting { Lighting = Sunset });
        return [run, Road(), StartLine(), GoldRunTemplates.Car(), truck];
    }

    static SceneObject Road()
    {
        var road = new SceneObject("Road");
        for (var place = 0; place < GoldMapCtl.Tiles; place++)
        {
            var tile = road.AddChild("Tile", Vector3.Forward * (place * GoldMapCtl.TileLength)).With(new ChangingScenery());
            // Deals the stretches out in turn. With three tiles, the second holds 1, 4 and 7;
            // after one leap it lies four lengths along, 4 / 3 gives 1, and it shows its child 1,
            // stretch 4. This order must match the sum in ChangingScenery.
            for (var number = place; number < Stretches.Length; number += GoldMapCtl.Tiles)
                tile.AddChild(Stretches[number].Create()).IsActive = number == place;
        }

        return road.With(new GoldMapCtl { firstPos = road });
    }

    /// <summary>The only thing that counts as ground, and so the only thing that the car clears away behind it.</summary>
    static SceneObject StartLine()
    {
        const int Columns = 12;
        const double Square = 2 * CoastStretch.RoadEdge / Columns;
        // Adding the row number shifts the colours by one per row. Square 0 is cream and square
        // 12, right behind it, gives 13 and is ink. The squares lie 0.04 up so that they do not
        // flicker against the road.
        var chequers = Repeat(3 * Columns, i => Tile(Square, Square, (i + i / Columns) % 2 == 0 ? Palette.Cream : Palette.Ink)
            .At((i % Columns + 0.5) * Square - CoastStretch.RoadEdge, 0.04, i / Columns * Square));
        var line = new SceneObject("StartLine") { Tag = Tags.Ground, Layer = Layers.Ground, LocalPosition = Vector3.UnitZ * 5 };
        return line.With(
            Solid(chequers, ShadowKind.None),
            new BoxCollider { Size = new Vector3(8, 1, 4), Center = -Vector3.Up });
    }
}
