using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;

namespace Holdout.Playtest;

/// <summary>Line-ups of the characters, and sheets of their poses.</summary>
sealed class FigurePictures : IPictureSubject
{
    const float FrameTime = 1 / 60f;
    const int KindsPerSheet = 5;

    static readonly Shape Floor = Shapes.Tile(200, 200, Palette.Sand);

    public IEnumerable<Picture> Pictures =>
    [
        Sheet("kinds", columns: 3, cell: 3.6f, () => ZombieModels.Kinds.Select(Walking)),
        Sheet("elites", columns: 3, cell: 3.6f, () => ZombieModels.Kinds.Select(kind => Walking(kind + ZombieModels.Elite))),
        Sheet("bosses", columns: 2, cell: 3.6f, () => ZombieModels.Bosses.Select(Walking)),
        Sheet("hero", columns: 3, cell: 2.4f, HeroPoses),
        Sheet("rise-and-fall", columns: 4, cell: 3.3f, RiseAndFalls),
        new("figures-speakers", setup => TestGame.Empty(setup).Then(_ => ShowPortraits())),
        new("figures-crowd", setup => TestGame.Empty(setup).Then(_ => Crowd())),
        .. ZombieModels.Kinds.Concat(ZombieModels.Bosses).Chunk(KindsPerSheet)
            .Select((models, i) => Sheet($"moves-{i + 1}", columns: 4, cell: 3.3f, () => models.SelectMany(Moves))),
    ];

    static Picture Sheet(string name, int columns, float cell, Func<IEnumerable<SceneObject>> figures) =>
        new($"figures-{name}", setup => TestGame.Empty(setup).Then(_ => Arrange([.. figures()], columns, cell)));

    /// <summary>
    /// Puts the figures on an even grid of the picture, the far ones enlarged to look the same size as the near.
    /// </summary>
    static void Arrange(SceneObject[] figures, int columns, float cell)
    {
        const float Distance = 26f;
        var camera = SetStage(new Vector3(0, 1, -1).Normalized * Distance, pitch: 45, fieldOfView: 24);
        float viewWidth = Vector3.Distance(camera.ViewportToWorld(new(0, 0, 1)), camera.ViewportToWorld(new(1, 0, 1)));
        int rows = (figures.Length + columns - 1) / columns;
        for (int i = 0; i < figures.Length; i++)
        {
            var ray = camera.ViewportToWorld(new((i % columns + 0.5f) / columns, 1 - (i / columns + 0.78f) / rows, 1));
            float depth = camera.Position.Y / (camera.Position.Y - ray.Y);
            figures[i].Position = Vector3.Lerp(camera.Position, ray, depth);
            figures[i].LocalScale = new(viewWidth * depth / (columns * cell));
            figures[i].Spawn();
        }
    }

    static Camera SetStage(Vector3 eye, float pitch, float fieldOfView)
    {
        SceneObject.Create("Floor").Add(new MeshRenderer { Mesh = Floor.Mesh, Shadow = ShadowKind.None });
        var camera = new SceneObject("Camera") { Position = eye, EulerAngles = new(pitch, 0, 0) };
        return camera.Spawn().Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>The hero amid zombies of every kind, as the battle's camera sees them.</summary>
    static void Crowd()
    {
        const float GoldenAngle = 137.5f;
        SetStage(new(0, 15, -8.5f), pitch: 55, fieldOfView: 60);
        HeroModel.Create("Hero").Spawn().EulerAngles = new(0, 30, 0);
        string[] models = [.. Enumerable.Repeat(ZombieModels.Kinds.First(), 12), .. ZombieModels.Kinds];
        for (int i = 0; i < models.Length; i++)
        {
            var zombie = ZombieModels.Create(models[i]);
            Played(zombie, yaw: 0, seconds: 1 + i * 0.07f, animator => animator.SetFloat("moveType", i % 9));
            var spot = Quaternion.Euler(0, i * GoldenAngle, 0).Rotate(Vector3.Forward) * MathF.Sqrt(i + 4);
            zombie.Position = spot with { Z = spot.Z * (spot.Z > 0 ? 2.4f : 1.1f) };
            zombie.Spawn().LookAt(Vector3.Zero);
        }

        var boss = Played(ZombieModels.Create(ZombieModels.Bosses.First()), yaw: 180, seconds: 1.25f).Spawn();
        (boss.Position, boss.LocalScale) = (new(1, 0, 14), new(1.9f));
    }

    static void ShowPortraits()
    {
        UiRoot.Current.AddChild(new Image { Url = "portrait_courier", Position = new(60, 20), Size = new(600) });
        UiRoot.Current.AddChild(new Image { Url = "portrait_dispatcher", Position = new(60, 660), Size = new(600) });
    }

    static SceneObject Walking(string model) => Played(ZombieModels.Create(model), yaw: 155, seconds: 1.25f);

    static IEnumerable<SceneObject> Moves(string model)
    {
        SceneObject In(string state, float seconds) =>
            Played(ZombieModels.Create(model), yaw: 145, seconds, animator => animator.Play(state));

        var attack = ZombieModels.LookOf(model).Moves.Layers[0].States.First(state => state.Name == "Tree_Attack");
        float strike = attack.Variants[0].Clip.Events.First(call => call.Time > 0).Time;
        return [In("Move", 0.6f), In("Tree_Attack", strike - 0.12f), In("Tree_Attack", strike + 0.08f), In("Death", 0.8f)];
    }

    /// <summary>The shambler coming out of the ground, and a row for each of its falls.</summary>
    static IEnumerable<SceneObject> RiseAndFalls()
    {
        float[] moments = [0.15f, 0.35f, 0.6f, 1.1f];
        return
            from fall in Enumerable.Range(0, 5)
            from moment in moments
            select Played(ZombieModels.Create(ZombieModels.Kinds.First()), yaw: 145, moment, animator =>
            {
                animator.SetFloat("deathType", fall);
                if (fall > 0)
                {
                    animator.Advance(1f);
                    animator.Play("Death");
                }
            });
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
