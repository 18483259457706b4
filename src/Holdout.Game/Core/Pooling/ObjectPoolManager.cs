using System.Runtime.InteropServices;
using Holdout.Engine.Audio;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Core;

/// <summary>Parks bullets, effects and sound sources for reuse until the battle ends. <see cref="Pool"/> is the way in.</summary>
public sealed class ObjectPoolManager : SingletonMono<ObjectPoolManager>
{
    public const string bulletPath = "Prefabs/Gun/Bullet";
    public const string rankSkillPath = "Prefabs/Skill/RandomSkill";
    public const string effect = "Prefabs/Effect";
    public const string uiEffect = "Prefabs/UIEffect";

    const float PreloadDelay = 2f;
    const float PreloadInterval = 0.1f;

    readonly Dictionary<int, Queue<SceneObject>> GameObjectPoolDic = [];
    readonly Dictionary<int, Queue<object>> ObjectPoolDic = [];
    readonly Queue<AudioSource> audioSoundSourcePool = [];

    /// <summary>What the queues hold, under whatever key.</summary>
    readonly HashSet<SceneObject> parkedObjects = [];

    SceneObject? GameObjectPoolNode;

    /// <summary>The oldest parked object of that key, inactive and still under the pool's node.</summary>
    public SceneObject? GetGmaeObject(int objectId)
    {
        var queue = QueueOf(GameObjectPoolDic, objectId);
        while (queue.TryDequeue(out var parked))
        {
            parkedObjects.Remove(parked);
            if (parked.Exists())
                return parked;
        }
        return null;
    }

    /// <summary>Parks the object; one that is parked already stays in its one place in the queues.</summary>
    public void AddGameObjcet(int objId, SceneObject gameObj)
    {
        Park(gameObj);

        // Queued twice, it would be handed out to two takers at once.
        if (parkedObjects.Add(gameObj))
            QueueOf(GameObjectPoolDic, objId).Enqueue(gameObj);
    }

    public AudioSource? GetAudioSource()
    {
        while (audioSoundSourcePool.TryDequeue(out var parked))
        {
            if (parked.Exists())
                return parked;
        }
        return null;
    }

    public void AddAudioGameObj(AudioSource? source)
    {
        if (!source.Exists())
            return;
        Park(source.Object);
        audioSoundSourcePool.Enqueue(source);
    }

    public object? GetObject(int objectId) => QueueOf(ObjectPoolDic, objectId).TryDequeue(out var parked) ? parked : null;

    public void AddObject(int objectid, object obj) => QueueOf(ObjectPoolDic, objectid).Enqueue(obj);

    public SceneObject GetGameobjectPoolNode() =>
        GameObjectPoolNode = GameObjectPoolNode.OrNull() ?? SceneObject.Create(nameof(GameObjectPoolNode), Object);

    /// <summary>Destroys the pool's node with everything under it.</summary>
    public void ReleasePool()
    {
        ObjectPoolDic.Clear();
        if (GameObjectPoolNode is not { Children.Count: > 0 } && audioSoundSourcePool.Count == 0)
            return;

        // The node lingers until the frame ends; what comes back before that goes under a new one.
        GameObjectPoolNode?.Destroy();
        GameObjectPoolNode = null;
        GameObjectPoolDic.Clear();
        parkedObjects.Clear();
        audioSoundSourcePool.Clear();
    }

    /// <summary>A routine that parks <paramref name="count"/> copies of every template in a folder, a few a second.</summary>
    public IEnumerable<Wait> StartPreLoad(string path, int count)
    {
        var templates = Assets.LoadAll<SceneObject>(path);
        yield return Wait.Seconds(PreloadDelay);
        foreach (var template in templates.SelectMany(template => Enumerable.Repeat(template, count)))
        {
            Pool.Return(Pool.CloneInactive(template));
            yield return Wait.Seconds(PreloadInterval);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GetGameobjectPoolNode();
    }

    static Queue<T> QueueOf<T>(Dictionary<int, Queue<T>> queues, int key) =>
        CollectionsMarshal.GetValueRefOrAddDefault(queues, key, out _) ??= [];

    void Park(SceneObject parked)
    {
        parked.IsActive = false;

        // One under any pool node stays where it is, also under a node that the last release is taking away.
        if (parked.Parent?.Name != nameof(GameObjectPoolNode))
            parked.SetParent(GetGameobjectPoolNode());
    }
}
