/*
 * Names subjects whose spelling matters too: EventsMgr.DetachAllByTag selects them by text in the
 * name, so renaming one can change what it removes.
 */
namespace Holdout.Game.Core;

/// <summary>The subjects of <see cref="EventsMgr"/>.</summary>
public enum EventsType
{
    GameIn = 0,
    GameOver = 1,
    GamePause = 2,
    ShowResultPanel = 3,
    UpdateEnemyProgressBar = 4,
    EnemyDead = 5,
    DamagePlayer = 6,
    PlayerBloodChange = 7,
    UpdateGetGold = 8,
    UpdateWeath = 9,
    RecoverGame = 10,
    Skill_Disperse = 11,
    Skill_AddBuff = 12,
    Skill_EndDmg = 13,
}
