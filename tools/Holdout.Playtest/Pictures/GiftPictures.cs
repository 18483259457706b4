using Holdout.Engine;
using Holdout.Game.Core;
using Holdout.Game.Screens;

namespace Holdout.Playtest;

/// <summary>The lucky wheel, the sign-in, the offline gold and the airdrops, in every language.</summary>
sealed class GiftPictures : IPictureSubject
{
    static readonly (string Suffix, string Locale)[] Languages = [("en", "en-US"), ("zh", "zh-CN"), ("tw", "zh-TW")];

    static readonly (string Name, Action? Prepare, Action<TestGame> Steps)[] Moments =
    [
        ("wheel-free", null, game => game.OpenWheel()),
        ("wheel-video", () => UseSpins(kinds: 1), game => game.OpenWheel()),
        ("wheel-diamonds", () => UseSpins(kinds: 2), game => game.OpenWheel()),
        ("sign-in-first-week", () => SignedUntilYesterday(days: 2, week: 0), game => game.RunFor(0.5f)),
        ("sign-in-later-week", () => SignedUntilYesterday(days: 6, week: 1), game => game.RunFor(0.5f)),
        ("offline-gold", () => PlayerInfo.Instance.offlineAward = 8640, game => game.RunFor(1.5f)),
        ("airdrop-free", null, OpenAirdrop),
        ("airdrop-video", () => PlayerInfo.Instance.AreadyOpenFreeKongTouTimes = int.MaxValue, OpenAirdrop),
    ];

    public IEnumerable<Picture> Pictures =>
    [
        .. from moment in Moments
           from language in Languages
           select new Picture(
               $"gift-{moment.Name}-{language.Suffix}",
               setup => Regular(setup with { SystemLanguage = language.Locale }, moment.Prepare).Then(moment.Steps)),
        new Picture("gift-wheel-turning", setup => Regular(setup).Then(game => SpinFor(game, seconds: 4.2f))),
        new Picture("gift-wheel-landed", setup => Regular(setup).Then(game => SpinFor(game, seconds: 6.3f))),
        new Picture("gift-wheel-used-up", setup => Regular(setup, () => UseSpins(kinds: 3)).Then(game => game.OpenWheel())),
        new Picture("gift-sign-in-done", setup => Regular(setup, () => SignedUntilYesterday(days: 0, week: 0)).Then(SignAndLook)),
        new Picture("gift-airdrop-falling", setup => Regular(setup).Then(game => game.RunFor(9))),
    ];

    static TestGame Regular(TestSetup setup, Action? prepare = null) => TestGame.InLobby(stage: 12, setup: setup, prepare: () =>
    {
        var player = PlayerInfo.Instance;
        (player.gold, player.diamond, player.debris) = (12400, 180, 36);
        prepare?.Invoke();
    });

    static void UseSpins(int kinds)
    {
        for (var kind = 0; kind < kinds; kind++)
            PlayerInfo.Instance.local_DialParamDic[kind] = 0;
    }

    static void SignedUntilYesterday(int days, int week)
    {
        var player = PlayerInfo.Instance;
        (player.signNum, player.signGroups) = (days, week);
        player.signDate = Enumerable.Range(0, days).ToDictionary(day => day, _ => true);
        player.signData = TimeTools.ToText(App.LocalNow.AddDays(-1));
    }

    static void SignAndLook(TestGame game)
    {
        game.SignIn();
        game.RunFor(2);
        game.Click(FUILobbyCtrl.SignInButton);
        game.RunFor(0.5f);
    }

    static void SpinFor(TestGame game, float seconds)
    {
        game.OpenWheel();
        game.Click(game.Wheel.StartButton);
        game.RunFor(seconds);
    }

    static void OpenAirdrop(TestGame game)
    {
        game.OpenAirdrop();
        game.RunFor(0.6f);
    }
}
