namespace Holdout.Engine.Widgets;

/// <summary>A switch between numbered pages. Widgets appear on some pages only, or look different from page to page.</summary>
public sealed class Controller(string name, int pageCount)
{
    int page;

    /// <summary>Raised after the page has changed, unless it was set silently.</summary>
    public event Action? Changed;

    /// <summary>What the widgets listen to: raised on silent changes as well.</summary>
    internal event Action? Applied;

    public string Name => name;
    public int PageCount => pageCount;

    public int SelectedIndex
    {
        get => page;
        set
        {
            if (value != page)
            {
                SetSilently(value);
                Changed?.Invoke();
            }
        }
    }

    public void SetSilently(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, pageCount);
        if (index != page)
        {
            page = index;
            Applied?.Invoke();
        }
    }
}
