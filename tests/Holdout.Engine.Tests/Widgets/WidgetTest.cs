/*
 * Widget tests derive from this class to build a small UI package on disk, show it under the root
 * and feed it input. Show writes the files, loads them and adds the "Main" component to the root.
 * Input goes through Push, which converts coordinates, and a Step then lets the engine handle it.
 * Handlers made by Hear fill Heard until AssertHeard checks and clears it.
 */
using System.Numerics;
using Holdout.Engine.Input;
using Holdout.Engine.Widgets;

namespace Holdout.Engine.Tests.Widgets;

/// <summary>A run with a small package written by the test, driven by pointer events.</summary>
public abstract class WidgetTest : EngineTest
{
    protected static UiRoot Root => UiRoot.Current;

    /// <summary>What the handlers of a test have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// The press is pushed without a step, so press and release are handled in the same frame.
    /// </summary>
    protected static void Click(float x, float y)
    {
        Push(PointerAction.Press, x, y);
        Point(PointerAction.Release, x, y);
    }

    protected static void Point(PointerAction action, float x, float y, float scroll = 0)
    {
        Push(action, x, y, scroll);
        Step();
    }

    protected void Write(string path, string xml)
    {
        var file = Path.Combine(DataFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, xml);
    }

    /// <summary>Loads what was written, with a component "Main" of this content.</summary>
    protected UiLibrary Load(string content)
    {
        Write("languages/menu.xml", """<texts><text key="hello" en="Hello" zh="你好" tw="妳好"/></texts>""");
        Write("ui/package.xml", """<package name="Test" id="abc"/>""");
        Write("ui/Main.xml", $"<component id='main'>\n{content}\n</component>");
        var library = new UiLibrary(DataFolder);
        Root.Packages.Add(library.Packages[0]);
        return library;
    }

    protected Container Show(string content)
    {
        Load(content);
        return Root.AddChild(Root.Packages.Create("Test", "Main")!);
    }

    /// <summary>
    /// Each call makes a new delegate, so a test that wants to remove a handler, or add the same
    /// one twice, has to keep the result.
    /// </summary>
    protected Action Hear(string word) => () => Heard.Add(word);

    /// <summary>
    /// Clearing makes each call cover just what was heard since the last one. Without arguments it
    /// asserts silence.
    /// </summary>
    protected void AssertHeard(params string[] words)
    {
        Assert.Equal(words, Heard);
        Heard.Clear();
    }

    /// <summary>
    /// Tests count y from the top and the pointer from the bottom, so y is flipped in design units
    /// before scaling: y = 0 becomes the full height.
    /// </summary>
    static void Push(PointerAction action, float x, float y, float scroll = 0) =>
        Pointer.Push(new(action, new Vector2(x, Screen.DesignHeight - y) * Screen.Scale, scroll));
}

static class ContainerLookup
{
    /// <summary>
    /// The cast throws if the child is of another type.
    /// </summary>
    public static T Child<T>(this Container container, string name) where T : Widget => (T)container.GetChild(name)!;

    public static Widget Child(this Container container, string name) => container.GetChild(name)!;
}
