namespace Holdout.Game.Battle;

/// <summary>Lengthens the hero's range. Repeats stack only up to a limit, but still add their time.</summary>
[CustomBuff(BuffType.AtackScopeUp)]
public sealed class AddAtackScopeBuff(Entity entity, int buffId, bool isTry) : Buff(entity, buffId, isTry)
{
    const float StackLimit = 15;

    public override void StartBuffEffect()
    {
        base.StartBuffEffect();
        entity.AtackScope += buffData.distanceBuff;
    }

    public override void RepeatAddBuff(int newBuffId, bool isTrybuff)
    {
        base.RepeatAddBuff(newBuffId, isTrybuff);
        if (entity.AtackScope + buffData.distanceBuff < StackLimit)
            entity.AtackScope += buffData.distanceBuff;
    }

    public override void StopBuffEffect()
    {
        base.StopBuffEffect();
        entity.AtackScope = entity.InitAtackScope;
    }
}
