/*
 * Hands out marker images on one shared layer and lists those still out. Test takes a marker
 * through getPosFromPool and returns it through TakeBack, while showEnemyPos and hideEnemyPos keep
 * theirs in the enemy's showUI. The battle reaches it through BattleLinks.Overlay, set on start,
 * and three data events empty the layer and the list together.
 */
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>Owns the markers that point at zombies out of view, and announces a boss.</summary>
public sealed class OverlayManager : SingletonMono<OverlayManager>, IBattleOverlay
{
    /// <summary>While this many markers are out, <see cref="showEnemyPos"/> lends none.</summary>
    const int needPosNum = 5;

    const float BannerVolume = 0.8f;

    readonly List<Widget> posArray = [];

    /// <summary>The markers' parent, beneath the screens.</summary>
    public Container Layer { get; } = new() { Name = "Markers", Touchable = false };

    static Image posUI => Assets.Load<Image>("Prefabs/enemyPos");

    /// <summary>A new marker, hidden.</summary>
    public Image getPosFromPool()
    {
        var marker = Layer.AddChild(new Image { Url = posUI.Url, Size = posUI.Size, Visible = false });
        posArray.Add(marker);
        return marker;
    }

    public void TakeBack(Widget? marker)
    {
        // Only a marker still listed is disposed, so null, a second return or a marker already
        // cleared by a data event does nothing.
        if (marker is not null && posArray.Remove(marker))
            marker.Dispose();
    }

    public void showEnemyPos(Enemy enemy)
    {
        // An enemy that has a marker keeps it. Markers taken straight from getPosFromPool count
        // towards the limit too, though that method does not check it.
        if (enemy.showUI is null && posArray.Count < needPosNum)
            enemy.showUI = getPosFromPool();
    }

    public void hideEnemyPos(Enemy enemy)
    {
        TakeBack(enemy.showUI);
        enemy.showUI = null;
    }

    public void BossComing()
    {
        var banner = UiRoot.Current.AddChild(UI_BossComing.CreateInstance());
        AudioManager.Play("BOSS出场1", BannerVolume);
        banner.m_t0.Play(banner.Dispose);
    }

    protected override void OnStarted()
    {
        UiRoot.Current.AddChildAt(Layer, 0).MakeFullScreen();
        BattleLinks.Overlay = this;
        DataManager.dataEvent += getDataEventMessage;
    }

    protected override void OnDestroyed() => DataManager.dataEvent -= getDataEventMessage;

    void getDataEventMessage(DataEventType eventType, object? data)
    {
        if (eventType is not (DataEventType.gameIn or DataEventType.backLobby or DataEventType.showResultPanel))
            return;

        // The list is cleared with the layer, or the disposed markers would still count against
        // needPosNum.
        Layer.DisposeChildren();
        posArray.Clear();
    }
}
