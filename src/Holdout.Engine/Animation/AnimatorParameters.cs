namespace Holdout.Engine.Animation;

/// <summary>One animator's parameter values. A name that its controller never reads is ignored, and reads as 0.</summary>
sealed class AnimatorParameters(string[] names)
{
    readonly float[] values = new float[names.Length];
    readonly bool[] raised = new bool[names.Length];

    public float Get(string? name) => IndexOf(name) is >= 0 and var index ? values[index] : 0f;

    public void Set(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index)
        {
            values[index] = value;
            raised[index] |= value != 0f;
        }
    }

    /// <summary>Whether all the conditions hold. If so, the raised parameters among them count as answered.</summary>
    public bool Satisfy(Condition[] conditions, bool hasEnded)
    {
        foreach (var condition in conditions)
        {
            if (!Holds(condition, hasEnded))
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            if (condition.Kind == ConditionKind.Raised)
            {
                raised[IndexOf(condition.Parameter)] = false;
            }
        }

        return true;
    }

    public void Clear()
    {
        Array.Clear(values);
        Array.Clear(raised);
    }

    bool Holds(Condition condition, bool hasEnded) => condition.Kind switch
    {
        ConditionKind.On => Get(condition.Parameter) != 0f,
        ConditionKind.Off => Get(condition.Parameter) == 0f,
        ConditionKind.Raised => raised[IndexOf(condition.Parameter)],
        _ => hasEnded,
    };

    int IndexOf(string? name) => names.IndexOf(name!);
}
