namespace Holdout.Playtest;

/// <summary>
/// A picture's file name, and the steps that start a game and bring it to the moment to be shown. The steps only run if the
/// picture is wanted.
/// </summary>
public sealed record Picture(string Name, Func<TestSetup, TestGame> Pose);

/// <summary>Something that <c>pictures</c> shows. The command finds every class that has this interface.</summary>
public interface IPictureSubject
{
    /// <summary>Listed while no game runs.</summary>
    IEnumerable<Picture> Pictures { get; }
}
