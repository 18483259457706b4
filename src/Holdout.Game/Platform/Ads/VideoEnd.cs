namespace Holdout.Game.Platform;

/// <summary>How a rewarded video ended.</summary>
public enum VideoEnd
{
    /// <summary>Its reward came.</summary>
    Rewarded,

    /// <summary>The player closed it before the reward.</summary>
    Cut,

    /// <summary>It never played through: the device reported a failure, or its screen died with the app's pause.</summary>
    Failed,
}
