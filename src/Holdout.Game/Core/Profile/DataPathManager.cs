/*
 * Joins App.DataFolder, read again at every access, to a fixed name for each file; change a name
 * and files saved under the old one are no longer found.
 */
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>Where the profile's files are.</summary>
public static class DataPathManager
{
    public static string DbPath => App.DataFolder + "/db";
    public static string WeaponPath => App.DataFolder + "/weapon";
    public static string PartnerPath => App.DataFolder + "/partner";
    public static string MissionPath => App.DataFolder + "/mission";
    public static string AchievementPath => App.DataFolder + "/achievement";
    public static string PropertyPath => App.DataFolder + "/property";
}
