namespace Holdout.Game.Platform;

/// <summary>The bridge to the SDK's information about the device.</summary>
public static class CalveroMobileUtils
{
    public static object? Call(string method, params object[] arguments) =>
        CalveroMobileAndroid.Java.FindClass("com.quenbar.core.utils.PhoneUtils").Call(method, arguments);
}
