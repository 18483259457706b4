namespace Holdout.Engine.Animation;

/// <summary>Plays one layer of one animator: keeps its state and time, calls its events and works out its pose.</summary>
sealed class LayerPlayer
{
    readonly AnimatorController controller;
    readonly AnimatorLayer layer;
    readonly AnimatorParameters parameters;
    readonly Action<string> raise;

    /// <summary>
    /// The pose that was showing when the cross-fade began; so a fade can be cut short by another without a jump.
    /// </summary>
    readonly BonePose[] fadeFrom;

    int[] trackBones = [];
    float time;
    float fadeLeft;
    bool cameByTransition;
    int nextEvent;

    /// <summary>Counts the states entered, to notice that an event has changed the state.</summary>
    int entries;

    public LayerPlayer(AnimatorController controller, AnimatorLayer layer, AnimatorParameters parameters, Action<string> raise)
    {
        this.controller = controller;
        this.layer = layer;
        this.parameters = parameters;
        this.raise = raise;
        Pose = new BonePose[controller.Bones.Length];
        fadeFrom = new BonePose[Pose.Length];
        State = layer.States[0];
        Rewind();
    }

    public AnimatorState State { get; private set; }
    public AnimationClip? Clip { get; private set; }
    public BonePose[] Pose { get; }
    public bool IsInTransition => cameByTransition && fadeLeft > 0f;
    public bool IsAtRest => Clip is null && fadeLeft <= 0f;

    bool HasEnded => Clip is null || (!Clip.IsLooping && time >= Clip.Length);

    public void Rewind()
    {
        Array.Fill(Pose, BonePose.Rest);
        Enter(layer.States[0], byTransition: false);
        fadeLeft = 0f;
    }

    public void Play(string state) => Enter(layer[state], byTransition: false);

    public void Advance(float seconds)
    {
        TakeTransition();
        if (State.Blends)
        {
            FollowParameters();
        }

        fadeLeft -= seconds;
        if (Clip is not null && seconds > 0f)
        {
            RunClip(Clip, seconds);
        }
    }

    public void Sample()
    {
        Array.Fill(Pose, BonePose.Rest);
        for (int i = 0; i < trackBones.Length; i++)
        {
            Pose[trackBones[i]] = Clip!.Tracks[i].Sample(time / Clip.Length);
        }

        for (int i = 0; fadeLeft > 0f && i < Pose.Length; i++)
        {
            Pose[i] = BonePose.Lerp(Pose[i], fadeFrom[i], fadeLeft / State.FadeIn);
        }
    }

    void TakeTransition()
    {
        foreach (var transition in State.Transitions)
        {
            if (parameters.Satisfy(transition.When, HasEnded))
            {
                Enter(layer[transition.To], byTransition: true);
                return;
            }
        }
    }

    void Enter(AnimatorState state, bool byTransition)
    {
        State = state;
        cameByTransition = byTransition;
        entries++;
        time = 0f;
        nextEvent = 0;
        FadeTo(PickClip());
    }

    void FollowParameters()
    {
        if (Clip is null || PickClip() is not { } picked || ReferenceEquals(picked, Clip))
        {
            return;
        }

        time *= picked.Length / Clip.Length;
        nextEvent = 0;
        while (nextEvent < picked.Events.Length && picked.Events[nextEvent].Time < time)
        {
            nextEvent++;
        }

        cameByTransition = false;
        FadeTo(picked);
    }

    AnimationClip? PickClip() => State.Nearest(new(parameters.Get(State.SelectX), parameters.Get(State.SelectY)));

    void FadeTo(AnimationClip? clip)
    {
        Clip = clip;
        trackBones = clip is null ? [] : controller.BonesOf(clip);
        fadeLeft = State.FadeIn;
        Pose.CopyTo(fadeFrom, 0);
    }

    void RunClip(AnimationClip clip, float seconds)
    {
        int entry = entries;
        while (true)
        {
            float left = clip.Length - time;
            time = seconds >= left ? clip.Length : time + seconds;
            while (entry == entries && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
            {
                raise(clip.Events[nextEvent++].Name);
            }

            if (entry != entries || !clip.IsLooping || seconds < left)
            {
                return;
            }

            seconds -= left;
            time = 0f;
            nextEvent = 0;
        }
    }
}
