/*
 * Builds pictures of the lobby's shop and mission screens by playing a test game up to a chosen
 * moment. Each picture holds a function that starts a lobby through Regular, with the same wallet
 * and progress, and then runs the steps of its moment. The steps change shared singletons such as
 * PlayerInfo as well as the game, so their order matters.
 */
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Playtest;

/// <summary>The shop, the exchange pop-ups, the missions and the achievements, in every language.</summary>
sealed class ShopPictures : IPictureSubject
{
    static readonly (string Suffix, string Locale)[] Languages = [("en", "en-US"), ("zh", "zh-CN"), ("tw", "zh-TW")];

    /// <summary>
    /// The steps are delegates, so values such as FUILobbyCtrl.AddGoldButton are read when a
    /// picture is posed, after InLobby has returned its game.
    /// </summary>
    static readonly (string Name, Action<TestGame> Steps)[] Moments =
    [
        ("shop-fresh", game => game.OpenTab(LobbyTab.Shop)),
        ("shop-visited", VisitShop),
        ("shop-box-reward", game => OpenBox(game, seconds: 3.5f)),
        ("exchange-gold", game => OpenPopup(game, FUILobbyCtrl.AddGoldButton)),
        ("exchange-energy", game => OpenPopup(game, FUILobbyCtrl.AddEnergyButton)),
        ("missions-morning", StartMissions),
        ("missions-evening", FinishMissions),
        ("missions-achievements", game => game.OpenMissionsSubTab(game.MissionsPage.AchievementsTab)),
    ];

    /// <summary>
    /// Eight moments in three languages give 24 pictures, named like "shop-fresh-en"; the last
    /// three keep the language of the setup they are given.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        .. from moment in Moments
           from language in Languages
           select new Picture(
               $"{moment.Name}-{language.Suffix}",
               setup => Regular(setup with { SystemLanguage = language.Locale }).Then(moment.Steps)),
        new Picture("shop-box-rattles", setup => Regular(setup).Then(game => OpenBox(game, seconds: 0.7f))),
        new Picture("shop-box-bursts", setup => Regular(setup).Then(game => OpenBox(game, seconds: 1.4f))),
        new Picture("shop-unstocked-rows", setup => Regular(setup).Then(ShowUnstockedRows)),
    ];

    static TestGame Regular(TestSetup setup) => TestGame.InLobby(stage: 12, setup: setup, prepare: () =>
    {
        var player = PlayerInfo.Instance;
        (player.gold, player.diamond, player.debris) = (12400, 180, 36);
        MissionManager.Instance.ResetEveryMission();
        Progress.Report(AchievementType.PassCustoms, 11);
        Progress.Report(AchievementType.AwardGun, 18, id: 12);
    });

    static void VisitShop(TestGame game)
    {
        game.OpenFreeBox();
        for (var video = 0; video < 2; video++)
            game.WatchVideo(game.Shop.EnergyVideoOffer);
        game.Click(game.Shop.EnergyBuyButton);
        game.RunFor(20);
    }

    /// <summary>
    /// Plays the same steps for each box picture, so seconds alone picks the phase: 0.7 for the
    /// rattle, 1.4 for the burst, 3.5 for the reward.
    /// </summary>
    static void OpenBox(TestGame game, float seconds)
    {
        game.OpenTab(LobbyTab.Shop);
        game.WatchVideo(game.Shop.Item_DiamondReward);
        game.RunFor(seconds);
    }

    static void OpenPopup(TestGame game, Engine.Widgets.Widget plus)
    {
        game.Click(plus);
        game.RunFor(0.5f);
    }

    static void StartMissions(TestGame game)
    {
        // The first two missions are skipped and the others brought to about two thirds.
        // Multiplying first matters for whole numbers: 10 gives 20 / 3 = 6, while 2 / 3 alone is
        // 0.
        foreach (var mission in MissionEverydayDataTable.Instance.CurrentLevelInfo.Values.Skip(2))
            Progress.Report((MissionType)mission!.type, mission.Parm * 2 / 3);
        game.FinishMissions(2);
        game.OpenTab(LobbyTab.Missions);
        game.Click(game.MissionRows[0].m_n8);
        game.RunFor(3);
    }

    static void FinishMissions(TestGame game)
    {
        // The day's counters and the flag of entry 0 are written before the missions are finished
        // and claimed.
        PlayerInfo.Instance.AreadyLookAdRefreshMission = 3;
        PlayerInfo.Instance.everydayCompleteMissionNum = 3;
        PlayerInfo.Instance.everydayMissionCompleteDic[0] = true;
        game.FinishMissions(3);
        game.ClaimMissions();
        game.RunFor(3);
    }

    /// <summary>
    /// Creates the rows directly instead of through the shop page, at fixed heights 200 apart.
    /// </summary>
    static void ShowUnstockedRows(TestGame game)
    {
        UI_Component11_mask.CreateInstance().ShowFullScreen();
        game.Ui.AddChild(UI_Component9_ShopItem7.CreateInstance()).Position = new(24, 320);
        game.Ui.AddChild(UI_Component10_ShopDiamond.CreateInstance()).Position = new(0, 520);
        game.Step();
    }
}
