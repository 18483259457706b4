namespace Holdout.Engine.Widgets;

/// <summary>A row of pictures shown one after another, on real time.</summary>
public sealed class MovieClip : PictureWidget, IAnimation
{
    float elapsed;
    int playsLeft;

    public IReadOnlyList<string> Frames
    {
        get;
        set
        {
            field = value;
            Frame = 0;
        }
    } = [];

    public int Frame
    {
        get;
        set
        {
            field = value;
            Url = Frames.Count > 0 ? Frames[value] : null;
        }
    }

    public float FramesPerSecond { get; set; } = 12f;
    public bool IsPlaying => playsLeft != 0;

    /// <summary>Plays from the first frame and rests on the last; a negative count plays without end.</summary>
    public void Play(int times = 1)
    {
        elapsed = 0f;
        playsLeft = times;
        Frame = 0;
        UiRoot.Current.Animate(this);
    }

    bool IAnimation.Advance(float seconds)
    {
        for (elapsed += seconds * FramesPerSecond; elapsed >= 1f && IsPlaying; elapsed--)
        {
            if (Frame + 1 < Frames.Count)
            {
                Frame++;
            }
            else if (playsLeft < 0 || --playsLeft > 0)
            {
                Frame = 0;
            }
        }

        return IsPlaying && !IsDisposed;
    }
}
