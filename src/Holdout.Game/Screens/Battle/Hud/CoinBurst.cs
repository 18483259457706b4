/*
 * Throws coins out from a point in the world and flies them to the gold counter. Launch turns the
 * point into UI coordinates, takes each coin from the pool and gives it to Fly, whose tween ends
 * in Land, which refreshes the total and hides the coin for reuse. The coins hang on the UI root
 * rather than on the panel, so Dispose has to remove them separately.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Tweens;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The coins that scatter from a fallen zombie and fly into a HUD's gold counter. A hidden coin is free.</summary>
public sealed class CoinBurst : IDisposable
{
    const int Scatter = 150;
    const float StartScale = 0.3f;
    const float ScatterTime = 0.1f;
    const float RestTime = 0.1f;
    const float FlightTime = 0.8f;

    readonly UI_Panel_Game panel;
    readonly Vector2 target;
    readonly List<UI_FlyGold> goldPool = [];
    readonly Action<UI_FlyGold> land;

    public CoinBurst(UI_Panel_Game panel)
    {
        this.panel = panel;
        target = panel.m_n20.Center;
        land = Land;
    }

    /// <summary>Sends coins from a point of the world, as that camera sees it.</summary>
    public void Launch(Camera camera, Vector3 from, int count)
    {
        var onScreen = camera.WorldToScreen(from);
        var start = UiRoot.Current.ScreenToRoot(new Vector2(onScreen.X, onScreen.Y));
        for (var i = 0; i < count; i++)
            Fly(getGoldFromPool(), start);
    }

    public void Dispose()
    {
        goldPool.ForEach(coin => coin.Dispose());
        goldPool.Clear();
    }

    /// <summary>
    /// The pool grows when it has no hidden coin. Fly must show a coin before the next call, or one
    /// burst would be handed the same coin again.
    /// </summary>
    UI_FlyGold getGoldFromPool()
    {
        if (goldPool.Find(static coin => !coin.Visible) is { } free)
            return free;

        goldPool.Add(UiRoot.Current.AddChild(UI_FlyGold.CreateInstance()));
        return goldPool[^1];
    }

    void Fly(UI_FlyGold coin, Vector2 start)
    {
        // Taking off half the size puts the coin's middle, not its corner, on the start and the
        // target.
        var half = coin.Size / 2;
        var scatter = new Vector2(Rng.Decor.Range(-Scatter, Scatter), Rng.Decor.Range(-Scatter, Scatter));
        coin.m_t1.Play(times: 2);
        coin.Position = start - half;
        coin.Scale = new Vector2(StartScale);
        coin.Visible = true;
        // Scatter 0.1 s, rest 0.1 s and flight 0.8 s: a coin lands one second after launch.
        Tween.Sequence(coin)
            .Then(coin.TweenPosition(coin.Position + scatter, ScatterTime))
            .With(coin.TweenScale(Vector2.One, ScatterTime))
            .ThenWait(RestTime)
            .Then(coin.TweenPosition(target - half, FlightTime))
            .Eased(Ease.InSine)
            .OnComplete(coin, land);
    }

    void Land(UI_FlyGold coin)
    {
        panel.m_t1.Play();
        panel.m_getGold.Text = MyTools.getGoldFormat(DataManager.dataManagerSingleton.saveTotalGoldNum());
        coin.Visible = false;
    }
}
