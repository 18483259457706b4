using Holdout.Engine.Tweens;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Battle;

/// <summary>
/// A timed effect on one fighter. A hero's buff counts down on its icon in the HUD; a zombie's keeps its own time.
/// </summary>
public abstract class Buff
{
    Tween tween;

    /// <summary>The seconds that a hero's buff has left.</summary>
    float remaining;

    protected Buff(Entity entity, int buffId, bool isTry)
    {
        this.entity = entity;
        this.isTry = isTry;
        buffData = Row(buffId);
        effctTime = Duration;
    }

    public Entity entity { get; }

    /// <summary>The row that was added last.</summary>
    public BuffDataTableItem buffData { get; private set; }

    public bool isStoped { get; private set; }

    /// <summary>It came from the trial offer at the start of the stage.</summary>
    public bool isTry { get; }

    /// <summary>The gun that a gun change shows.</summary>
    public int gunId { get; set; } = 1;

    /// <summary>The seconds granted so far.</summary>
    public float effctTime { get; protected set; }

    protected UI_Com_RandomSkill? uI_Com_RandomSkill { get; private set; }

    bool IsOnHero => buffData.campType == BuffCampType.PLAYER;

    /// <summary>The row's whole seconds; the buff-time talent stretches them for the hero.</summary>
    float Duration =>
        buffData.prescriptionTime / 1000 * (IsOnHero ? 1 + PlayerPropertyInfo.Instance.GetBUFFTIMEProp() / 100f : 1);

    public virtual void StartBuffEffect()
    {
        isStoped = false;
        if (IsOnHero)
            CountDownFrom(effctTime);
    }

    /// <summary>The same effect type is added again: the hero's time adds up, a zombie's starts over.</summary>
    public virtual void RepeatAddBuff(int newBuffId, bool isTrybuff)
    {
        buffData = Row(newBuffId);
        isStoped = false;
        effctTime = IsOnHero ? effctTime + Duration : Duration;
        if (IsOnHero)
            CountDownFrom(remaining + Duration);
    }

    /// <summary>Told before a repeat that brings another gun.</summary>
    public virtual void SetChangeGunId(int id) => gunId = id;

    public virtual void BuffComplete() => EndCountDown();

    public virtual void StopBuffEffect()
    {
        isStoped = true;
        EndCountDown();
        entity.RemoveBuff(this);
    }

    internal static void PlayGainSound() => AudioManager.Play("吃buff声音", volume: 0.5f);

    /// <summary>Writes on the icon, which is blank after every start and repeat.</summary>
    protected void ShowText(string text) => uI_Com_RandomSkill?.m_buffDes.Text = text;

    static BuffDataTableItem Row(int buffId) =>
        BuffDataTable.Instance.GetBuffInfoById(buffId) ?? throw new KeyNotFoundException($"There is no buff {buffId}.");

    void CountDownFrom(float seconds)
    {
        tween.Kill();
        uI_Com_RandomSkill?.Dispose();
        uI_Com_RandomSkill = UI_Com_RandomSkill.CreateInstance();
        uI_Com_RandomSkill.m_iconLoader.Url = $"ui://Package1/buff_{buffData.effectType}";
        uI_Com_RandomSkill.m_progress.Max = effctTime;
        ShowText("");
        BattleLinks.Hud?.AddBuffIcon(uI_Com_RandomSkill);

        ShowRemaining(seconds);
        if (seconds <= 0)
            return;

        tween = Tween.Value(this, seconds, 0, seconds, static (buff, left) => buff.ShowRemaining(left))
            .Eased(Ease.Linear)
            .OnComplete(Expire);
    }

    void ShowRemaining(float seconds)
    {
        remaining = seconds;
        uI_Com_RandomSkill?.m_progress.Value = seconds;
    }

    void Expire()
    {
        effctTime = 0;
        BuffComplete();
        StopBuffEffect();
    }

    void EndCountDown()
    {
        effctTime = remaining = 0;
        tween.Kill();
        uI_Com_RandomSkill?.Dispose();
        uI_Com_RandomSkill = null;
    }
}
