using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Content.Scenes;

/// <summary>A walled field with spawn points, in a landscape that reaches as far as the camera sees.</summary>
public abstract class BattleMap(Lighting lighting, params ParticleLayer[] weather) : Site
{
    const float WallThickness = 4;
    const float WallHeight = 6;

    /// <summary>The room that a scattered obstacle leaves on every side, enough for a horde to pass.</summary>
    const double Passage = 2.2;

    static readonly Vector3 HeroStart = new(0, 0, -6);
    static readonly Plot StartingRoom = new(-2.5, -9, 2.5, -3);

    static readonly (float X, float Z)[] ZombieStarts =
        [(0, 30), (0, -30), (0, 12), (0, -18), (-22, 0), (22, 0), (-22, 32), (22, 32), (-22, -32), (22, -32)];

    /// <summary>Where the hero can go.</summary>
    public static Plot Field { get; } = new(-25, -35, 25, 35);

    /// <summary>All that the camera can see from the field.</summary>
    public static Plot Landscape { get; } = new(-38, -45, 38, 62);

    public SceneObject Create()
    {
        var root = new SceneObject("Map").With(new ScenePosManager());
        var scene = root.AddChild("Scene").AddChild(Build("Scene", Field)).With(
            new SceneLighting { Lighting = lighting },
            new WalkableArea { Size = new Vector2((float)Field.Width, (float)Field.Depth), ObstacleMask = Layers.WallMask });
        scene.AddChild(Floor());
        scene.AddChild(Walls());
        scene.AddChild(Effect.Looping("Weather", weather).With(new Weather()));
        scene.AddChild(new SceneObject("PlayerBorn") { Tag = Tags.PlayerSpawn }).AddChild("Point", HeroStart);
        var zombieStarts = scene.AddChild(new SceneObject("ZombieSpown") { Tag = Tags.ZombieSpawn });
        foreach (var (x, z) in ZombieStarts)
            zombieStarts.AddChild("Point", new Vector3(x, 0, z));
        return root;
    }

    /// <summary>Fences the field in, but for an opening of this width in the middle of the north and south sides.</summary>
    protected void Enclose(Prop section, double opening = 0)
    {
        var (west, south, east, north) = Field.Grown(section.Bounds.Size.Z / 2);
        Fence(section, (west, south), (west, north));
        Fence(section, (east, north), (east, south));
        foreach (var z in (double[])[south, north])
        {
            Fence(section, (west, z), (-opening / 2, z));
            Fence(section, (opening / 2, z), (east, z));
        }
    }

    protected void ScatterObstacles(double spacing, params Prop[] props) => Scatter(Field, spacing, props, LeavesRoom);

    /// <summary>Whether an obstacle there is in the field, forms no narrow gap and covers no spawn point.</summary>
    protected bool LeavesRoom(Placement placement) =>
        Field.Grown(-Passage - 1).Holds(placement.Position)
        && !HasObstacleIn(Plot.Around(placement.Position.X, placement.Position.Z, placement.Plot.Width / 2 + Passage))
        && !StartingRoom.Meets(placement.Plot)
        && !ZombieStarts.Any(start => Plot.Around(start.X, start.Z, 1).Meets(placement.Plot));

    protected static bool IsOutside(Placement placement) => !Field.Grown(0.3).Meets(placement.Plot);

    protected void ScatterOutside(double spacing, params Prop[] props) => Scatter(Landscape, spacing, props, IsOutside);

    static SceneObject Floor() => new SceneObject("Floor") { Tag = Tags.Ground, Layer = Layers.Ground }.With(
        new BoxCollider { Size = Xyz.Of(Landscape.Width, 1, Landscape.Depth), Center = Landscape.Middle - Vector3.Up / 2 });

    static SceneObject Walls()
    {
        var walls = new SceneObject("Walls") { Tag = Tags.Wall, Layer = Layers.Barrier };
        var size = Xyz.Of(Field.Width + WallThickness, WallHeight, Field.Depth + WallThickness);
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            walls.Add(new BoxCollider { Size = size with { X = WallThickness }, Center = new Vector3(side * size.X, 1, 0) });
            walls.Add(new BoxCollider { Size = size with { Z = WallThickness }, Center = new Vector3(0, 1, side * size.Z) });
        }

        return walls;
    }
}
