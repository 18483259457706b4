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

    readonly BonePose[] pose;

    /// <summary>What the pose was taken from, until it is first read: a figure nobody looks at is never worked out.</summary>
    (AnimationClip? Clip, int[] Bones, float Time, float FadeLeft, float FadeIn)? owed;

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
        pose = new BonePose[controller.Bones.Length];
        fadeFrom = new BonePose[pose.Length];
        State = layer.States[0];
        Rewind();
    }

    public AnimatorState State { get; private set; }
    public AnimationClip? Clip { get; private set; }
    /// <summary>As it stood when it was last sampled.</summary>
    public BonePose[] Pose
    {
        get
        {
            PayPose();
            return pose;
        }
    }

    public bool IsInTransition => cameByTransition && fadeLeft > 0f;

    /// <summary>Whether the layer moved no bone when it was last sampled.</summary>
    public bool WasAtRest { get; private set; }

    bool IsAtRest => Clip is null && fadeLeft <= 0f;

    bool HasEnded => Clip is null || (!Clip.IsLooping && time >= Clip.Length);

    public void Rewind()
    {
        owed = null;
        Array.Fill(pose, BonePose.Rest);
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

    /// <summary>Takes the pose of this moment; it is worked out when it is read.</summary>
    public void Sample()
    {
        owed = (Clip, trackBones, time, fadeLeft, State.FadeIn);
        WasAtRest = IsAtRest;
    }

    // The fade's starting pose only changes once the owed pose is paid, so the pose comes out as it would have then.
    void PayPose()
    {
        if (owed is not var (clip, bones, at, fade, fadeIn))
        {
            return;
        }

        owed = null;
        Array.Fill(pose, BonePose.Rest);
        for (int i = 0; i < bones.Length; i++)
        {
            pose[bones[i]] = clip!.Tracks[i].Sample(at / clip.Length);
        }

        for (int i = 0; fade > 0f && i < pose.Length; i++)
        {
            pose[i] = BonePose.Lerp(pose[i], fadeFrom[i], fade / fadeIn);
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
