namespace Holdout.Engine.Animation;

/// <summary>What a transition waits for.</summary>
public readonly record struct Condition(ConditionKind Kind, string Parameter = "")
{
    public static Condition Ended => new(ConditionKind.Ended);

    public static Condition On(string parameter) => new(ConditionKind.On, parameter);

    public static Condition Off(string parameter) => new(ConditionKind.Off, parameter);

    public static Condition Raised(string parameter) => new(ConditionKind.Raised, parameter);
}

public enum ConditionKind
{
    /// <summary>The clip has played to its end, and its events have been called.</summary>
    Ended,

    /// <summary>The parameter is true, or not 0.</summary>
    On,

    Off,

    /// <summary>The parameter has been switched on, however briefly, since a transition last answered that.</summary>
    Raised,
}
