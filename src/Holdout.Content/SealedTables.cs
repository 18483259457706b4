using Holdout.Engine.Resources;

namespace Holdout.Content;

/// <summary>The balance tables, which the build seals and embeds in this assembly under "Config/".</summary>
public static class SealedTables
{
    public static void Register()
    {
        foreach (var path in typeof(SealedTables).Assembly.GetManifestResourceNames())
        {
            if (path.StartsWith("Config/", StringComparison.Ordinal))
                Assets.Register(path, () => Read(path));
        }
    }

    static string Read(string path)
    {
        using var reader = new StreamReader(typeof(SealedTables).Assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
