using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Shocks a zombie for the same damage every second. It serves no effect type, so no row makes one.</summary>
public sealed class LightningBuff(Entity entity, int buffId, bool isTry) : Debuff(entity, buffId, isTry)
{
    int damage;

    protected override void Begin()
    {
        ShowEffect("tansheqiu", entity.gameObject, height: 1);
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
