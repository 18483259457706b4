using System.Security.Cryptography;
using System.Text.Json;
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>A part of the player's progress that lives in a file of its own.</summary>
public abstract class ProfilePart<T> : SingletonT<T> where T : ProfilePart<T>, new()
{
    const string LoadFailedMessage = "初始化数据出错，使用默认初始化数据";

    // The file may hold good progress that this run could not get at, so this run must not write over it.
    bool fileIsOffLimits;

    protected abstract string FilePath { get; }

    /// <summary>False for a part that is not filled yet, which must never replace a good file.</summary>
    protected virtual bool CanSave => true;

    /// <summary>False for a file that parses but cannot be one of ours.</summary>
    protected virtual bool IsPlausible => true;

    /// <summary>Reads the part's file, or starts afresh when there is none that can be used.</summary>
    public virtual void Init()
    {
        if (Load() is { } saved)
        {
            ProfileJson.CopyKept(saved, (T)this);
            CompleteLoad();
        }
        else
        {
            DefaultInit();
        }
    }

    /// <summary>Makes this the part of a new player.</summary>
    public abstract void DefaultInit();

    /// <summary>
    /// A failure is logged, not thrown: rules save in mid-step, and must go on to save the other parts. What changes
    /// another part is paid for, or pays, in the player's wallet, so that is written with it: a kill right after a
    /// claim or an upgrade must not keep the one without the other.
    /// </summary>
    public void Save()
    {
        if (WriteFile() && this is not PlayerInfo)
            PlayerInfo.Instance.WriteFile();
    }

    /// <summary>Writes this part alone; false when a guard kept the file as it was.</summary>
    internal bool WriteFile()
    {
        if (fileIsOffLimits || !CanSave || ExceptionHandler.InstanceOrNull is { isException: true })
            return false;

        try
        {
            ProfileFiles.Write(FilePath, ProfileJson.Write((T)this));
        }
        catch (Exception error) when (IsFileError(error))
        {
            SaveFailure.Report(error);
        }

        return true;
    }

    /// <summary>Adds what the file lacked and rebuilds what is not saved.</summary>
    protected virtual void CompleteLoad()
    {
    }

    T? Load()
    {
        try
        {
            return File.Exists(FilePath) ? ReadOrMoveAside() : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            fileIsOffLimits = true;
            ReportLoadFailure(error.ToString());
            return null;
        }
    }

    T? ReadOrMoveAside()
    {
        try
        {
            string json = ProfileFiles.Read(FilePath);
            if (json.Length == 0)
            {
                ReportStartingAfresh("the file is empty");
                return null;
            }

            var saved = ProfileJson.Read<T>(json);
            return saved.IsPlausible ? saved : throw new JsonException($"The file holds no {typeof(T).Name}.");
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            ProfileFiles.MoveAside(FilePath);
            ReportStartingAfresh(error.ToString());
            return null;
        }
    }

    // The player's own part alone tells that the profile starts afresh.
    void ReportStartingAfresh(string reason)
    {
        if (this is PlayerInfo)
            ReportLoadFailure(reason);
    }

    void ReportLoadFailure(string reason) => Log.Write(new LogEntry(LogKind.Exception, LoadFailedMessage, $"{FilePath}: {reason}"));

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
