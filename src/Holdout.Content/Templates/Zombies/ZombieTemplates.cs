/*
 * Registers templates for ordinary zombies, their elite twins and the bosses under their resource
 * paths. Registering only stores a closure over the model name, kind and voice; the scene object
 * is made when that closure runs. Build attaches the common children first and then has Rules
 * choose the Enemy component, because some kinds look up or add nodes in the zombie's tree.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Content.Sounds;
using Holdout.Engine.Navigation;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;
using Kind = Holdout.Game.Enemies.Enemy.NormalZombieType;

namespace Holdout.Content.Templates;

/// <summary>The zombies as they fight: a model, the rules of its kind, and a voice.</summary>
static class ZombieTemplates
{
    /// <summary>Even a dog is tall enough to be hit by a level shot.</summary>
    const float HitHeight = 2.2f;

    /// <summary>In the order of the models.</summary>
    static readonly Kind[] BossKinds = [Kind.General, Kind.Police, Kind.TouQiu, Kind.Gorilla, Kind.Bomb];

    public static void Register()
    {
        // Models and kinds are paired by position, with the enum's values in ascending order, so a
        // new kind must take the same place in both. Zip stops at the shorter list without an
        // error.
        foreach (var (model, kind) in ZombieModels.Kinds.Zip(Enum.GetValues<Kind>()))
        {
            // Taken from the plain model name, so the elite twin shares it: "ZombieArmy" would
            // give "army", and with it the clips voice_army and death_army.
            var voice = model.Replace("Zombie", "").ToLowerInvariant();
            Register(model, kind, voice);
            Register(model + ZombieModels.Elite, kind, voice);
        }

        foreach (var (model, kind) in ZombieModels.Bosses.Zip(BossKinds))
            Register(model, kind, "boss");
    }

    static void Register(string model, Kind kind, string voice) =>
        Template.Register(ResPath.zombiePrefabPath + model, () => Build(model, kind, voice));

    static SceneObject Build(string model, Kind kind, string voice)
    {
        var look = ZombieModels.LookOf(model);
        var zombie = ZombieModels.Create(model);
        zombie.Tag = Tags.Enemy;
        zombie.Layer = Layers.Enemy;
        zombie.AddChild("beDamagedPos", new Vector3(0, 1, 0));
        zombie.AddChild("Shadow");
        zombie.AddChild(Effect.Once("blood", Pieces.Drops(Palette.Lime, 3).At(0, 1, 0)).OnDemand());
        zombie.AddChild(StatusEffects.Heal());
        zombie.AddChild(BloodBar(look.Height + 0.3f));
        return zombie.With(
            CapsuleCollider.Standing(look.Radius, HitHeight),
            new NavAgent(),
            Rules(kind, zombie),
            new ZombieFlair { voice = SoundLibrary.Clip($"voice_{voice}"), deathCry = SoundLibrary.Clip($"death_{voice}") },
            new PlayerView(),
            new Test());
    }

    /// <summary>
    /// Only the fallback writes the kind into the component, and it also takes the bosses General,
    /// Police and Gorilla. A kind with a class of its own needs a case here.
    /// </summary>
    static Enemy Rules(Kind kind, SceneObject zombie) => kind switch
    {
        Kind.Army => Soldier(zombie),
        Kind.Freeze => Freezer(zombie),
        Kind.TouQiu => new TouQiuZombie { handR = zombie.FindInTree("HandR")! },
        Kind.Doctor => new ZombieDoctor(),
        Kind.Bomb => new BombZombie(),
        Kind.Jump => new JumpZombie(),
        _ => new Enemy { normalZombieType = kind },
    };

    static ArmyZombie Soldier(SceneObject zombie)
    {
        // The flash becomes a child of this node, so the model must have one of that name.
        var muzzle = zombie.FindInTree("Muzzle")!;
        var flash = muzzle.AddChild(Effect.Once("Flash", Pieces.MuzzleFlash(Palette.Coral)).OnDemand());
        var gun = zombie.FindInTree("Gun")!;
        return new ArmyZombie { muzzle = muzzle, gunTrans = gun, bulletFire = flash.Require<ParticleSystem>() };
    }

    static FreezeZombie Freezer(SceneObject zombie)
    {
        zombie.AddChild("LaserPos", new Vector3(0, 1.4f, 0.6f));
        return new FreezeZombie();
    }

    /// <summary>The fill is full at a scale of 0.5, and shrinks towards its left end.</summary>
    static SceneObject BloodBar(float height)
    {
        var frame = new SceneObject("bloodLine") { LocalPosition = new Vector3(0, height, 0) };
        frame.Add(Strip(Palette.Ink, 1.08f, 0.2f));
        // The strip is 2 wide and offset by 1, which puts its left edge on the node at x = -0.5.
        // At a scale of 0.5 it spans -0.5 to 0.5, just inside the 1.08 frame; at 0.25 it ends at
        // 0.
        frame.AddChild("bar", new Vector3(-0.5f, 0, 0)).Add(Strip(Palette.Coral, 2, 0.12f)).Offset = Vector2.UnitX;
        return frame;
    }

    static SpriteRenderer Strip(Color color, float width, float height) =>
        new() { Sprite = Sprite.Square, Facing = SpriteFacing.Overlay, Color = color, Size = new Vector2(width, height) };
}
