/*
 * Holds the shared presentation helpers of the upgrade pages and popups, so that the same state
 * looks the same on each of them. One group turns an order or a name into a label or picture
 * address, another sets price, order, shard and button widgets, and Cheer adds sound and motion.
 * Nothing here keeps state: callers pass in the values and call again when those change.
 */
using Holdout.Engine.Rendering;
using Holdout.Engine.Tweens;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Package1;
using Vector2 = System.Numerics.Vector2;

namespace Holdout.Game.Panels;

/// <summary>The words, colours and marks that the pages for guns, partners and talents have in common.</summary>
static class UpgradeLook
{
    public const float Volume = 0.5f;

    const int MostStars = 5;
    const float ShardBarSeconds = 0.25f;
    const string RaisedSound = "吃buff声音";
    const float BounceScale = 1.3f;
    const float BounceSeconds = 0.3f;

    static readonly Color Affordable = Color.Hex(0xFFF6E0);
    static readonly Color TooDear = Color.Hex(0xFF7A70);

    public static string EquippedMark =>
        GameLanguage.Pick("ui://fe0af58aoc8f2or", "ui://fe0af58apk9a35s", "ui://fe0af58amnhk387");

    public static string Picture(string name) => $"ui://Package1/{name}";

    /// <summary>
    /// Orders above MostStars share the last picture, so order 7 still gives stars_5.
    /// </summary>
    public static string Stars(int order) => Picture($"stars_{Math.Min(order, MostStars)}");

    public static string OrderLabel(int order) => GameLanguage.Pick("Order:", "阶数:", "階數:") + order;

    public static void ShowPrice(this TextField price, string text, bool isAffordable)
    {
        price.Text = text;
        price.Color = isAffordable ? Affordable : TooDear;
    }

    public static void ShowOrder(this UI_Button41_seeOrder button, int order)
    {
        button.m_n3.Text = OrderLabel(order);
        button.m_icon.Url = Stars(order);
    }

    public static void ShowShards(this ProgressBar bar, int held, int needed)
    {
        // The limit is set before the tween, so the bar moves towards held on the new scale.
        bar.Max = needed;
        bar.TweenValue(held, ShardBarSeconds);
    }

    public static void Enable(this Button button, bool isEnabled)
    {
        // Both flags change together, so a button that looks disabled also ignores touches.
        button.Greyed = !isEnabled;
        button.Touchable = isEnabled;
    }

    /// <summary>Draws the eye to what a step has raised.</summary>
    public static void Cheer(params Widget[] raised)
    {
        AudioManager.Play(RaisedSound, Volume);
        foreach (var widget in raised)
        {
            // The widget jumps to 1.3 times its size and eases back to 1. OutBack overshoots, so
            // it dips slightly below full size before it settles.
            widget.Scale = new Vector2(BounceScale);
            widget.TweenScale(Vector2.One, BounceSeconds).Eased(Ease.OutBack);
        }
    }
}
