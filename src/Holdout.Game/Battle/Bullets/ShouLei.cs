/*
 * Throws the grenade in an arc on activation and turns its first touch of a wanted tag into a
 * blast. Creation caches the body and the collider, activation arms the collider and pushes the
 * body, and the trigger disarms it before bombDeadCallBack pools the grenade, plays the effect and
 * takes hit points from the zombies in reach.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The hand grenade. Activating it throws it; it goes off on the first zombie or on the ground.</summary>
public sealed class ShouLei : Component
{
    public const string Template = "Prefabs/Gun/ShouLei";
    public const string BlastTemplate = "Prefabs/Effect/ShouLeiBaoZha";
    public const float BlastRadius = 8;

    const float Scatter = 0.5f;
    const float UnaimedStrength = 4;
    const float SpinPerFrame = 2;
    const float BlastHeight = 0.5f;

    /// <summary>The layers that the blast reaches.</summary>
    public int layers = Layers.EnemyMask;

    public string ennemyTag = Tags.Enemy;
    public string GroundTag = Tags.Ground;

    Body rb = null!;
    Collider _collider = null!;

    public void bombDeadCallBack()
    {
        rb.Velocity = Vector3.Zero;
        Pool.Return(Object);

        var blast = Assets.Load<SceneObject>(BlastTemplate).Clone(Position + Vector3.Up * BlastHeight, Quaternion.Identity);
        blast.Require<ParticleSystem>().Ending = EffectEnding.Destroy;

        // One value serves for all victims, with no fall-off by distance.
        var damage = CustomsPassDataTable.Instance.getHurtGrenadeByPassLv();
        foreach (var enemy in Blast.Victims(Position, BlastRadius, layers))
        {
            if (Vector3.Distance(enemy.Position, Position) < BlastRadius)
                enemy.enemyEntity.Hp -= damage;
        }
    }

    protected override void OnCreated() => (rb, _collider) = (Require<Body>(), Require<Collider>());

    protected override void OnActivated()
    {
        // Re-arms a reused grenade, whose collider the last explosion switched off.
        _collider.IsEnabled = _collider.IsTrigger = true;

        var hero = Player.Instance;
        var facing = hero.body.Forward;
        var strength = hero.targetEnemyDis < hero.playerEntity.AtackScope ? hero.targetEnemyDis : UnaimedStrength;
        rb.Velocity = Vector3.Zero;
        // The strength scales the whole push: for a target 6 away and in reach the lift is 6, and
        // the scatter shifts X by up to 3.
        rb.AddImpulse(new Vector3(facing.X + Rng.Game.Range(-Scatter, Scatter), 1, facing.Z) * strength);
    }

    protected override void OnFrame() => Object.Turn(SpinPerFrame, 0, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ennemyTag && other.Tag != GroundTag)
            return;

        // Off before the blast, so that a second contact does not set it off again.
        _collider.IsEnabled = _collider.IsTrigger = false;
        bombDeadCallBack();
    }
}
