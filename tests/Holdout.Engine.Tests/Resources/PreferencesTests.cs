/*
 * Writes damaged content where the preferences are stored and checks that reading falls back to
 * the default and that a value set afterwards survives a restart.
 */
using Holdout.Engine.Resources;

namespace Holdout.Engine.Tests.Resources;

public sealed class PreferencesTests : EngineTest
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"boxes\": ")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_damaged_file_reads_as_empty_and_new_values_outlive_the_run(string damaged)
    {
        File.WriteAllText(Path.Combine(DataFolder, Preferences.FileName), damaged);
        // The fallback of -1 cannot be mistaken for a stored count.
        Assert.Equal(-1, Preferences.GetInt("boxes", -1));

        Preferences.Set("boxes", 3);
        Restart();
        Assert.Equal(3, Preferences.GetInt("boxes"));
    }
}
