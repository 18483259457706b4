/*
 * Checks the models on show: the lobby's hero with gun and partners, and two scene components on
 * their own. The hero tests need a whole lobby, because model, touch area and partner stand belong
 * to it. The circle and skin tests start from an empty game, build a small tree of scene objects
 * and spawn it with the component attached.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Input;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Screens;

public sealed class ShowcaseTests
{
    [Fact]
    public void The_hero_follows_the_finger_round_and_eases_back()
    {
        using var game = TestGame.InLobby();
        var hero = game.Lobby.weaponModel!;
        // The signed angle from the hero to its Body child, so only the body's own turn counts and
        // it eases back to 0.
        float Turned() => Geometry.DeltaAngle(hero.EulerAngles.Y, hero.Child("Body").EulerAngles.Y);

        game.Drag(FUILobbyCtrl.HeroTouchArea, new Vector2(90, 0), seconds: 0.5f);
        Assert.InRange(Turned(), -170, -30);

        game.RunFor(5);
        Assert.InRange(Turned(), -1, 1);
    }

    [Fact]
    public void The_hero_holds_the_gun_in_use_also_after_a_language_switch()
    {
        using var game = TestGame.InLobby(stage: 8);
        // The model is looked up at each call, so after the language switch the gun is read from
        // whichever hero the lobby then has. Single also fails if two guns are active at once.
        string Held() =>
            Assert.Single(game.Lobby.weaponModel!.Require<ShowPlayer>().gunHolder.Children, gun => gun.IsActive).Name;

        WeaponInfo.Instance.UsedGunId = 3;
        Assert.Equal("3", Held());

        game.SwitchLanguage(LanguageType.Chinese);
        WeaponInfo.Instance.UsedGunId = 2;
        Assert.Equal("2", Held());
    }

    [Fact]
    public void Every_fighting_partner_stands_by_the_hero_once()
    {
        using var game = TestGame.InLobby(prepare: () => PartnerInfo.Instance.CurrentFightingPartner.AddRange([1, 2]));
        int Shown() => FUILobbyCtrl.uiLobby.m_n136.Content!.Children.Count(model => model.IsActive);

        // Partner 2 already stands there, so equipping it again must not add a second model.
        game.Lobby.setPartnerData(2, isEquipe: true);
        Assert.Equal(2, Shown());

        PartnerInfo.Instance.CurrentFightingPartner.Remove(2);
        game.Lobby.setPartnerData(2, isEquipe: false);
        Assert.Equal(1, Shown());

        PartnerInfo.Instance.CurrentFightingPartner.Clear();
        // Names partner 2 again, yet partner 1 must go too: what shows follows the list of
        // fighting partners, not just the argument.
        game.Lobby.setPartnerData(2, isEquipe: false);
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void A_circle_of_seven_steps_in_whole_degrees()
    {
        using var game = TestGame.Empty();
        var circle = new SceneObject("Circle").With(new ShowCircleWeapon { count = 7, radius = 2 });
        circle.AddChild("List").AddChild("Gun");
        circle.Spawn();
        game.Step();

        var last = circle.Children[^1].Position;
        Assert.Equal(7, circle.Children.Count);
        // 360 / 7 is about 51.4 and is cut to 51, so the seventh gun stands at 6 x 51 = 306
        // degrees. Atan2 gives angles from -180 to 180, hence the 360 taken off, which makes -54.
        Assert.Equal(306 - 360, MathF.Atan2(last.X, last.Y) * Geometry.RadiansToDegrees, 0.01f);
        Assert.Equal(2, last.Length(), 0.01f);
    }

    [Fact]
    public void Skins_cycle_past_both_ends()
    {
        using var game = TestGame.Empty();
        var skins = new SceneObject("Skins");
        for (var i = 0; i < 20; i++)
            skins.AddChild($"{i}").IsActive = i == 0;
        skins.With(new HumonSkinCtl { skin = skins }).Spawn();

        // Starts at skin 0: Q steps back past the start to 19, E steps past the end to 0 again,
        // and the next E goes on to 1.
        foreach (var (key, shown) in new[] { (Key.Q, "19"), (Key.E, "0"), (Key.E, "1") })
        {
            game.HoldKey(key);
            Assert.Equal(shown, Assert.Single(skins.Children, skin => skin.IsActive).Name);
        }
    }
}
