namespace Holdout.Game.Platform;

/// <summary>Where the game was installed from. The member's name is what analytics is told.</summary>
public enum AppChannel
{
    AppStore = 0,
    GooglePlay = 1,
    Facebook = 2,
}
