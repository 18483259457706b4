using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

/// <summary>The lobby, its own pop-ups and the settings, in every language.</summary>
sealed class LobbyPictures : IPictureSubject
{
    const int RifleId = 2;
    const int GatlingId = 13;

    static readonly (string Suffix, string Locale)[] Languages = [("en", "en-US"), ("zh", "zh-CN"), ("tw", "zh-TW")];

    static readonly (string Name, Action<TestGame> Steps)[] Moments =
    [
        ("home", game => game.RunFor(1)),
        ("picker", game => ClickAndWait(game, FUILobbyCtrl.lvCom)),
        ("reward-box", game => OpenBox(game, (AwardType.Gold, 12500), (AwardType.GunWeapon, 5), (AwardType.Diamond, 30))),
        ("reward-box-shards", game => OpenBox(game, (AwardType.GunDebris, 8), (AwardType.Partner, 4))),
        ("new-gun", game => Unlock(game, () => WeaponInfo.Instance.UnLockWeapon(9))),
        ("new-partner", game => Unlock(game, () => PartnerInfo.Instance.UnLockPartner(2))),
        ("settings", game => ClickAndWait(game, FUILobbyCtrl.SettingsButton)),
        ("languages", OpenLanguages),
        ("loading", _ => LoadingSceneCtrl.Instance.Screen.Show(0.64f, 64)),
        ("pause", PauseBattle),
        ("switching", _ => BattleLinks.LobbyBuilder!.ShowLoadingOverlay()),
    ];

    public IEnumerable<Picture> Pictures =>
    [
        .. from moment in Moments
           from language in Languages
           select new Picture(
               $"lobby-{moment.Name}-{language.Suffix}",
               setup => Veteran(12, setup with { SystemLanguage = language.Locale }).Then(moment.Steps)),
        .. Enumerable.Range(1, 5).Select(map => new Picture($"lobby-map-{map}", setup => Veteran(map * 10 - 8, setup))),
        new Picture("lobby-flight", setup => Veteran(12, setup).Then(Celebrate)),
        new Picture("lobby-leaving", setup => Veteran(12, setup).Then(game => ClickAndWait(game, FUILobbyCtrl.StartButton))),
    ];

    static TestGame Veteran(int stage, TestSetup setup) => TestGame.InLobby(stage, setup: setup, prepare: () =>
    {
        var player = PlayerInfo.Instance;
        (player.gold, player.diamond, player.debris, player.onlineAward) = (12400, 180, 36, 840);
        WeaponInfo.Instance.UsedGunId = stage < 20 ? RifleId : GatlingId;
        for (var id = 1; id <= Math.Min(stage / 10, 3); id++)
        {
            PartnerInfo.Instance.UnLockPartner(id);
            if (!PartnerInfo.Instance.CurrentFightingPartner.Contains(id))
                PartnerInfo.Instance.CurrentFightingPartner.Add(id);
        }
    });

    static void ClickAndWait(TestGame game, Engine.Widgets.Widget widget)
    {
        game.Click(widget);
        game.RunFor(0.5f);
    }

    static void OpenBox(TestGame game, params (AwardType Type, int Amount)[] awards)
    {
        game.Lobby.createGetAwardTipPanel(awards.ToDictionary(), null);
        game.RunFor(2);
    }

    static void Unlock(TestGame game, Action unlock)
    {
        unlock();
        game.RunFor(0.9f);
    }

    static void OpenLanguages(TestGame game)
    {
        ClickAndWait(game, FUILobbyCtrl.SettingsButton);
        ClickAndWait(game, game.Find<UI_Btn_SelectLanguage>());
    }

    static void PauseBattle(TestGame game)
    {
        game.StartBattle();
        game.PlayOpening();
        game.RunFor(3);
        game.Pause();
    }

    static void Celebrate(TestGame game)
    {
        game.Lobby.ShowPlayerLevelUp();
        PlayerInfo.Instance.PayReward(coins: 500, strength: 5);
        game.RunFor(0.72f);
    }
}
