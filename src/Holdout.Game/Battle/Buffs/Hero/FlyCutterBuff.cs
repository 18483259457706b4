namespace Holdout.Game.Battle;

/// <summary>Has an icon and a sound, and changes nothing else; no stage offers it.</summary>
[CustomBuff(BuffType.FlyCutter)]
public sealed class FlyCutterBuff(Entity entity, int buffId, bool isTry) : Buff(entity, buffId, isTry)
{
    public override void StartBuffEffect()
    {
        base.StartBuffEffect();
        PlayGainSound();
    }
}
