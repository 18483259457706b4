/*
 * Keeps one combined delegate per subject: attaching adds a handler, detaching takes one out, and
 * triggering calls them in the order they were attached. Triggering a subject without handlers
 * does nothing.
 */
namespace Holdout.Game.Core;

public delegate void CommonEvent(object? argument);

/// <summary>A general event hub, by subject.</summary>
public sealed class EventsMgr : SingletonT<EventsMgr>
{
    readonly Dictionary<EventsType, CommonEvent?> handlers = [];

    public static EventsMgr GetInstance() => Instance;

    public void AttachEvent(EventsType type, CommonEvent handler) => handlers[type] = handlers.GetValueOrDefault(type) + handler;

    public void DetachEvent(EventsType type, CommonEvent handler) => handlers[type] = handlers.GetValueOrDefault(type) - handler;

    public void TriggerEvent(EventsType type, object? argument) => handlers.GetValueOrDefault(type)?.Invoke(argument);

    /// <summary>Removes every handler of the subjects whose name contains <paramref name="tag"/>.</summary>
    public void DetachAllByTag(string tag, Action? callback)
    {
        // The match is case-sensitive and may fall anywhere in the name: "Skill_" clears three
        // subjects. The callback runs even when nothing matched.
        foreach (var type in Enum.GetValues<EventsType>().Where(type => type.ToString().Contains(tag)))
            handlers.Remove(type);
        callback?.Invoke();
    }
}
