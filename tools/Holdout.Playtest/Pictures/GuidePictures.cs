using Holdout.Game.Core;

namespace Holdout.Playtest;

/// <summary>Every step of every lesson, in every language.</summary>
sealed class GuidePictures : IPictureSubject
{
    static readonly (string Suffix, string Locale)[] Languages = [("en", "en-US"), ("zh", "zh-CN"), ("tw", "zh-TW")];

    /// <summary>The stage at which a player meets each lesson, and the presses after which it looks different.</summary>
    static readonly (string Name, NewPlayerGuideStep Lesson, int Stage, int[] Presses)[] Lessons =
    [
        ("start", NewPlayerGuideStep.Start, 2, [0]),
        ("choice", NewPlayerGuideStep.ChoiceBuff, 2, [0]),
        ("trial", NewPlayerGuideStep.UseBuff, 2, [0]),
        ("missions", NewPlayerGuideStep.Missions, 3, [0, 1, 2, 3]),
        ("guns", NewPlayerGuideStep.Guns, 3, [0, 1, 2, 3, 5]),
        ("partners", NewPlayerGuideStep.Partners, 3, [0, 1, 2, 3, 4]),
        ("talents", NewPlayerGuideStep.Talents, 4, [0, 1]),
        ("gold-run", NewPlayerGuideStep.GoldScene, 5, [0]),
    ];

    public IEnumerable<Picture> Pictures =>
        from lesson in Lessons
        from presses in lesson.Presses
        from language in Languages
        select new Picture(
            $"guide-{lesson.Name}-{presses}-{language.Suffix}",
            setup => Pupil(lesson.Lesson, lesson.Stage, setup with { SystemLanguage = language.Locale })
                .Then(game => Follow(game, lesson.Lesson, presses)));

    static TestGame Pupil(NewPlayerGuideStep lesson, int stage, TestSetup setup) => TestGame.InLobby(stage, () =>
    {
        (PlayerInfo.Instance.gold, PlayerInfo.Instance.debris) = (860, 42);
        TestGame.Forget(lesson);
    }, setup);

    static void Follow(TestGame game, NewPlayerGuideStep lesson, int presses)
    {
        if (lesson is NewPlayerGuideStep.ChoiceBuff or NewPlayerGuideStep.UseBuff)
            game.StartBattle();
        if (lesson is NewPlayerGuideStep.UseBuff)
        {
            game.ClickWhenReady(game.Find<Package1.UI_ChooseBuff>().m_choiceBuf1);
            game.RunFor(6);
        }

        for (var press = 0; press < presses; press++)
            game.FollowStep();
        game.RunFor(1.2f);
    }
}
