using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;
using static Holdout.Engine.Animation.Condition;
using static Holdout.Engine.Tweens.Ease;

namespace Holdout.Content.Clips;

/// <summary>
/// The clips of one kind of zombie, and the states that all kinds share. Variants are picked by "moveType" from 0 and by
/// "attackType" and "deathType" from 1; a kind with one clip plays it whatever the number.
/// </summary>
sealed record ZombieMoves(Clip[] Walks, Clip[] Attacks, Clip[] Deaths)
{
    const string Rise = "Rise";
    const string Move = "Move";
    const string Attack = "Tree_Attack";
    const string Damage = "damage";
    const double Depth = 2.6;

    /// <summary>How the figure holds itself between moves.</summary>
    public Pose Stance { get; init; } = Rest;

    /// <summary>For a kind whose rules wait for the end of an attack: it plays even if a hit took the order back first.</summary>
    public bool NeverSkipsAttack { get; init; }

    /// <summary>A blow with a wind-up long enough to step away from.</summary>
    public static Clip Strike(Pose stance, Pose windUp, Pose blow, double strikeAt = 0.62, double recovery = 0.6) => Clip
        .Once(strikeAt + recovery)
        .Key(0, stance)
        .Key(strikeAt * 0.55, windUp * 0.9, OutQuad)
        .Key(strikeAt - 0.11, windUp)
        .Key(strikeAt, blow, InQuad)
        .Key(strikeAt + 0.15, blow * 1.04, OutQuad)
        .Key(strikeAt + recovery, stance)
        .Event(0, "startAttackAni")
        .Event(strikeAt, "onAttackAni")
        .AtEnd("endAttack");

    /// <summary>Thrown into one pose, landing in another with a bounce, and sinking into the ground.</summary>
    public static Clip Fall(Pose thrown, Pose lying, double landAt = 0.45)
    {
        var down = lying.Scale(Aura, 0);
        return Clip.Once(landAt + 0.85)
            .Key(landAt * 0.45, thrown, OutQuad)
            .Key(landAt, down, InQuad)
            .Key(landAt + 0.1, down.Move(Figure, y: 0.13), OutQuad)
            .Key(landAt + 0.2, down, InQuad)
            .Key(landAt + 0.45, down)
            .Key(landAt + 0.85, down.Move(Figure, y: -Depth * 0.6), InQuad)
            .AtEnd("onDeathAni");
    }

    /// <summary>Only death breaks off an attack, so the events at its end always come.</summary>
    public AnimatorController ToController()
    {
        StateTransition[] attack = [new(Attack, NeverSkipsAttack ? Raised("attack") : On("attack"))];
        return new(
            new AnimatorLayer(
                new AnimatorState(Rise, Rising()) { Transitions = [new(Move, Ended)] },
                new AnimatorState(Move, Numbered(Walks, from: 0))
                {
                    SelectX = "moveType",
                    Transitions = [.. attack, new(Damage, On("beDamage"))],
                },
                new AnimatorState(Attack, Numbered(Attacks, from: 1))
                {
                    SelectX = "attackType",
                    Transitions = [new(Attack, Ended, On("attack")), new(Move, Ended)],
                },
                new AnimatorState(Damage, Stagger()) { Transitions = [.. attack, new(Move, Ended)] },
                new AnimatorState("Death", Numbered(Deaths, from: 1)) { SelectX = "deathType" }),
            new AnimatorLayer(
                new AnimatorState("Steady") { FadeIn = 0, Transitions = [new("Flinch", Raised("beDamage"))] },
                new AnimatorState("Flinch", Flinch()) { FadeIn = 0, Transitions = [new("Steady", Ended)] }));
    }

    static ClipVariant[] Numbered(Clip[] clips, int from) => [.. clips.Select((clip, i) => new ClipVariant(clip, from + i))];

    /// <summary>Plays on top of whatever the zombie is doing, without holding it up.</summary>
    static Clip Flinch() => Clip.Once(0.26)
        .Key(0.05, Rest.Turn(Torso, x: -11).Turn(Head, x: -14, z: 6).Squash(Figure, 0.92).Move(Figure, z: -0.1), OutQuad)
        .Key(0.26, Rest);

    Clip Stagger() => Clip.Once(0.25, Stance)
        .Key(0.1, Rest.Move(Figure, z: -0.12).TurnBoth(Arm, z: 14), OutQuad)
        .Key(0.25, Rest)
        .AtEnd("endDamage");

    Clip Rising() => Clip.Once(0.85)
        .Key(0, Rest.Move(Figure, y: -Depth).TurnBoth(Arm, x: -150).Scale(Aura, 0))
        .Key(0.3, Rest.Move(Figure, y: -0.8).TurnBoth(Arm, x: -130, z: 25).Turn(Head, x: -25), OutQuad)
        .Key(0.42, Rest.Move(Figure, y: -0.9).TurnBoth(Arm, x: -70, z: 30).Turn(Torso, x: 14))
        .Key(0.63, Stance.Move(Figure, y: 0.25).Squash(Figure, 1.08), OutQuad)
        .Key(0.75, Stance.Squash(Figure, 0.9), InQuad)
        .Key(0.85, Stance)
        .Tremble(Rest.Turn(Figure, z: 6), from: 0, to: 0.5, perSecond: 6);
}
