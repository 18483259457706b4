/*
 * Holds the table that turns attribute texts into changes of widget properties. ComponentBuilder
 * finds a setting by name and widget, and then calls Prepare, which reads the text and returns an
 * action. For the design that action runs at once; for a <when> it is kept and run on a change of
 * page, after the action from Remember has put the old value back. The table is built once and
 * holds no state of any widget, so all builders share it.
 */
using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>An attribute that sets a property of a widget.</summary>
/// <param name="Prepare">Reads a value, and returns what sets it.</param>
/// <param name="Remember">Returns what brings back the present value.</param>
sealed record Setting(string Name, Type Kind, Func<Widget, Values, string, Action> Prepare, Func<Widget, Action> Remember);

/// <summary>Every such attribute, by the kind of widget that has it.</summary>
static class Settings
{
    /// <summary>
    /// A lookup and not a dictionary, because a name can occur more than once: "align" is a
    /// TextAlign on a text and an anchor on a list. A name that is missing gives an empty sequence,
    /// which Find turns into null.
    /// </summary>
    static readonly ILookup<string, Setting> ByName = Common().Concat(Shapes()).Concat(Pictures()).Concat(Texts())
        .Concat(Containers()).ToLookup(setting => setting.Name);

    /// <summary>
    /// Derived kinds match too, so a setting of Widget fits whatever is passed. If two settings of
    /// one name fit the same widget, the one that stands earlier in the table wins.
    /// </summary>
    public static Setting? Find(Widget widget, string name) =>
        ByName[name].FirstOrDefault(each => each.Kind.IsInstanceOfType(widget));

    static Setting[] Common() =>
    [
        Of<Widget, Vector2>("pivot", Placement.Anchor, w => w.Pivot, (w, v) => w.Pivot = v),
        Of<Widget, Vector2>("move", Values.Pair, w => w.Offset, (w, v) => w.Offset = v),
        Of<Widget, Vector2>("scale", Values.Pair, w => w.Scale, (w, v) => w.Scale = v),
        Of<Widget, float>("rotation", Values.Number, w => w.Rotation, (w, v) => w.Rotation = v),
        Of<Widget, float>("alpha", Values.Number, w => w.Alpha, (w, v) => w.Alpha = v),
        Of<Widget, int>("z", Values.Integer, w => w.SortingOrder, (w, v) => w.SortingOrder = v),
        Of<Widget, bool>("visible", bool.Parse, w => w.Visible, (w, v) => w.Visible = v),
        Of<Widget, bool>("touchable", bool.Parse, w => w.Touchable, (w, v) => w.Touchable = v),
        Of<Widget, bool>("greyed", bool.Parse, w => w.Greyed, (w, v) => w.Greyed = v),
        Of<Widget, bool>("keyDrag", bool.Parse, w => w.AcceptsKeyDrag, (w, v) => w.AcceptsKeyDrag = v),
        Of<Graph, float>("reach", Values.Number, w => w.Reach, (w, v) => w.Reach = v),
        Of<Widget, WidgetBlend>("blend", Values.Choice<WidgetBlend>, w => w.Blend, (w, v) => w.Blend = v),
        Of<Widget, Rendering.Color>("tint", (values, text) => values.Color(text), w => w.Tint, (w, v) => w.Tint = v),
    ];

    /// <summary>
    /// These edit one shared shape, so a widget can combine them freely. Both "shape" and "points"
    /// write Kind, so the one applied later decides it; the order is that of the element's
    /// attributes, not of this table.
    /// </summary>
    static Setting[] Shapes() =>
    [
        Shape("shape", (shape, _, text) => shape with { Kind = Values.Choice<ShapeKind>(text) }),
        Shape("points", (shape, _, text) =>
            shape with { Kind = ShapeKind.Polygon, Points = [.. Values.Words(text).Select(Values.Pair)] }),
        Shape("radius", (shape, _, text) => shape with { Radius = Values.Number(text) }),
        Shape("gloss", (shape, _, text) => shape with { Gloss = Values.Number(text) }),
        Shape("drop", (shape, _, text) => shape with { Shadow = Values.Number(text) }),
        Shape("fill", (shape, values, text) =>
            shape with { Top = values.Gradient(text).Top, Bottom = values.Gradient(text).Bottom }),
        Shape("stroke", (shape, values, text) =>
            shape with { Outline = values.Line(text).Color, OutlineWidth = values.Line(text).Width }),
    ];

