using Holdout.Game.Core;

namespace Holdout.Game.Battle;

// A fighter's timed buffs: at most one for each effect type.
public sealed partial class Entity
{
    public Dictionary<int, Buff> m_BuffDic => field ??= [];

    /// <summary>The effect types in the order their buffs were made.</summary>
    List<int> buffIDList => field ??= [];

    /// <summary>All buffs are ending at once.</summary>
    bool isEndingAll;

    /// <summary>
    /// Returns the new buff for the caller to start, or null if the add was refused or refreshed a present buff.
    /// </summary>
    public Buff? AddBuff(int buffid, bool isTry = false, int gunId = 0)
    {
        // A buff that one of them starts as it ends, such as the grace after the tank, would outlive the battle.
        if (isEndingAll)
            return null;
        if (BuffDataTable.Instance.GetBuffInfoById(buffid) is not { } row || MyGameManager.instance.isGamePause || Hp == 0)
            return null;

        var changesGun = gunId > 0 && row.effectType == (int)BuffType.ChangeGun;
        if (m_BuffDic.TryGetValue(row.effectType, out var present))
        {
            if (changesGun)
                present.SetChangeGunId(gunId);
            present.RepeatAddBuff(buffid, isTry);
            return null;
        }

        if (BuffManager.Instance.GetBuffType(row.effectType) is not { } type)
            return null;

        var buff = (Buff)Activator.CreateInstance(type, this, buffid, isTry)!;
        if (changesGun)
            buff.gunId = gunId;
        m_BuffDic[row.effectType] = buff;
        buffIDList.Add(row.effectType);
        return buff;
    }

    /// <summary>Takes the buff off, and leaves alone another of its type that has come since it was forgotten.</summary>
    public void RemoveBuff(Buff buff)
    {
        var effectType = buff.buffData.effectType;
        if (!m_BuffDic.TryGetValue(effectType, out var entry) || entry != buff)
            return;

        m_BuffDic.Remove(effectType);
        if (!entry.isStoped)
            entry.StopBuffEffect();
    }

    public bool HasBuff(BuffType buffType) => m_BuffDic.ContainsKey((int)buffType);

    /// <summary>Invincible without the glow, as in the tank.</summary>
    public void SetInvincibleSilently() => _invencible = true;

    /// <summary>Forgets the buff of that type without stopping it.</summary>
    public void RemoveBuffByType(BuffType buffType) => m_BuffDic.Remove((int)buffType);

    public void RemoveAllBuff()
    {
        isEndingAll = true;
        try
        {
            foreach (var effectType in buffIDList.ToArray())
            {
                if (!m_BuffDic.TryGetValue(effectType, out var buff))
                    continue;

                buff.BuffComplete();
                buff.StopBuffEffect();
            }
        }
        finally
        {
            isEndingAll = false;
        }

        m_BuffDic.Clear();
        buffIDList.Clear();
    }
}
