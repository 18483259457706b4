namespace Holdout.Game.Platform;

/// <summary>The SDK as the game calls it. A build for Android derives this from <see cref="CalveroMobileAndroid"/>.</summary>
public abstract class CalveroMobile : CalveroMobileEditor;
