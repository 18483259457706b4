using Holdout.Game.Core;

namespace Holdout.Build;

/// <summary>Turns the plain tables into the sealed resources that the game loads.</summary>
static class TableSealer
{
    public static void SealAll(string tableFolder, string outputFolder, string key)
    {
        // Start empty, so that a table that was renamed or removed leaves nothing behind.
        Directory.CreateDirectory(outputFolder);
        foreach (var stale in Directory.GetFiles(outputFolder, "*.sealed"))
            File.Delete(stale);

        foreach (var table in Directory.GetFiles(tableFolder, "*.csv"))
        {
            var output = Path.Combine(outputFolder, ResourceName(table) + ".sealed");
            if (File.Exists(output))
                throw new InvalidDataException($"Two tables are named {ResourceName(table)}.");
            File.WriteAllText(output, AESTextEnvelope.Seal(File.ReadAllText(table), key));
        }
    }

    /// <summary>A file may put an English label before the name that the game asks for: "buffs.Buff.csv" is "Buff".</summary>
    static string ResourceName(string file) => Path.GetFileNameWithoutExtension(file).Split('.')[^1];
}
