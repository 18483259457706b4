using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>Marks the object to which the SDK's server API addresses its answers.</summary>
public sealed class CalveroMobileServicesManger : SingletonMono<CalveroMobileServicesManger>;
