using System.Numerics;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Shocks a zombie for the same damage every second. It serves no effect type, so no row makes one.</summary>
public sealed class LightningBuff(Entity entity, int buffId, bool isTry) : Debuff(entity, buffId, isTry)
{
    const float Height = 1;

    int damage;

    /// <summary>Lays out the chain of points that a bolt follows from the hero to the zombie.</summary>
    public void SetLighting(List<Vector3> boltPath)
    {
        boltPath.Clear();
        boltPath.Add(Player.Instance.Position + Vector3.UnitY * Height);
        boltPath.Add(entity.gameObject.Position + Vector3.UnitY * Height);
    }

    protected override void Begin()
    {
        ShowEffect("tansheqiu", entity.gameObject, Height);
        damage = CalcDamage.PartnerSkillBuff2EnemyDamage(PartnerId.Lightning);
    }

    protected override void Tick()
    {
        if (enemy is { isDeath: false })
            entity.Hp -= damage;
        else
            StopBuffEffect();
    }
}
