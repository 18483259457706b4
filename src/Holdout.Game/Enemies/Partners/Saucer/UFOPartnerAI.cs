using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Zip, the saucer. It flies into the nearest zombie, and its skill is a whirlwind of fire round it.</summary>
public sealed class UFOPartnerAI() : PartnerAI<UFOPartnerAI>(PartnerId.Saucer)
{
    const float Leash = 4;
    const float Speed = 3.5f;
    const float FirstScale = 0.2f;
    const float FirstGrowthTime = 3;
    const float FullScale = 0.3f;
    const float SecondGrowthTime = 2;
    const float ShrinkTime = 0.5f;

    static readonly Vector3 PlaceBesideHero = new(2, 0, 2);

    public SceneObject whirlwindPrefab = null!;

    Tween scaleTween;

    /// <summary>The whirlwind. It is no child of the saucer, and so does not turn with it.</summary>
    public SceneObject xuanFengSKill { get; private set; } = null!;

    /// <summary>The burst in which a whirlwind ends.</summary>
    SceneObject xuanfengJieWei => Object.Child("huoban1_jiewei");

    UFORotateAni _ufoRotateAni => xuanFengSKill.Child("huoban1_xuanfeng/ani/xuanzhuan").Require<UFORotateAni>();

    public void StopSKillEffect()
    {
        _ufoRotateAni.SubSeed();
        ScaleWhirlwind(0, ShrinkTime).Eased(Ease.Linear).OnComplete(xuanFengSKill, static it => it.IsActive = false);
        xuanfengJieWei.IsActive = false;
        xuanfengJieWei.IsActive = true;
    }

    protected override void Cast()
    {
        xuanfengJieWei.IsActive = xuanFengSKill.IsActive = false;
        xuanFengSKill.LocalScale = Vector3.Zero;
        xuanFengSKill.Child("Collider/Cube").Require<UFOSkillHurt>().init();
        xuanFengSKill.IsActive = true;
        _ufoRotateAni.AddSpeed();
        ScaleWhirlwind(FirstScale, FirstGrowthTime)
            .OnComplete(this, static saucer => saucer.ScaleWhirlwind(FullScale, SecondGrowthTime).Eased(Ease.Linear));
        Schedule(StopSKillEffect, starDataTableItem.timeskill);
    }

    protected override void Think()
    {
        xuanFengSKill.Position = Position;
        if (IsFarFromHero)
            Agent.SetDestination(Player.Instance.Position + PlaceBesideHero);
        else if (Finder.Nearest(Position, starDataTableItem.Distance) is { } enemy)
            Agent.SetDestination(enemy.Position);
    }

    protected override void OnActivated()
    {
        // The whirlwind goes with the pool when a battle ends, which a saucer on trial outlives.
        xuanFengSKill = xuanFengSKill.OrNull() ?? Pool.CloneInactive(whirlwindPrefab);
        followDis = Leash;
        Agent.Speed = Speed;
        base.OnActivated();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        scaleTween.Kill();
        xuanFengSKill.OrNull()?.IsActive = false;
    }

    Tween ScaleWhirlwind(float scale, float seconds)
    {
        scaleTween.Kill();
        return scaleTween = xuanFengSKill.TweenScale(scale, seconds);
    }
}
