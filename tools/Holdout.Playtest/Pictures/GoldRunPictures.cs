namespace Holdout.Playtest;

/// <summary>The gold run and its result in each language, and the sights along its road.</summary>
public sealed class GoldRunPictures : IPictureSubject
{
    const int Stage = 12;

    static readonly (string Name, string System, float Seconds)[] Languages =
        [("en", "en-US", 4), ("zh", "zh-CN", 11), ("tw", "zh-TW", 20)];
    static readonly float[] Sights = [0.3f, 6.7f, 13.4f, 16, 25];

    public IEnumerable<Picture> Pictures
    {
        get
        {
            foreach (var (name, system, seconds) in Languages)
            {
                yield return new($"gold-run-{name}-hud", setup => After(seconds, setup with { SystemLanguage = system }));
                yield return new($"gold-run-{name}-result", setup => AtResult(setup with { SystemLanguage = system }));
            }

            foreach (var (index, seconds) in Sights.Index())
                yield return new($"gold-run-road-{index + 1}", setup => After(seconds, setup));
        }
    }

    static TestGame After(float seconds, TestSetup setup) => TestGame.InGoldRun(Stage, setup: setup).Then(game =>
    {
        game.DriveGoldRun(seconds);
        game.StopSteering();
        game.RunFor(0.3f);
    });

    static TestGame AtResult(TestSetup setup) => TestGame.InGoldRun(Stage, setup: setup).Then(game =>
    {
        game.FinishGoldRun();
        game.RunFor(1);
    });
}
