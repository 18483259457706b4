/*
 * Sets up the battle's screens for pictures, pairing each pose with each language. A pose starts a
 * game at a chosen stage, then plays it by clicks, kills and waiting until the wanted screen
 * shows, and hands that game to the picture. The short runs at the end of the poses decide which
 * moment of an animation is caught, so changing them changes the picture.
 */
using System.Numerics;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Playtest;

/// <summary>The screens of a battle, from its dialogue to its result, in each language.</summary>
public sealed class BattleScreenPictures : IPictureSubject
{
    /// <summary>
    /// The kind of zombie that Fight spawns.
    /// </summary>
    const int Shambler = 1101;
    const int FirstBossStage = 5;

    static readonly (string Name, string System)[] Languages = [("en", "en-US"), ("zh", "zh-CN"), ("tw", "zh-TW")];

    /// <summary>
    /// The name ends up in the picture's name; the pose runs when the picture calls it with a
    /// setup.
    /// </summary>
    static readonly (string Name, Func<TestSetup, TestGame> Pose)[] Screens =
    [
        ("dialogue", setup => TestGame.AtBattleStart(setup: setup).Then(Converse)),
        ("tip", setup => TestGame.AtBattleStart(setup: setup).Then(ShowTip)),
        ("choice", setup => TestGame.AtBattleStart(2, setup: setup).Then(game => game.RunFor(1))),
        ("ready", setup => CountingIn(setup, seconds: 0.5f)),
        ("go", setup => CountingIn(setup, seconds: 1.1f)),
        ("hud", setup => TestGame.AtBattleStart(4, setup: setup).Then(Fight)),
        ("last-wave", setup => TestGame.InBattle(2, setup: setup).Then(ReachBanner<UI_LastWaveMonster>)),
        ("boss", setup => TestGame.InBattle(FirstBossStage, setup: setup).Then(ReachBanner<UI_BossComing>)),
        ("revive", setup => TestGame.InBattle(2, setup: setup).Then(Fall)),
        ("victory", setup => TestGame.InBattle(4, setup: setup).Then(game => game.Win()).Then(game => game.RunFor(1))),
        ("defeat", setup => TestGame.InBattle(4, setup: setup).Then(game => game.Lose()).Then(game => game.RunFor(1.2f))),
    ];

    /// <summary>
    /// Eleven screens in three languages make 33 pictures, named like battle-zh-boss. Only the
    /// language of the given setup is replaced.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
        from screen in Screens
        from language in Languages
        let name = $"battle-{language.Name}-{screen.Name}"
        select new Picture(name, setup => screen.Pose(setup with { SystemLanguage = language.System }));

    static void Converse(TestGame game)
    {
        // Two clicks, with the dialogue looked up again for each.
        for (var line = 0; line < 2; line++)
        {
            game.Click(game.Find<UI_Component91_duiHua>());
            game.RunFor(0.5f);
        }
    }

    static void ShowTip(TestGame game)
    {
        // Marks the guide as not yet shown; this has to come before the dialogue is read, as the
        // tip is pictured just after it.
        PlayerInfo.Instance.isShowNewPlayerGuideDic[0] = false;
        game.ReadDialogue();
        game.RunFor(0.7f);
    }

    /// <summary>
    /// The seconds count from the click that skips the buffs: 0.5 catches "ready", 1.1 catches
    /// "go".
    /// </summary>
    static TestGame CountingIn(TestSetup setup, float seconds) => TestGame.AtBattleStart(2, setup: setup).Then(game =>
    {
        game.ClickWhenReady(game.Find<UI_ChooseBuff>().m_SkipAllBuff);
        game.RunFor(seconds);
    });

    /// <summary>All three trials with one of them running, a wound, and a crowd closing in.</summary>
    static void Fight(TestGame game)
    {
        // The joystick shows that the choice is over and the fight has begun, so the wound and the
        // rest wait for it.
        game.ClickWhenReady(game.Find<UI_ChooseBuff>().m_ChooseBuff3ByLookAd);
        game.WaitFor<UI_JoyStick>();
        game.Hero.getDamage(30);
        game.RunFor(4);
        // The second trial in the list, counted from zero.
        game.Click(game.Hud.m_trySkillBtnList.Children[1]);
        game.KillZombiesUntil(() => DataManager.dataManagerSingleton.enemyDeadNum >= 3);
        // Spawned only after the killing is done, or these two could fall to it as well.
        game.Spawn(Shambler, -14, 3);
        game.Spawn(Shambler, 15, 8);
        game.RunFor(0.3f);
        // Thirty steps on a diagonal, so that the hero is pictured while being steered.
        for (var frame = 0; frame < 30; frame++)
            game.Steer(new Vector2(-1, 1));
    }

    /// <summary>
    /// Kills until the banner shows, then lets it play for 0.65 s.
    /// </summary>
    static void ReachBanner<T>(TestGame game)
        where T : Widget
    {
        game.KillZombiesUntil(game.Shows<T>);
        game.RunFor(0.65f);
    }

    /// <summary>
    /// The hero fights for a while before he is killed; the countdown is then given 1.5 s on
    /// screen.
    /// </summary>
    static void Fall(TestGame game)
    {
        game.RunFor(5);
        game.KillHero();
        game.WaitFor<UI_Panel_FightFailedCountDown>();
        game.RunFor(1.5f);
    }
}
