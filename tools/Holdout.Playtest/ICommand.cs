namespace Holdout.Playtest;

/// <summary>A command of the tool. It prints <c>name: value</c> lines, and throws when it fails.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>What may follow the name.</summary>
    string Usage { get; }

    void Run(Arguments arguments);
}
