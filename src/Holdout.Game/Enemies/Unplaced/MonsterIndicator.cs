using System.Globalization;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A layer of arrows that circle the hero, one towards each zombie that it is told to track.</summary>
public sealed class MonsterIndicator : SingletonMono<MonsterIndicator>
{
    const string Free = "-1";

    /// <summary>Its images are the arrows; they point up.</summary>
    public Container canvas = null!;

    public int disFromPlayer = 200;

    /// <summary>By the instance id of the zombie; its arrow carries the id as its name.</summary>
    readonly Dictionary<int, IndicatorMonster> outScreenMonsters = [];
    List<Image> indicatorList = [];

    /// <summary>Starts to track a zombie and returns its arrow, or stops.</summary>
    public Image? OnScreen(bool outScreen, SceneObject monst)
    {
        var key = monst.InstanceId;
        if (!outScreen && outScreenMonsters.Remove(key, out var tracked))
            (tracked.indicator.Name, tracked.indicator.Visible) = (Free, false);
        if (!outScreen || outScreenMonsters.ContainsKey(key))
            return null;

        var arrow = indicatorList[GetNoUseIndicator()];
        (arrow.Name, arrow.Visible) = (key.ToString(CultureInfo.InvariantCulture), true);
        outScreenMonsters[key] = new IndicatorMonster(arrow, monst, disFromPlayer);
        return arrow;
    }

    /// <summary>The index of a free arrow. When all are in use, the first is copied.</summary>
    public int GetNoUseIndicator()
    {
        if (indicatorList.FindIndex(arrow => arrow.Name == Free) is >= 0 and var index)
            return index;

        var first = indicatorList[0];
        indicatorList.Add(canvas.AddChild(new Image { Name = Free, Url = first.Url, Size = first.Size, Visible = false }));
        return indicatorList.Count - 1;
    }

    protected override void OnStarted()
    {
        indicatorList = [.. canvas.Children.OfType<Image>()];
        indicatorList.ForEach(arrow => arrow.Name = Free);
        DataManager.dataEvent += getDataEventMessage;
    }

    protected override void OnDestroyed() => DataManager.dataEvent -= getDataEventMessage;

    protected override void OnLateFrame()
    {
        foreach (var tracked in outScreenMonsters.Values)
            tracked.PointFrom(Player.Instance.Position);
    }

    void getDataEventMessage(DataEventType eventType, object? data)
    {
        if (eventType is DataEventType.gamePause or DataEventType.showResultPanel or DataEventType.countDown)
            indicatorList.ForEach(arrow => arrow.Visible = false);
    }
}
