using Holdout.Engine.Resources;

namespace Holdout.Game.Core;

/// <summary>The six sealed files of the profile.</summary>
public static class ProfileFiles
{
    /// <summary>Writes every part. One that fails is logged, and the others are still written.</summary>
    public static void SaveAll()
    {
        PlayerInfo.Instance.WriteFile();
        WeaponInfo.Instance.WriteFile();
        PartnerInfo.Instance.WriteFile();
        PlayerPropertyInfo.Instance.WriteFile();
        MissionInfo.Instance.WriteFile();
        AchievementInfo.Instance.WriteFile();
    }

    /// <summary>Readies the cipher and the JSON layouts, which are slow at their first use. Any thread may call it.</summary>
    public static void Prepare()
    {
        DataSecurityUtils.AESDecrypt(DataSecurityUtils.AESEncrypt(""));
        ProfileJson.Prepare(
            typeof(PlayerInfo), typeof(WeaponInfo), typeof(PartnerInfo), typeof(PlayerPropertyInfo), typeof(MissionInfo),
            typeof(AchievementInfo));
    }

    internal static string Read(string path) => DataSecurityUtils.AESDecrypt(File.ReadAllText(path));

    internal static void Write(string path, string json) => SafeFile.Write(path, DataSecurityUtils.AESEncrypt(json));

    /// <summary>Keeps a damaged file under the first free name, for whoever wants to rescue it.</summary>
    internal static void MoveAside(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.damaged{number}"))
            number++;
        File.Move(path, $"{path}.damaged{number}");
    }
}