    /// <summary>
    /// The last two need a MovieClip; on another picture Find returns null, and the builder reports
    /// an unknown attribute.
    /// </summary>
    static Setting[] Pictures() =>
    [
        Of<PictureWidget, string?>("src", (values, text) => values.Picture(text), w => w.Url, (w, v) => w.Url = v),
        Of<PictureWidget, PictureFit>("fit", Values.Choice<PictureFit>, w => w.Fit, (w, v) => w.Fit = v),
        Of<PictureWidget, bool>("flipX", bool.Parse, w => w.FlipX, (w, v) => w.FlipX = v),
        Of<PictureWidget, bool>("flipY", bool.Parse, w => w.FlipY, (w, v) => w.FlipY = v),
        Of<PictureWidget, FillMethod>("reveal", Values.Choice<FillMethod>, w => w.FillMethod, (w, v) => w.FillMethod = v),
        Of<PictureWidget, float>("amount", Values.Number, w => w.FillAmount, (w, v) => w.FillAmount = v),
        Of<MovieClip, float>("fps", Values.Number, w => w.FramesPerSecond, (w, v) => w.FramesPerSecond = v),
        Of<MovieClip, IReadOnlyList<string>>(
            "frames", (values, text) => [.. Values.Words(text).Select(values.Picture)], w => w.Frames, (w, v) => w.Frames = v),
    ];

    /// <summary>
    /// Only "text" sets a property of its own. The others each replace one part of the field's
    /// style and leave the rest as it is.
    /// </summary>
    static Setting[] Texts() =>
    [
        Of<TextField, string>("text", (values, text) => values.Text(text), w => w.Text, (w, v) => w.Text = v),
        Text("font", (style, _, text) => style with { Font = text }),
        Text("fontSize", (style, _, text) => style with { Size = Values.Number(text) }),
        Text("color", (style, values, text) => style with { Color = values.Color(text) }),
        Text("shadow", (style, _, text) => style with { Shadow = Values.Number(text) }),
        Text("align", (style, _, text) => style with { Align = Values.Choice<TextAlign>(text) }),
        Text("valign", (style, _, text) => style with { VerticalAlign = Values.Choice<TextVerticalAlign>(text) }),
        Text("wrap", (style, _, text) => style with { Wraps = bool.Parse(text) }),
        Text("outline", (style, values, text) =>
            style with { Outline = values.Line(text).Color, OutlineWidth = values.Line(text).Width }),
    ];

