using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game.Core;

/// <summary>
/// The wrapping of tables and save files: UTF-8, AES-256 in ECB mode, Base64. It deters casual editing and is no secret.
/// The build tool compiles this file too.
/// </summary>
static class AESTextEnvelope
{
    const int KeyBytes = 32;

    public static string Seal(string text, string key)
    {
        using var aes = CipherFor(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Open(string envelope, string key)
    {
        using var aes = CipherFor(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(envelope), PaddingMode.PKCS7));
    }

    static Aes CipherFor(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyBytes)
            throw new ArgumentException($"The envelope key must have {KeyBytes} ASCII characters.", nameof(key));

        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
