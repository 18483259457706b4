/*
 * Maps each built-in tag to a function that makes a fresh widget, which ComponentBuilder then
 * sizes and fills.
 */
namespace Holdout.Engine.Widgets;

/// <summary>The tags that stand for a widget of the toolkit's own.</summary>
static class ElementKinds
{
    static readonly Dictionary<string, Func<Widget>> Makers = new()
    {
        ["image"] = () => new Image(),
        ["loader"] = () => new Loader(),
        ["movie"] = () => new MovieClip(),
        ["text"] = () => new TextField(),
        ["richtext"] = () => new RichTextField(),
        ["graph"] = () => new Graph(),
        ["group"] = () => new Group(),
        ["list"] = () => new WidgetList(),
        ["box"] = () => new Container(),
    };

    /// <summary>
    /// The expander asks this to decide whether a style named like the tag applies, which is why
    /// library components and templates get none.
    /// </summary>
    public static bool IsBuiltIn(string tag) => Makers.ContainsKey(tag);

    public static Widget Create(Node element) =>
        Makers.GetValueOrDefault(element.Tag)?.Invoke() ?? throw element.Error($"There is no element <{element.Tag}>.");
}
