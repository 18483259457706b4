/*
 * Ties what a component shows to the pages of its controllers. AddController runs while the
 * children are being created, and LinkPages once for each widget afterwards, so an attribute can
 * name a controller that is written further down. The lasting links go through Track, which makes
 * the change at once and again whenever the controller raises Applied. Their state lives in the
 * controllers and in the closures added to them.
 */
using System.Numerics;

namespace Holdout.Engine.Widgets;

sealed partial class ComponentBuilder
{
    /// <summary>Some pages of a controller, written "c1:0,2".</summary>
    sealed record Pages(Controller Controller, int[] Indexes)
    {
        /// <summary>
        /// Being on any listed page is enough, while Select goes to the first: with "c1:0,2", page
        /// 2 counts as selected, but Select goes to page 0.
        /// </summary>
        public bool AreSelected => Indexes.Contains(Controller.SelectedIndex);

        public void Select() => Controller.SelectedIndex = Indexes[0];
    }

    static void Track(Controller controller, Action apply)
    {
        // Running the change right after subscribing matches the widget to the page that is
        // selected already; otherwise it would wait for the next change.
        controller.Applied += apply;
        apply();
    }

    /// <summary>
    /// Gives null when the attribute is missing. Split returns at least one entry, so Indexes is
    /// never empty and Select can take the first. Node.Read turns the FormatExceptions into errors
    /// with the element's line.
    /// </summary>
    static Pages? PagesOf(Node element, string attribute, Widget owner) => element.Read<Pages?>(attribute, text =>
    {
        if (text.Split(':') is not [var name, var list] || (owner as Container)?.GetController(name) is not { } controller)
            throw new FormatException("Expected a controller of the component, a colon, and pages.");

        var indexes = Array.ConvertAll(list.Split(','), Values.Integer);
        return indexes.All(index => index >= 0 && index < controller.PageCount)
            ? new(controller, indexes)
            : throw new FormatException($"{name} has {controller.PageCount} pages.");
    }, null);

    void AddController(Node element)
    {
        element.AllowOnly("name", "pages", "page");
        var controller = new Controller(element.Require("name"), element.Read("pages", Values.Integer, 2));
        var page = element.Read("page", Values.Integer, 0);
        if (component.GetController(controller.Name) is not null || page < 0 || page >= controller.PageCount)
            throw element.Error("A controller needs a name of its own and a first page that it has.");

        controller.SetSilently(page);
        component.Add(controller);
    }

    void LinkPages(Widget widget, Node element, Vector2 frame)
    {
        // Looks among the widget's own controllers, to set a page inside a nested component;
        // "show" and "selects" look in the component being built.
        PagesOf(element, "page", widget)?.Select();
        if (PagesOf(element, "show", component) is { } shown)
            Track(shown.Controller, () => widget.IsOnPage = shown.AreSelected);

        if (PagesOf(element, "selects", component) is { } selected)
        {
            widget.Clicked.Add(selected.Select);
            Track(selected.Controller, () => (widget as Button)?.IsSelected = selected.AreSelected);
        }

        if (element["follows"] is { } name)
            Follow(widget as WidgetList, component.GetController(name), element);

        LinkVariants(widget, element, frame);
    }

    static void Follow(WidgetList? list, Controller? controller, Node element)
    {
        if (list is null || controller is null || list.Children.Count < controller.PageCount)
            throw element.Error("Only a list can follow a controller, and it needs an item for each page.");

        list.Clips = true;
        Track(controller, () => list.ScrollToItem(controller.SelectedIndex, glides: list.IsOnScreen));
    }

    /// <summary>On every change of page, what any "when" sets goes back to the design, and then those that match apply.</summary>
    void LinkVariants(Widget widget, Node element, Vector2 frame)
    {
        Action? restore = null;
        var variants = new List<(Pages Pages, Action? Apply)>();
        foreach (var variant in element.Children.Where(child => child.Tag == "when"))
        {
            var pages = PagesOf(variant, "is", component) ?? throw variant.Error("<when> needs the attribute \"is\".");
            Action? apply = PagesOf(variant, "page", widget) is { } inner ? inner.Select : null;
            foreach (var setting in SettingsOf(widget, variant.Without("is")))
            {
                // Taken before any variant of this widget has run, so what comes back is the
                // design's value.
                restore += setting.Remember(widget);
                apply += Prepare(setting, widget, variant);
            }

            if ((variant["at"] ?? variant["size"] ?? variant["anchor"]) is not null)
            {
                var placed = variant.Over(element.Attributes);
                var size = placed["size"] is null ? widget.Size : Placement.SizeOf(placed, frame);
                // The difference is added to the present position, so a shift by LineUp survives.
                // In a frame 100 wide, a centred widget 20 wide belongs at 40; if LineUp moved it
                // to 70, a variant with at="10,0" puts it at 80, not 50.
                var shift = Placement.PositionOf(placed, size, frame) - Placement.PositionOf(element, widget.Size, frame);
                restore += Placer(widget, widget.Position, widget.Size);
                apply += Placer(widget, widget.Position + shift, size);
            }

            variants.Add((pages, apply));
        }

        // One handler for each controller, but it runs the variants of all of them: restoring also
        // undoes what another controller's page had set, so that must be applied again. Where two
        // matching variants set the same thing, the later one wins.
        foreach (var controller in variants.Select(variant => variant.Pages.Controller).Distinct())
        {
            Track(controller, () =>
            {
                restore?.Invoke();
                variants.FindAll(variant => variant.Pages.AreSelected).ForEach(variant => variant.Apply?.Invoke());
            });
        }
    }

    static Action Placer(Widget widget, Vector2 position, Vector2 size) =>
        () => (widget.Position, widget.Size) = (position, size);

    static int Times(string text) => text switch
    {
        "once" => 1,
        "loop" => Transition.Endless,
        _ => Values.Integer(text),
    };

    void StartWithPages(Transition transition, Node element)
    {
        var times = element.Read("auto", Times, 1);
        var delay = element.Read("delay", Values.Number, 0f);
        // With "on", the transition is told at each change whether its page is selected, and
        // "auto" may be missing, which means once. Without "on", it starts by itself only if
        // "auto" is written.
        if (PagesOf(element, "on", component) is { } pages)
        {
            Track(pages.Controller, () => transition.SetAutoPlay(pages.AreSelected, times, delay));
        }
        else if (element["auto"] is not null)
        {
            transition.SetAutoPlay(true, times, delay);
        }
    }
}
