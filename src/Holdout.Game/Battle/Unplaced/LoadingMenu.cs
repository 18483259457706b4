/*
 * Shows a percentage that counts frames, one point each, and not the real progress of the load.
 * The load starts after a second and may not activate its scene until the count is full and the
 * game manager has initialised. Then the lobby is opened and the component removes itself.
 */
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Battle;

/// <summary>A simple loader that leads from a boot scene into the main scene.</summary>
public sealed class LoadingMenu : Component
{
    const float Delay = 1;

    public string mainScene = "MainScene2";
    public TextField? loadingText;
    public ProgressBar? progressBar;

    int curProgressValue;
    SceneLoad? operation;

    protected override void OnStarted() => Schedule(BeginLoad, Delay);

    protected override void OnFrame()
    {
        curProgressValue = Math.Min(curProgressValue + 1, 100);
        loadingText?.Text = $"{curProgressValue}%";
        progressBar?.Value = progressBar.Max * curProgressValue / 100;
        // A hundred frames can pass within the first second, so the load may not exist yet.
        if (curProgressValue < 100 || operation is null || MyGameManager.instance is not { isInitSuccess: true })
            return;

        MyGameManager.instance.ShowLobbyPanel();
        operation.AllowActivation = true;
        Remove();
    }

    void BeginLoad()
    {
        operation = SceneLoader.BeginLoad(mainScene);
        operation.AllowActivation = false;
    }
}
