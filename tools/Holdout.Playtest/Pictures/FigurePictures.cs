using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Playtest;

/// <summary>Line-ups of the characters, and sheets of their poses.</summary>
sealed class FigurePictures : IPictureSubject
{
    const float FrameTime = 1 / 60f;
    const int KindsPerSheet = 5;

    static readonly Shape Floor = Shapes.Tile(200, 200, Palette.Sand);

    public IEnumerable<Picture> Pictures =>
    [
        Sheet("kinds", columns: 3, cell: 3.1f, () => ZombieModels.Kinds.Select(Walking)),
        Sheet("elites", columns: 3, cell: 3.1f, () => ZombieModels.Kinds.Select(kind => Walking(kind + ZombieModels.Elite))),
        Sheet("bosses", columns: 2, cell: 3.6f, () => ZombieModels.Bosses.Select(Walking)),
        Sheet("hero", columns: 3, cell: 2.4f, HeroPoses),
        .. ZombieModels.Kinds.Concat(ZombieModels.Bosses).Chunk(KindsPerSheet)
            .Select((models, i) => Sheet($"moves-{i + 1}", columns: 4, cell: 3.5f, () => models.SelectMany(Moves))),
    ];

    static Picture Sheet(string name, int columns, float cell, Func<IEnumerable<SceneObject>> figures) =>
        new($"figures-{name}", setup => TestGame.Empty(setup).Then(_ => Arrange([.. figures()], columns, cell)));

    static void Arrange(SceneObject[] figures, int columns, float cell)
    {
        const float Pitch = 38f;
        const float Distance = 40f;
        int rows = (figures.Length + columns - 1) / columns;
        float height = columns * cell * 16 / 9;
        float rowStep = height * 0.94f / rows / MathF.Sin(Pitch * Geometry.DegreesToRadians);
        for (int i = 0; i < figures.Length; i++)
        {
            figures[i].Position = new((i % columns - (columns - 1) / 2f) * cell, 0, ((rows - 1) / 2f - i / columns) * rowStep);
            figures[i].Spawn();
        }

        SceneObject.Create("Floor").Add(new MeshRenderer { Mesh = Floor.Mesh, Shadow = ShadowKind.None });
        var camera = SceneObject.Create("Camera");
        camera.Add(new Camera { FieldOfView = 2 * MathF.Atan(height * 0.56f / Distance) * Geometry.RadiansToDegrees });
        camera.EulerAngles = new(Pitch, 0, 0);
        camera.Position = Vector3.Up - camera.Forward * Distance;
    }

    static SceneObject Walking(string model) => Played(ZombieModels.Create(model), yaw: 155, seconds: 1.25f);

    static IEnumerable<SceneObject> Moves(string model)
    {
        SceneObject In(string state, float seconds) =>
            Played(ZombieModels.Create(model), yaw: 120, seconds, animator => animator.Play(state));

        var attack = ZombieModels.LookOf(model).Moves.Layers[0].States.First(state => state.Name == "Tree_Attack").Variants[0].Clip;
        float strike = attack.Events.First(call => call.Time > 0).Time;
        return [In("Move", 0.6f), In("Tree_Attack", strike - 0.12f), In("Tree_Attack", strike + 0.08f), In("Death", 0.85f)];
    }

    static IEnumerable<SceneObject> HeroPoses()
    {
        SceneObject Hero(float yaw, float seconds, Action<Animator>? start = null) =>
            Played(HeroModel.Create("Hero"), yaw, seconds, start);

        return
        [
            Played(HeroModel.CreateAtEase("Hero"), yaw: 180, seconds: 0.2f),
            Played(HeroModel.CreateAtEase("Hero"), yaw: 180, seconds: 0.45f, animator => animator.Play("Cheer")),
            Hero(20, 0.2f),
            Hero(120, 0.38f, animator => animator.SetFloat("y", 1)),
            Hero(220, 0.62f, animator => animator.SetFloat("y", -1)),
            Hero(90, 0.05f, animator => animator.Play("Fire", layer: 1)),
            Hero(220, 0.12f, animator => animator.Play("Throw", layer: 1)),
            Hero(140, 0.07f, animator => animator.Play("Hit", layer: 2)),
            Hero(160, 1.3f, animator => animator.SetBool("death", true)),
        ];
    }

    static SceneObject Played(SceneObject figure, float yaw, float seconds, Action<Animator>? start = null)
    {
        var animator = figure.Require<Animator>();
        start?.Invoke(animator);
        for (float time = 0; time < seconds; time += FrameTime)
        {
            animator.Advance(FrameTime);
        }

        figure.EulerAngles = new(0, yaw, 0);
        return figure;
    }
}
