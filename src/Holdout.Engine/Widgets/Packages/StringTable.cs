namespace Holdout.Engine.Widgets;

/// <summary>The designed texts in one language. A key is a language file's name, a dot, and a key of that file.</summary>
public sealed class StringTable
{
    readonly Dictionary<string, string> texts = [];

    /// <summary>Takes one attribute, such as "en", from every text of the files.</summary>
    internal StringTable(IEnumerable<Node> files, string column)
    {
        foreach (var text in files.SelectMany(file => file.Children))
        {
            var key = $"{Path.GetFileNameWithoutExtension(text.File)}.{text.Require("key")}";
            if (!texts.TryAdd(key, text.Require(column).Replace(@"\n", "\n")))
                throw text.Error($"There is a text \"{key}\" already.");
        }
    }

    public IReadOnlyDictionary<string, string> Texts => texts;
}
