/*
 * Keeps a bar and a title in step with a value between two limits. The setters and the running
 * tween all pass through Change, which stores the new setting and has Refresh update both
 * children. Until ConstructFromXML has looked the children up, Refresh finds neither and does
 * nothing.
 */
using System.Globalization;
using Holdout.Engine.Tweens;

namespace Holdout.Engine.Widgets;

public enum ProgressTitle
{
    Percent,
    ValueAndMax,
    Value,
    None,
}

/// <summary>Shows a value through its child "bar", which it fills or stretches, and its text "title" if it has one.</summary>
public class ProgressBar : Container
{
    /// <summary>
    /// Room for two longs of at most 20 characters each and a slash, 41 in all.
    /// </summary>
    const int MaxTitleLength = 48;
    /// <summary>
    /// The percentage is cut, not rounded, so this lifts a product such as 28.9999 to 29, while
    /// 28.99 still shows 28.
    /// </summary>
    const float RoundingSlack = 0.001f;

    Widget? bar;
    TextField? title;
    float fullWidth;
    float shownValue;
    Tween tween;

    public float Min
    {
        get;
        set => Change(ref field, value);
    }

    public float Max
    {
        get;
        set => Change(ref field, value);
    } = 100f;

    /// <summary>Setting it ends a tween under way.</summary>
    public float Value
    {
        get => shownValue;
        set
        {
            tween.Kill();
            Change(ref shownValue, value);
        }
    }

    public ProgressTitle TitleType
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// An empty or inverted range gives 0 instead of dividing by zero; 50 between 0 and 200 gives
    /// 0.25.
    /// </summary>
    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0f, 1f) : 0f;

    /// <summary>Moves the value evenly, on scaled time, in place of any tween under way.</summary>
    public Tween TweenValue(float to, float seconds)
    {
        tween.Kill();
        // Writes the field through Change, since the Value setter would kill this very tween on
        // its first step.
        tween = Tween.Value(this, Value, to, seconds, static (target, value) => target.Change(ref target.shownValue, value));
        return tween.Eased(Ease.Linear);
    }

    protected internal override void ConstructFromXML(ComponentDescription description)
    {
        base.ConstructFromXML(description);
        bar = GetChild("bar");
        title = GetChild("title") as TextField;
        // Must be read before Refresh narrows the bar, because later widths are shares of this
        // one.
        fullWidth = bar?.Width ?? 0f;
        Refresh();
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Refresh();
    }

    void Refresh()
    {
        if (bar is PictureWidget { FillMethod: not FillMethod.None } filled)
        {
            filled.FillAmount = Fraction;
        }
        else if (bar is not null)
        {
            bar.Width = fullWidth * Fraction;
            bar.IsOnPage = Fraction > 0f;
        }

        if (title is not null && TitleType != ProgressTitle.None)
        {
            Span<char> text = stackalloc char[MaxTitleLength];
            title.SetText(text[..WriteTitle(text)]);
        }
    }

    int WriteTitle(Span<char> text)
    {
        var culture = CultureInfo.InvariantCulture;
        var value = (long)MathF.Round(Value);
        int length;
        _ = TitleType switch
        {
            ProgressTitle.Percent => text.TryWrite(culture, $"{(int)(Fraction * 100f + RoundingSlack)}%", out length),
            ProgressTitle.ValueAndMax => text.TryWrite(culture, $"{value}/{(long)MathF.Round(Max)}", out length),
            _ => text.TryWrite(culture, $"{value}", out length),
        };
        return length;
    }
}
