/*
 * Runs a pickup from its appearance to its payout. Two flags gate the flight: a timer sets one and
 * the hero's touch the other, in either order. Once both are set, each frame aims a new tween at
 * the hero until the drop is near enough; then it is destroyed, dropNum goes to the player's total
 * and a tip pops up.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Enemies;

public enum DropItemType
{
    Debris,
    SkillPoint,
}

/// <summary>Shards or skill points that a zombie left. Once the hero has touched them they fly to him.</summary>
public sealed class DropRewardItemCtl : Component
{
    const float ShowTime = 0.8f;
    const float FlightTime = 0.35f;
    /// <summary>
    /// Compared with a squared distance, so the drop arrives about 0.89 units from the hero.
    /// </summary>
    const float ArrivalDistanceSquared = 0.8f;

    /// <summary>The shard picture serves for skill points too.</summary>
    const string AwardIcon = "ui://fe0af58aoc8f2oe";

    public DropItemType DropItemType;
    public int dropNum;

    bool isMove;
    bool isShowtimeOver;
    SceneObject effect = null!;
    Tween flight;

    static Vector3 Hero => Player.Instance.Position;

    protected override void OnCreated() => effect = Object.Child("effect");

    protected override void OnStarted()
    {
        // Aiming at the drop's own height turns it towards the hero without tilting it.
        Object.LookAt(Hero with { Y = Position.Y });
        Schedule(ShowTimeOver, ShowTime);
    }

    /// <summary>
    /// The flag only ever turns on: a touch during the show time still counts when that ends, and
    /// other colliders cannot clear it.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => isMove |= other.Tag == Tags.Player;

    protected override void OnFrame()
    {
        if (!isShowtimeOver || !isMove)
            return;

        // The hero may have moved, so the old flight is dropped before a new one is aimed at his
        // present place.
        flight.Kill();
        if (Vector3.DistanceSquared(Position, Hero) < ArrivalDistanceSquared)
        {
            Object.IsActive = false;
            Object.Destroy();
            Award();
            return;
        }

        effect.IsActive = false;
        flight = Object.TweenPosition(Hero, FlightTime).Eased(Ease.Linear);
    }

    void ShowTimeOver() => isShowtimeOver = true;

    void Award()
    {
        var isSkillPoint = DropItemType == DropItemType.SkillPoint;
        if (isSkillPoint)
            PlayerInfo.Instance.totalPartnerSkillPointNum += dropNum;
        else
            PlayerInfo.Instance.totalDebrisNum += dropNum;

        AudioManager.Play("pickup_shard", 0.5f);
        var what = isSkillPoint ? GameLanguage.Pick("point", "技能点", "技能點") : GameLanguage.Pick("debris", "碎片", "碎片");
        var tip = UI_Game_Get_Award_Tips.CreateInstance();
        UiRoot.Current.AddChild(tip);
        tip.Position = new Vector2(266, 248);
        tip.m_imgLoader.Url = AwardIcon;
        tip.m_tips_txt.Text = $"{what} x {dropNum}";
        tip.m_t0.SetValue("start", Vector2.Zero);
        tip.m_t0.SetValue("end", new Vector2(0, -70));
        tip.m_t0.Play(tip.Dispose);
    }
}
