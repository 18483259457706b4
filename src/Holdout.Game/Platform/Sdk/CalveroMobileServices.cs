namespace Holdout.Game.Platform;

/// <summary>The bridge to the SDK's server API.</summary>
public static class CalveroMobileServices
{
    public static object? Call(string method, params object[] arguments) =>
        CalveroMobileAndroid.Java.FindClass("com.quenbar.api.ApiManager").Call(method, arguments);
}
