namespace Holdout.Game.Platform;

#if ANDROID_DEVICE
/// <summary>The SDK as the game calls it: on a phone, the device's own.</summary>
public abstract class CalveroMobile : CalveroMobileAndroid;
#else
/// <summary>The SDK as the game calls it: on the desktop, the stand-in that answers every request.</summary>
public abstract class CalveroMobile : CalveroMobileEditor;
#endif
