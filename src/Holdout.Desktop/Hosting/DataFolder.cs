using static System.Environment;

namespace Holdout.Desktop.Hosting;

/// <summary>The folder of the saves, held by one copy of the game at a time. Even a crash lets go of it.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockFileName = "lock";

    readonly FileStream hold;

    DataFolder(string path, FileStream hold) => (Path, this.hold) = (path, hold);

    public static string UsersPath =>
        System.IO.Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Holdout");

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        var lockFile = System.IO.Path.Combine(path, LockFileName);
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                IsHeld(lockFile)
                    ? $"The game is already running with the saves in {path}."
                    : $"The game cannot keep its saves in {path}: {exception.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>A file on a full or read-only disk can still be read; one that another copy holds cannot.</summary>
    static bool IsHeld(string lockFile)
    {
        try
        {
            File.OpenRead(lockFile).Dispose();
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception is IOException && File.Exists(lockFile);
        }
    }
}
