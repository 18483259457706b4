using System.Globalization;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Runs the loading screen, which leads into the lobby at start-up and hides every scene load.</summary>
public sealed class LoadingSceneCtrl : SingletonMono<LoadingSceneCtrl>
{
    const int GoldRunScene = 6;

    /// <summary>A kind of which the pool holds more than this many is not preloaded.</summary>
    const int WellStocked = 30;

    /// <summary>The share of the gap to its target that the bar closes in a frame.</summary>
    const float BarEasing = 0.05f;

    /// <summary>From here the text holds at 98 % until the scene may come up.</summary>
    const float AlmostThere = 0.98f;

    SceneLoad? asyncOperation;
    Action? action;

    /// <summary>The start-up bar is over.</summary>
    bool isInit;

    int curProgressValue;

    public LoadingScreen Screen { get; private set; } = null!;

    /// <summary>The build index of the scene that was asked for last.</summary>
    public int currentId { get; private set; } = -1;

    bool IsSceneReady => currentId is 0 or GoldRunScene || MySceneMgr.Instance.GetNomalScene();

    public void ChangeLoadingInfo() => Screen.ShowLanguage(GameLanguage.Current);

    /// <summary>A new player is spared the start-up bar: the lobby sends them straight into their first battle.</summary>
    public void StartGameLoading()
    {
        curProgressValue = 0;
        isInit = !PlayerInfo.Instance.HasLearned(NewPlayerGuideStep.PlayModeTip);
        if (isInit)
            MyGameManager.instance.ShowLobbyPanel();
    }

    /// <summary>Runs <paramref name="onReady"/> when the scene is ready, at once if it is the one asked for last.</summary>
    public void StartLoadScene(int sceneId, Action? onReady)
    {
        if (sceneId == currentId)
        {
            if (sceneId != GoldRunScene)
                MySceneMgr.Instance.ShowScene();
            onReady?.Invoke();
            return;
        }

        CoreLinks.Lobby?.ShowStagePicture($"ui://Package1/Scene{PlayerInfo.Instance.GetCurrentCustomsInfo()?.sceneId}");
        action = onReady;
        Screen.Show(0, 0);
        currentId = sceneId;
        asyncOperation = SceneLoader.BeginLoad(sceneId);
        asyncOperation.AllowActivation = false;
    }

    /// <summary>A routine that fills the enemy pool with the current stage's zombies, one a frame.</summary>
    public IEnumerable<Wait> PreLoadEnemy()
    {
        var pool = EnemyPool.Instance;
        foreach (var kind in WaveRuleFormat.Rules(PlayerInfo.Instance.GetCurrentCustomsInfo()!).GroupBy(rule => rule.EnemyId))
        {
            var model = ZombieDataTable.Instance.GetZombieInfoById(kind.Key)!.model;
            var parked = pool.GetEnemyCount(Pool.KeyOf(model));
            var missing = parked > WellStocked ? 0 : kind.Sum(rule => rule.Count) - parked;
            for (var i = 0; i < missing; i++)
            {
                pool.PushEnemy(Pool.KeyOf(model), pool.Clone(model));
                yield return Wait.EndOfFrame;
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Screen = new LoadingScreen();
    }

    protected override void OnFrame()
    {
        if (!isInit)
            AdvanceStartUp();
        else if (asyncOperation is not null)
            AdvanceLoad(asyncOperation);
    }

    void AdvanceStartUp()
    {
        curProgressValue = Math.Min(curProgressValue + 1, 100);
        Screen.Show(curProgressValue / 100f, curProgressValue);
        if (curProgressValue < 100 || !MyGameManager.instance.isInitSuccess)
            return;

        Screen.Visible = false;
        isInit = true;
        MyGameManager.instance.ShowLobbyPanel();
    }

    void AdvanceLoad(SceneLoad load)
    {
        var targetValue = load.Progress >= SceneLoad.Built ? 1 : load.Progress;
        var bar = float.Lerp(Screen.Progress, targetValue, BarEasing);
        if (MathF.Abs(targetValue - bar) < 0.01f)
            bar = targetValue;

        load.AllowActivation = bar == 1;
        Screen.Show(bar, load.AllowActivation ? "100" : bar >= AlmostThere ? "98" : (bar * 100).ToString(CultureInfo.InvariantCulture));
        if (!load.IsDone || !IsSceneReady)
            return;

        var onReady = action;
        (action, asyncOperation) = (null, null);
        Screen.Visible = false;
        onReady?.Invoke();
    }
}
