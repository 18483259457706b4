namespace Holdout.Game.Core;

/// <summary>Names a method that an editor may offer as a button.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorButtonAttribute(string methodName) : Attribute
{
    public string MethodName => methodName;
}
