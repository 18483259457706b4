using Holdout.Engine.Widgets;

namespace Holdout.Game.Panels;

/// <summary>Slides the rows of a list in from one side, each setting off the next. One list slides at a time.</summary>
sealed class RowSlideIn
{
    const string FromLeft = "t0";
    const string FromRight = "t1";
    const string NextRowLabel = "move";

    Container[] rows = [];
    string slideName = FromLeft;

    public void Play(WidgetList list, bool fromLeft)
    {
        Stop();
        list.ScrollToTop();
        rows = [.. list.Children.Cast<Container>()];
        slideName = fromLeft ? FromLeft : FromRight;
        Array.ForEach(rows, row => row.Visible = false);
        Slide(0);
    }

    /// <summary>Puts every row in its place at once.</summary>
    public void Stop()
    {
        foreach (var row in rows)
        {
            SlideOf(row).SetHook(NextRowLabel, null);
            SlideOf(row).Stop();
            row.Visible = true;
        }

        rows = [];
    }

    Transition SlideOf(Container row) => row.GetTransition(slideName)!;

    void Slide(int index)
    {
        if (index >= rows.Length)
            return;

        var slide = SlideOf(rows[index]);
        rows[index].Visible = true;
        slide.SetHook(NextRowLabel, () =>
        {
            slide.SetHook(NextRowLabel, null);
            Slide(index + 1);
        });
        slide.Play();
    }
}
