using System.Reflection;

namespace Holdout.Game.Tests.Core;

/// <summary>Stands in for a neighbour, and notes each call as its name and its plain arguments.</summary>
public class CallRecorder : DispatchProxy
{
    List<string> calls = [];

    public static T Of<T>(List<string> calls) where T : class
    {
        var neighbour = Create<T, CallRecorder>();
        ((CallRecorder)(object)neighbour).calls = calls;
        return neighbour;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.ReturnType == typeof(bool))
            return true;

        calls.Add(string.Join(' ', [targetMethod.Name, .. args!.Where(argument => argument is string or int)]));
        return null;
    }
}