    /// <summary>
    /// Minimum, maximum and value are set one by one, so for a moment a bar can hold a new value
    /// with an old limit.
    /// </summary>
    static Setting[] Containers() =>
    [
        Of<Container, bool>("clip", bool.Parse, w => w.Clips, (w, v) => w.Clips = v),
        Of<Container, bool>("solid", bool.Parse, w => w.IsSolid, (w, v) => w.IsSolid = v),
        Of<Button, float>("sink", Values.Number, w => w.PressedScale, (w, v) => w.PressedScale = v),
        Of<ProgressBar, float>("min", Values.Number, w => w.Min, (w, v) => w.Min = v),
        Of<ProgressBar, float>("max", Values.Number, w => w.Max, (w, v) => w.Max = v),
        Of<ProgressBar, float>("value", Values.Number, w => w.Value, (w, v) => w.Value = v),
        Of<ProgressBar, ProgressTitle>("title", Values.Choice<ProgressTitle>, w => w.TitleType, (w, v) => w.TitleType = v),
        Of<WidgetList, ListLayout>("layout", Values.Choice<ListLayout>, w => w.Layout, (w, v) => w.Layout = v),
        Of<WidgetList, Vector2>("gap", Values.Pair, w => w.Gap, (w, v) => w.Gap = v),
        Of<WidgetList, Vector2>("padding", Values.Pair, w => w.Padding, (w, v) => w.Padding = v),
        Of<WidgetList, Vector2>("align", Placement.Anchor, w => w.Alignment, (w, v) => w.Alignment = v),
        Of<WidgetList, bool>("fold", bool.Parse, w => w.FoldsInvisibleItems, (w, v) => w.FoldsInvisibleItems = v),
        Of<WidgetList, bool>("scroll", bool.Parse, w => w.Scrolls, (w, v) => w.Scrolls = v),
    ];

    /// <summary>
    /// For values that can be read from the text alone. The overload below also gets Values, for
    /// those that depend on the package, such as pictures and colours.
    /// </summary>
    static Setting Of<TWidget, T>(string name, Func<string, T> read, Func<TWidget, T> get, Action<TWidget, T> set)
        where TWidget : Widget => Of(name, (_, text) => read(text), get, set);

    /// <summary>
    /// Reading and setting are split: for alpha="0.5", Prepare parses 0.5 now, and a bad text fails
    /// now, but the widget changes only when the action runs. Remember reads the property when it
    /// is called and returns the same kind of action, so it has to be called before the change.
    /// </summary>
    static Setting Of<TWidget, T>(string name, Func<Values, string, T> read, Func<TWidget, T> get, Action<TWidget, T> set)
        where TWidget : Widget
    {
        // The cast relies on Find, which returns a setting only for a widget of its Kind.
        Action Setter(Widget widget, T value) => () => set((TWidget)widget, value);
        return new(
            name,
            typeof(TWidget),
            (widget, values, text) => Setter(widget, read(values, text)),
            widget => Setter(widget, get((TWidget)widget)));
    }

    /// <summary>
    /// A widget without a shape starts from a new one, so "radius" alone is enough to create it.
    /// Remember keeps the null, and restoring takes the shape away again.
    /// </summary>
    static Setting Shape(string name, Func<WidgetShape, Values, string, WidgetShape> edit) =>
        Edit<Widget, WidgetShape?>(
            name, (shape, values, text) => edit(shape ?? new(), values, text), w => w.Shape, (w, v) => w.Shape = v);

    /// <summary>
    /// Here a style is there from the start, so the edit needs no fallback.
    /// </summary>
    static Setting Text(string name, Func<TextStyle, Values, string, TextStyle> edit) =>
        Edit<TextField, TextStyle>(name, edit, w => w.Style, (w, v) => w.Style = v);

    /// <summary>A setting that changes one part of a record, on top of whatever the others have changed.</summary>
    static Setting Edit<TWidget, T>(string name, Func<T, Values, string, T> edit, Func<TWidget, T> get, Action<TWidget, T> set)
        where TWidget : Widget
    {
        Action Prepare(Widget widget, Values values, string text)
        {
            var target = (TWidget)widget;

            // Tried once now, so that a bad value is found while its line is known.
            edit(get(target), values, text);
            // The edit is made again on the record as it is by then. Say one <when> sets the
            // colour and another the font size, both prepared from the same style: if the first
            // result were kept, the second action would bring back the old colour.
            return () => set(target, edit(get(target), values, text));
        }

        // Name, Kind and Remember come from Of; the reader passed to it never runs, because
        // Prepare is replaced. Remember keeps the whole record, not one part, so it must be called
        // before any variant is applied, or restoring would bring back that variant's changes.
        return Of(name, _ => default!, get, set) with { Prepare = Prepare };
    }
}
