/*
 * Protects data in three ways: AES envelopes for strings, XOR against a repeating table for byte
 * arrays, and DES over JSON for whole files. Both directions of each must use the same settings,
 * which the static fields read from the assembly's metadata.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Holdout.Game.Core;

/// <summary>Seals and opens tables and save files. The keys are build properties, set in Directory.Build.props.</summary>
public static class DataSecurityUtils
{
    const int DesKeyBytes = 8;

    /// <summary>Serves the binary files only.</summary>
    public static readonly string key = BuildSetting("BinaryFileKey");

    static readonly string EnvelopeKey = BuildSetting("EnvelopeKey");
    static readonly byte[] XorTable = Convert.FromHexString(BuildSetting("XorTable"));

    public static string AESEncrypt(string data) => AESTextEnvelope.Seal(data, EnvelopeKey);

    public static string AESDecrypt(string data) => AESTextEnvelope.Open(data, EnvelopeKey);

    public static byte[]? XOREncriptData(string? data) => data is null ? null : XorInPlace(Encoding.UTF8.GetBytes(data));

    /// <summary>Restores the bytes in place and returns their text.</summary>
    public static string? XORDecriptData(byte[]? data) => data is null ? null : Encoding.UTF8.GetString(XorInPlace(data));

    public static string MD5(string str) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.Default.GetBytes(str)));

    /// <summary>Writes an object as JSON enciphered with DES.</summary>
    public static void Save2Binary<T>(T toSerializeObj, string fileSpec)
    {
        using var des = BinaryFileCipher();
        // GetFullPath gives a bare file name a folder too, and a folder that exists already is
        // left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(fileSpec))!);
        File.WriteAllBytes(fileSpec, des.EncryptCbc(JsonSerializer.SerializeToUtf8Bytes(toSerializeObj), des.Key));
    }

    public static T? LoadByBinary<T>(string fileSpec)
    {
        using var des = BinaryFileCipher();
        return JsonSerializer.Deserialize<T>(des.DecryptCbc(File.ReadAllBytes(fileSpec), des.Key));
    }

    /// <summary>
    /// MD5 gives 32 hex digits, and the first 8 as ASCII are the 8 bytes that DES needs. Saving and
    /// loading both pass these bytes as the IV as well, so they must change together.
    /// </summary>
    static DES BinaryFileCipher()
    {
        var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(MD5(key)[..DesKeyBytes]);
        return des;
    }

    /// <summary>
    /// XOR with the same bytes twice restores the input, so one loop serves both directions. It
    /// overwrites the array it is given.
    /// </summary>
    static byte[] XorInPlace(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= XorTable[i % XorTable.Length];
        return bytes;
    }

    /// <summary>
    /// Single throws when the entry is missing or repeated. As this runs in static initialisers,
    /// the whole class is then unusable.
    /// </summary>
    static string BuildSetting(string name) =>
        typeof(DataSecurityUtils).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == name).Value!;
}
