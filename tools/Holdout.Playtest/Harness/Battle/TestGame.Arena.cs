using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

// A battle without screens or waves, for looking at one gun, buff or zombie at a time.
public sealed partial class TestGame
{
    int zombiesSpawned;

    /// <summary>The hero in a running battle at the middle of a bare field, or of the stage's own map.</summary>
    /// <param name="prepare">Changes the profile before the battle begins.</param>
    public static TestGame InArena(int stage = 1, Action? prepare = null, bool onRealMap = false, TestSetup? setup = null) =>
        Empty(setup).Then(game =>
        {
            game.StartWithoutLobby();

            PlayerInfo.Instance.choiceGameLv = PlayerInfo.Instance.customsPass = stage;
            prepare?.Invoke();
            game.Hero.UpdatePlayerProperty();
            if (!onRealMap)
                SceneLoader.Register(PlayerInfo.Instance.GetCurrentCustomsInfo()!.sceneId, "Arena", () => [Arena()]);
            game.BeginBareBattle();
        });

    /// <summary>Loads the current stage's scene and starts a battle in it, without the HUD and the waves.</summary>
    public void BeginBareBattle()
    {
        var isReady = false;
        MySceneMgr.Instance.GenerateScene(() => isReady = true);
        RunUntil(() => isReady);
        DataManager.dataManagerSingleton.updateData(DataEventType.gameIn);
        Hero.Object.IsActive = true;
        Step();
    }

    /// <summary>Brings in the zombie of that table row, so far to the right of the hero and so far ahead.</summary>
    public Enemy Spawn(int zombieId, float right, float ahead)
    {
        GenerateEnemyEvent.GenerateEnemy(zombieId, zombiesSpawned++, Hero.Position.Flat + new Vector3(right, 0, ahead));
        return Zombies[^1];
    }

    /// <summary>Holds the stick that way for a while, reporting on every frame as the joystick does.</summary>
    public void HoldStick(float degree, float seconds)
    {
        for (var frame = FramesIn(seconds); frame > 0; frame--)
        {
            HeroInput.Move(degree);
            Step();
        }
    }

    public void KillHero()
    {
        Hero.playerEntity.Invencible = false;
        Hero.getDamage(int.MaxValue);
    }

    static SceneObject Arena()
    {
        const float Size = 80;
        var arena = new SceneObject("Arena").With(
            new SceneLighting(),
            new WalkableArea { Size = new Vector2(Size), ObstacleMask = Layers.WallMask });
        arena.AddChild(new SceneObject("Ground") { Tag = Tags.Ground, Layer = Layers.Ground }).With(
            new MeshRenderer { Mesh = Shapes.Tile(2 * Size, 2 * Size, Palette.Sand).Mesh, Shadow = ShadowKind.None },
            new BoxCollider { Size = new Vector3(Size, 1, Size), Center = new Vector3(0, -0.5f, 0) });
        foreach (var tag in new[] { Tags.PlayerSpawn, Tags.ZombieSpawn })
            arena.AddChild(new SceneObject(tag) { Tag = tag }).AddChild("Point");
        return arena;
    }
}
