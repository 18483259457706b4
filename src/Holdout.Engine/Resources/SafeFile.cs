using System.Text;

namespace Holdout.Engine.Resources;

public static class SafeFile
{
    /// <summary>Replaces a file in one step, so that a kill or a full disk leaves the old one whole.</summary>
    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
