/*
 * Flies a pooled missile from activation to its return to the pool. OnFrame moves it and tests the
 * fuse, the time and the distance, while OnTriggerEnter handles contact; either can start Explode,
 * which sets collided to end the flight. Explode hurts the zombies in the blast, waits for the
 * trail to run out and then hands the object back. A derived class can replace Move, but must
 * count its way through Advance if the fuse and the distance limit are to see it.
 */
using System.Numerics;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>
/// A partner's missile. It goes off on contact, near a zombie, or at the end of its flight, with the partner's skill
/// damage.
/// </summary>
public class DaoDan : Component
{
    public const int PoolKey = 1;

    const float ArmingDistance = 1;
    const float Volume = 0.5f;

    public float speed = 8;

    /// <summary>The seconds and the distance after which it goes off by itself.</summary>
    public float lifeTime = 0.5f, dist = 100;

    /// <summary>The reach of its proximity fuse.</summary>
    public float radius = 1;

    public int enemylayer = Layers.EnemyMask;
    public SceneObject? explosionPrefab;

    /// <summary>Its trail. The missile goes back to the pool when this has deactivated itself.</summary>
    public SceneObject? particleEffect;

    public string enemyTag2 = Tags.Enemy;
    public int partnerId = PartnerId.Saucer;

    /// <summary>
    /// One slot is enough, since the fuse only asks whether anything is in reach.
    /// </summary>
    readonly Collider?[] hits = new Collider?[1];
    List<ParticleSystem> particles = [];
    MeshRenderer? rn;
    double spawnTime;

    public bool collided { get; private set; }

    protected float lifeDistance { get; set; }

    static bool IsOnTrial => TryManager.Instance is { currentTryType: TryType.Partner, partnerBaseInfoData.id: PartnerId.Saucer };

    /// <summary>A partner that is only on trial has no star row of the player's.</summary>
    float BlastRadius =>
        (PartnerInfo.Instance.usedPartnerStarItem.GetValueOrDefault(partnerId) ?? TryManager.Instance.partnerStarDataTableItem)
        ?.skillRange ?? 0;

    protected override void OnCreated() =>
        (rn, particles) = (Get<MeshRenderer>(), particleEffect?.AllInTree<ParticleSystem>() ?? []);

    /// <summary>
    /// A pooled missile flies more than once, so the clock, the distance and collided start afresh
    /// at each activation.
    /// </summary>
    protected override void OnActivated()
    {
        (spawnTime, lifeDistance, collided) = (GameTime.Now, 0, false);
        particleEffect?.IsActive = true;
        ShowFlying(true);
    }

    protected override void OnFrame()
    {
        if (collided)
            return;

        Move();
        // With the defaults it covers 8 units a second, so the fuse is armed after 0.125 seconds
        // and time ends the flight near 4 units, long before dist.
        var isNearZombie = lifeDistance >= ArmingDistance && PhysicsWorld.OverlapSphere(Position, radius, hits, enemylayer) > 0;
        if (isNearZombie || GameTime.Now > spawnTime + lifeTime || lifeDistance > dist)
            StartRoutine(Explode());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitRule.EnemyOf(other, enemyTag2) is { } enemy)
            Strike(enemy);
        if (!collided)
            StartRoutine(Explode());
    }

    protected virtual void Move() => Advance(Object.Forward, speed);

    protected void Advance(Vector3 direction, float pace)
    {
        Position += direction * (pace * GameTime.Delta);
        lifeDistance += pace * GameTime.Delta;
    }

    IEnumerable<Wait> Explode()
    {
        collided = true;
        ShowFlying(false);
        if (explosionPrefab is not null)
            Pool.Spawn(explosionPrefab, Position, Quaternion.Identity).GetInTree<ParticleSystem>()?.Ending = EffectEnding.Destroy;
        AudioManager.Play("RocketBomb", Volume);
        HurtAround();

        // ShowFlying has stopped the trail's looping, so it can run out. Returning the object
        // sooner would cut it off; without a trail there is nothing to wait for.
        while (particleEffect is { IsActiveInScene: true })
            yield return Wait.NextFrame;
        ObjectPoolManager.Instance.AddGameObjcet(PoolKey, Object);
    }

    void HurtAround()
    {
        // The radius comes from the partner's star row, else from the trial row, and is 0 without
        // either.
        var victims = Blast.Victims(Position, BlastRadius, enemylayer);
        if (!victims.IsEmpty)
            CameraCtl.Instance.CameraShake_Bomb();
        foreach (var enemy in victims)
            Strike(enemy);
    }

    void Strike(Enemy enemy) =>
        HitRule.ByPartner(enemy, IsOnTrial ? ShooterType.TryPartner : ShooterType.Partner, partnerId, isSkill: true);

    void ShowFlying(bool isFlying)
    {
        rn?.IsEnabled = isFlying;
        foreach (var system in particles)
            system.Loops = isFlying;
    }
}
