using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>A designed animation of a component. It runs on real time, whatever the time scale.</summary>
public sealed class Transition : IAnimation
{
    public const int Endless = -1;

    readonly Container owner;
    readonly Timeline timeline;

    (int Times, float Delay)? autoPlay;
    Action? completed;
    float start;
    float end;
    float elapsed;
    int playsLeft;
    int cuesPassed;

    /// <summary>Counts starts and stops, so that a frame notices when one of its own callbacks took over.</summary>
    int generation;

    internal Transition(Container owner, string name, Timeline timeline)
    {
        this.owner = owner;
        this.timeline = timeline;
        Name = name;
    }

    public string Name { get; }
    public float Length => timeline.Length;
    public bool IsPlaying { get; private set; }

    float Duration => Math.Abs(end - start);
    bool IsReversed => end < start;

    /// <summary>Plays from the start. A play still under way ends first, and its completion runs.</summary>
    public void Play(Action? onComplete = null, int times = 1, float delay = 0f) => Begin(0f, Length, times, delay, onComplete);

    public void PlayReverse(Action? onComplete = null, int times = 1, float delay = 0f) =>
        Begin(Length, 0f, times, delay, onComplete);

    /// <summary>Plays the part of the time line between two times.</summary>
    public void PlayPart(float from, float to, Action? onComplete = null) => Begin(from, to, 1, 0f, onComplete);

    /// <summary>Jumps to the end of the play under way, without its completion.</summary>
    public void Stop()
    {
        if (IsPlaying)
        {
            Cancel();
            timeline.Show(end);
        }
    }

    /// <summary>Jumps to the end of the play under way, and runs its completion.</summary>
    public void Complete()
    {
        var action = completed;
        Stop();
        action?.Invoke();
    }

    /// <summary>Has the transition play whenever its component is under the root, or stops that and the play.</summary>
    public void SetAutoPlay(bool isOn, int times = Endless, float delay = 0f)
    {
        autoPlay = isOn ? (times, delay) : null;
        if (!isOn)
        {
            Stop();
        }
        else if (!IsPlaying && owner.Root is not null)
        {
            Play(null, times, delay);
        }
    }

    /// <summary>Replaces the position, shift, size or scale at a label.</summary>
    public void SetValue(string label, Vector2 value)
    {
        var keyframes = timeline.Keyframes.Where(keyframe => keyframe.Label == label).ToList();
        keyframes.ForEach(keyframe => keyframe.Value = new(value, 0f, 0f));
        if (keyframes.Count == 0)
            throw UnknownLabel(label);
    }

    /// <summary>Sets what is called when a play reaches a label; null removes it.</summary>
    public void SetHook(string label, Action? hook) =>
        (timeline.Cues.FirstOrDefault(cue => cue.Label == label) ?? throw UnknownLabel(label)).Action = hook;

    internal void Cancel()
    {
        IsPlaying = false;
        completed = null;
        generation++;
    }

    internal void SetOnRoot(bool isOnRoot)
    {
        if (autoPlay is var (times, delay))
        {
            if (isOnRoot)
            {
                Play(null, times, delay);
            }
            else
            {
                Stop();
            }
        }
    }

    bool IAnimation.Advance(float seconds)
    {
        var current = generation;
        elapsed += seconds;
        if (!IsPlaying || elapsed < 0f)
            return IsPlaying;

        timeline.Show(elapsed >= Duration ? end : start + (IsReversed ? -elapsed : elapsed));
        RunCues();
        if (generation == current && elapsed >= Duration)
            EndPass();

        return IsPlaying;
    }

    void Begin(float from, float to, int times, float delay, Action? onComplete)
    {
        Complete();
        if (owner.IsDisposed)
            return;

        generation++;
        (start, end, playsLeft, completed) = (from, to, times, onComplete);
        elapsed = -delay;
        cuesPassed = 0;
        IsPlaying = true;
        timeline.Show(from);
        UiRoot.Current.Animate(this);
    }

    void RunCues()
    {
        var current = generation;
        var cues = timeline.Cues;
        while (generation == current && cuesPassed < cues.Count)
        {
            var cue = cues[IsReversed ? cues.Count - 1 - cuesPassed : cuesPassed];
            var due = IsReversed ? start - cue.Time : cue.Time - start;
            if (due > Math.Min(elapsed, Duration))
                return;

            cuesPassed++;
            if (due >= 0f)
                cue.Action?.Invoke();
        }
    }

    void EndPass()
    {
        if (playsLeft < 0 || --playsLeft > 0)
        {
            elapsed = Duration > 0f ? elapsed % Duration : 0f;
            cuesPassed = 0;
        }
        else
        {
            Complete();
        }
    }

    ArgumentException UnknownLabel(string label) => new($"The transition {Name} of {owner} has no label \"{label}\".");
}
