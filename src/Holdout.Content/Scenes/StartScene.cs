using System.Numerics;
using Holdout.Content.Templates;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Ui;

namespace Holdout.Content.Scenes;

/// <summary>Scene 0: the managers that last as long as the app.</summary>
static class StartScene
{
    /// <summary>
    /// Around the hero, in an order that hops from side to side. All lie just out of view but the two far ahead, where
    /// the camera sees too far for a zombie to walk in from its edge.
    /// </summary>
    static readonly (float X, float Z)[] SpawnRing =
    [
        (-9, 4), (8, -4), (4, 14), (-4, -9), (9.5f, 6), (-8, -4), (-10.5f, 11), (4, -9),
        (8.5f, 1), (-4, 14), (0, -9.5f), (10.5f, 11), (-8.5f, 0),
    ];

    public static void Register() => SceneLoader.Register(0, "Start", () => [Ui(), Managers(), BattleCamera(), Ring()]);

    static SceneObject Ui() => new SceneObject("Ui").With(
        new FUIManager(), new FUIInit(), new FUIInitComponent(), new LobbyBuilder(), new OverlayManager(), new EscapeKey());

    static SceneObject Managers()
    {
        var managers = new SceneObject("GameManager");
        managers.AddChild(ServiceTemplates.Music());
        return managers.With(
            new MyGameManager { MainWeponPos = managers.AddChild("MainWeponPos") },
            new DataManager(),
            new MySceneMgr(),
            new LoadingSceneCtrl(),
            new ObjectPoolManager(),
            new AnalyticsManager(),
            new EnemyManager(),
            new EnemyEventManager(),
            new FrameTimer(),
            new EnemyPool());
    }

    static SceneObject BattleCamera() =>
        new SceneObject("Main Camera").With(new Camera(), new CameraCtl(), new Obstacle2transparente());

    static SceneObject Ring()
    {
        var ring = new SceneObject("SpawnRing").With(new EnemyBornPosManager());
        foreach (var (x, z) in SpawnRing)
            ring.AddChild("Point", new Vector3(x, 0, z));
        return ring;
    }
}
