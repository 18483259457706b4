using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Raises one of the hero's values by a percentage that adds up with every repeat.</summary>
/// <param name="label">The tip that names the value on the icon.</param>
public abstract class StatBuff(Entity entity, int buffId, bool isTry, int label, string unit = "%") : Buff(entity, buffId, isTry)
{
    public int percent { get; private set; }

    /// <summary>What the current row adds.</summary>
    protected abstract int Gain { get; }

    public override void StartBuffEffect()
    {
        base.StartBuffEffect();
        Stack();
    }

    public override void RepeatAddBuff(int newBuffId, bool isTrybuff)
    {
        base.RepeatAddBuff(newBuffId, isTrybuff);
        Stack();
    }

    public override void StopBuffEffect()
    {
        base.StopBuffEffect();
        percent = 0;
        Restore();
    }

    /// <summary>Sets the value from its initial one.</summary>
    protected abstract void Apply(float share);

    /// <summary>Gives the value back its initial one.</summary>
    protected virtual void Restore() => Apply(0);

    void Stack()
    {
        percent += Gain;
        Apply(percent / 100f);
        ShowText($"{TipText.Get(label)}+{percent}{unit}");
    }
}
