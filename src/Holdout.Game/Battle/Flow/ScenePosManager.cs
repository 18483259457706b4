/*
 * On start, finds the two spawn roots by fixed paths, keeps them and hands them to the scene
 * manager, replacing whatever it held there before.
 */
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Announces a battle scene's spawn roots.</summary>
public sealed class ScenePosManager : Component
{
    public SceneObject? playerBornPos;
    public SceneObject? enmeyBornBos;

    protected override void OnStarted()
    {
        MySceneMgr.Instance.PlayerBornTrans = playerBornPos = Object.Find("Scene/Scene/PlayerBorn");
        MySceneMgr.Instance.ZombieSpownTrans = enmeyBornBos = Object.Find("Scene/Scene/ZombieSpown");
    }
}
