/*
 * Guards the text envelope that tables are sealed in, and two helpers that write and read back
 * data. Fixed pairs of text and envelope are compared in both directions, so a matching change to
 * both methods would still be noticed. Damaged input must raise an exception instead of giving
 * text.
 */
using System.Security.Cryptography;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public class EnvelopeTests
{
    // Sealed by openssl with the shipped key. Saves outlive builds, so neither the format nor the key may drift.
    [Theory]
    [InlineData("", "3gDBmPQMlDNERT469ij59Q==")]
    [InlineData("坚守\r\nHoldout!", "5reqRale+psZXKQ/A0P5H94AwZj0DJQzREU+OvYo+fU=")]
    public void Envelopes_match_those_of_another_implementation(string text, string envelope)
    {
        Assert.Equal(envelope, DataSecurityUtils.AESEncrypt(text));
        Assert.Equal(text, DataSecurityUtils.AESDecrypt(envelope));
    }

    [Fact]
    public void A_damaged_envelope_does_not_open()
    {
        Assert.Throws<FormatException>(() => DataSecurityUtils.AESDecrypt("not Base64!"));
        // Dropping four Base64 characters removes three bytes and leaves valid Base64. The 13
        // bytes that remain are no whole 16-byte block, so the failure comes from the cipher and
        // not from the decoding.
        Assert.ThrowsAny<CryptographicException>(() => DataSecurityUtils.AESDecrypt(DataSecurityUtils.AESEncrypt("text")[4..]));
    }

    [Fact]
    public void The_development_aids_read_back_what_they_wrote()
    {
        const string Text = "more than sixteen bytes: 坚守";
        Assert.Equal(Text, DataSecurityUtils.XORDecriptData(DataSecurityUtils.XOREncriptData(Text)));

        var file = Path.GetTempFileName();
        // The nested dictionary and list must survive the trip through the file, not just the
        // outer object.
        DataSecurityUtils.Save2Binary(new GunData(new() { [2] = [new() { atack = 11 }] }, []), file);
        var read = DataSecurityUtils.LoadByBinary<GunData>(file)!;
        File.Delete(file);

        Assert.Equal(11, read.weaponDic[2][0].atack);
    }
}
