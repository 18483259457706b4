using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

/// <summary>The partners side by side, together in a fight, and each one's skill.</summary>
sealed class PartnerPictures : IPictureSubject
{
    /// <summary>Late enough for the zombies to outlast a new partner's skill.</summary>
    const int Stage = 40;

    /// <summary>The pack comes slowly, and so stays spread out.</summary>
    const float Dawdle = 0.5f;

    public IEnumerable<Picture> Pictures =>
    [
        new("partners-line-up", setup => TestGame.Empty(setup).Then(LineUp)),
        new("partners-team", Team),
        Skill("saucer", PartnerId.Saucer, seconds: 4.2f, castAt: 0),
        Skill("vine", PartnerId.Vine, seconds: 0.9f),
        Skill("poison", PartnerId.Poison, seconds: 1.5f),
        Skill("lightning", PartnerId.Lightning, seconds: 1.1f, castAt: 3.6f),
        Skill("ice", PartnerId.Ice, seconds: 0.48f, castAt: 1.2f),
    ];

    /// <summary>The skill so many seconds after it was cast at a pack of zombies, with the hero's gun put away.</summary>
    static Picture Skill(string kind, int id, float seconds, float castAt = 2) => new($"partners-skill-{kind}", setup =>
        TestGame.InArena(Stage, () => EnlistVeteran(id), setup: setup).Then(game =>
        {
            game.Hero.allGunGameObject.IsActive = false;
            game.Hero.HandlePartner(false);
            game.Partners[0].Position = game.Hero.Position + new Vector3(1.2f, 0, 1.8f);
            SendPack(game);
            game.RunFor(castAt);
            game.Partners[0].Send("FireSkill");
            game.RunFor(seconds);
        }));

    /// <summary>Three partners and one on trial, at their plain attacks.</summary>
    static TestGame Team(TestSetup setup) =>
        TestGame.InArena(Stage, () => TestGame.Enlist(PartnerId.Vine, PartnerId.Poison, PartnerId.Lightning), setup: setup)
            .Then(game =>
            {
                game.CallPartners(onTrial: PartnerId.Ice);
                game.RunFor(1.5f);
                SendPack(game);
                foreach (var (index, partner) in game.Partners.Index())
                    partner.Position = game.Hero.Position + new Vector3(1.5f * index - 2.25f, 0, index % 3 == 0 ? 0.4f : 1.8f);
                game.RunFor(1.5f);
            });

    static void EnlistVeteran(int id)
    {
        TestGame.Enlist(id);
        PartnerInfo.Instance.partnerInfoDic[id].starLv = 4;
        PartnerInfo.Instance.RefreshFightingRows();
    }

    static void SendPack(TestGame game)
    {
        const int Shambler = 1101;
        (float Right, float Ahead)[] spots = [(0.8f, 7), (-1.4f, 7.6f), (3.2f, 7.4f), (1.8f, 9.4f), (-3.2f, 9.6f), (-0.6f, 11)];
        foreach (var (right, ahead) in spots)
        {
            var zombie = game.Spawn(Shambler, right, ahead);
            zombie.Object.LookAt(game.Hero.Position);
            zombie.SetAnimatorSpeed(Dawdle);
        }
    }

    /// <summary>A row for each: its portrait, and its showcase model as large as in the lobby and on its card.</summary>
    static void LineUp(TestGame game)
    {
        const int RowHeight = 250;
        UiRoot.Current.AddChild(new Image { Url = "panel", Size = new(720, 1280) });
        foreach (var (row, look) in PartnerLook.All.Index())
        {
            var top = 20 + row * RowHeight;
            UiRoot.Current.AddChild(new Image { Url = $"partner_{look.Kind}", Position = new(30, top), Size = new(230) });
            foreach (var (left, scale) in new[] { (260, 120), (490, 70) })
            {
                var model = Assets.Load<SceneObject>($"Prefabs/Weapon/Second/Show_SecondWeapon{row + 1}").Clone();
                (model.LocalPosition, model.LocalScale) = (new(120, -220, 500), new(scale));
                var holder = new Graph { Position = new(left, top), Size = new(240, RowHeight) };
                UiRoot.Current.AddChild(holder);
                holder.Host(model);
            }
        }

        game.RunFor(0.5f);
    }
}
