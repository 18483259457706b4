using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Particles;

/// <summary>What becomes of an effect's object when its last particle is gone.</summary>
public enum EffectEnding : byte
{
    Stay,
    Deactivate,
    Destroy,
}

/// <summary>
/// An effect made of layers of particles. Playing or stopping it does the same to the effects below its object.
/// It runs on scaled time, and on real time when a widget hosts it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    readonly List<ParticleHit> hits = [];
    Emitter[] emitters = [];
    Vector3? lastPosition;
    float time;

    /// <summary>Drawn in this order. They are read when the effect first plays.</summary>
    public ParticleLayer[] Layers { get; set; } = [];

    /// <summary>The seconds for which streams flow; in a loop they flow on, and this is the time between bursts.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Switching it off lets the current cycle be the last.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnActivation { get; set; } = true;

    public EffectEnding Ending { get; set; }

    /// <summary>Multiplies the rate of every stream.</summary>
    public float RateScale { get; set; } = 1f;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or has living particles.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds from the start of one cycle until its last particle must be gone.</summary>
    public float TotalDuration => EmittingTime + Layers.Select(layer => layer.Life.Max).DefaultIfEmpty().Max();

    public ReadOnlySpan<Emitter> Emitters => emitters;

    public int ParticleCount
    {
        get
        {
            var count = 0;
            foreach (var emitter in emitters)
                count += emitter.Particles.Length;
            return count;
        }
    }

    /// <summary>A cycle is long enough for its latest layer to begin.</summary>
    float EmittingTime
    {
        get
        {
            var longest = Duration;
            foreach (var layer in Layers)
                longest = Math.Max(longest, layer.Delay);
            return longest;
        }
    }

    /// <summary>Starts from the beginning; a loop that is emitting just goes on. Living particles stay.</summary>
    public void Play() => ForEachInTree(Object, static system => system.Begin());

    /// <summary>Emits no more. Living particles live on.</summary>
    public void Stop() => ForEachInTree(Object, static system => system.IsEmitting = false);

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Begin();
    }

    protected override void OnDeactivated()
    {
        (IsEmitting, IsPlaying) = (false, false);
        RemoveParticles();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        var seconds = Object.Root.Layer == Camera.InterfaceLayer ? GameTime.RealDelta : GameTime.Delta;
        if (seconds == 0f)
            return;

        foreach (var emitter in emitters)
            emitter.Advance(seconds, hits);

        if (IsEmitting)
            Emit(seconds);

        ReportHits();
        if (IsPlaying && !IsEmitting && ParticleCount == 0)
            End();
    }

    static void ForEachInTree(SceneObject top, Action<ParticleSystem> act)
    {
        if (top.Get<ParticleSystem>() is { } system)
            act(system);

        foreach (var child in top.Children)
            ForEachInTree(child, act);
    }

    void Begin()
    {
        if (IsEmitting && Loops)
            return;

        if (emitters.Length != Layers.Length)
            emitters = [.. Layers.Select(layer => new Emitter(layer, Object))];

        foreach (var emitter in emitters)
            emitter.Rewind();

        // The first particles come at the end of the frame, because a pooled effect is often moved after it is started.
        (IsEmitting, IsPlaying, time, lastPosition) = (true, true, 0f, null);
    }

    void Emit(float seconds)
    {
        var travel = Position - (lastPosition ?? Position);
        var cycle = EmittingTime;
        var until = time + seconds;
        foreach (var emitter in emitters)
        {
            var delay = emitter.Layer.Delay;
            if (time <= delay && delay < until)
                emitter.Burst();

            var flowing = Loops ? seconds : Math.Min(until, cycle) - Math.Max(time, delay);
            if (flowing > 0f)
                emitter.Stream(flowing, travel, RateScale);
        }

        lastPosition = Position;
        time = until > cycle ? 0f : until;
        IsEmitting = Loops || until <= cycle;
    }

    void ReportHits()
    {
        if (hits.Count == 0)
            return;

        var listener = Get<IParticleHitListener>();
        try
        {
            foreach (var hit in hits)
                listener?.OnParticleHit(hit);
        }
        finally
        {
            hits.Clear();
        }
    }

    void RemoveParticles()
    {
        foreach (var emitter in emitters)
            emitter.Clear();
    }

    void End()
    {
        IsPlaying = false;
        if (Ending == EffectEnding.Deactivate)
            Object.IsActive = false;
        else if (Ending == EffectEnding.Destroy)
            Object.Destroy();
    }
}
