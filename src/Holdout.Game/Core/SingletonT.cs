using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>A plain class that exists once per run. It is made on first use, and stays empty until its owner loads it.</summary>
public abstract class SingletonT<T> where T : class, new()
{
    static readonly Lock lockObj = new();
    static T? instance;

    static SingletonT() => Runtime.ResetAfterEachRun(() => instance = null);

    public static T Instance => instance ?? Create();

    static T Create()
    {
        lock (lockObj)
            return instance ??= new T();
    }
}
