using System.Numerics;
using Holdout.Engine.Audio;
using Holdout.Engine.Navigation;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>What all partners share: their table rows, their agent, the search for a target and the skill timer.</summary>
public abstract class PartnerAI<T>(int id) : SingletonMono<T> where T : PartnerAI<T>
{
    const float SkillVolume = 0.5f;

    /// <summary>Farther than this from the hero, it follows him instead of fighting.</summary>
    public float followDis = 2;

    public AudioClip? skillSound;

    public int partnerId { get; } = id;

    public bool isOpenAI { get; private set; }

    public PartnerSkillDataTableItem? partnerSKillDataTableItem { get; private set; }

    public PartnerStarDataTableItem starDataTableItem { get; private set; } = null!;

    protected NavAgent Agent => field ??= Require<NavAgent>();

    protected EnemyFinder Finder { get; } = new();

    protected bool IsFarFromHero => Vector3.Distance(Position, Player.Instance.Position) > followDis;

    protected virtual PartnerRows Rows => PartnerRows.Of(partnerId);

    /// <summary>Seconds between two skills; at 0 it casts none.</summary>
    protected virtual float SkillPeriod => starDataTableItem.skiCd;

    /// <summary>Whether it is its kind's <c>Instance</c>, by which zones find its rows.</summary>
    protected virtual bool IsSingle => true;

    public void FireSkill()
    {
        AudioManager.Play(skillSound, SkillVolume);
        Cast();
    }

    protected abstract void Cast();

    /// <summary>One frame of following and fighting.</summary>
    protected abstract void Think();

    protected override void OnCreated()
    {
        if (IsSingle)
            base.OnCreated();
    }

    protected override void OnActivated()
    {
        if (Rows is not { Skill: { } skill, Star: { } star })
        {
            Object.IsActive = false;
            return;
        }

        // One left over from a trial must not speak for a partner that the player has bought since.
        if (IsSingle)
            TakeOver();

        (partnerSKillDataTableItem, starDataTableItem) = (skill, star);
        isOpenAI = true;
        if (SkillPeriod > 0)
            Schedule(FireSkill, SkillPeriod, SkillPeriod);
    }

    protected override void OnFrame()
    {
        if (isOpenAI)
            Think();
    }

    protected override void OnDeactivated()
    {
        isOpenAI = false;
        CancelScheduled();
    }
}
