using Holdout.Engine.Scheduling;

namespace Holdout.Game.Battle;

// After a click on a tab, the guide lets the page come to rest before it points at something on it.
public sealed partial class MyGameManager
{
    const float PageRestSeconds = 0.5f;
    const int FirstStepOnPage = 1;

    Routine? missionGuideDelay;
    Routine? arsenalGuideDelay;

    public void delayMissonGuid() => Delay(ref missionGuideDelay, guide => guide.setMissonIndex(FirstStepOnPage));

    public void delayWeaponPartnerGuid() => Delay(ref arsenalGuideDelay, guide =>
    {
        guide.setWeaponIndex(FirstStepOnPage);
        guide.setPartnerIndex(FirstStepOnPage);
    });

    static IEnumerable<Wait> OncePageRests(Action<IBattleGuide> moveOn)
    {
        yield return Wait.Seconds(PageRestSeconds);
        if (BattleLinks.Guide is { } guide)
            moveOn(guide);
    }

    /// <summary>A second click starts no second wait, which would take the lesson back to its first step.</summary>
    void Delay(ref Routine? delay, Action<IBattleGuide> moveOn)
    {
        if (delay is not { IsRunning: true })
            delay = StartRoutine(OncePageRests(moveOn));
    }
}
