using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A line that flips between patterns and flows along itself, with an effect at its far end.</summary>
public abstract class AnimatedBeam : Component
{
    protected const float Volume = 0.5f;

    const int NoTimer = -1;
    const float LargestOffset = 5;
    const float UnitsPerRepeat = 10;

    public BeamPattern[] BeamFrames = [];

    /// <summary>Seconds for which each frame is shown.</summary>
    public float FrameStep;

    public bool RandomizeFrames;
    public bool AnimateUV;

    /// <summary>Repeats a second by which the pattern flows.</summary>
    public float UVTime;

    /// <summary>Repeats of the pattern in ten units.</summary>
    public float beamScale;

    public SceneObject? rayImpact, rayMuzzle;
    public AudioClip? audioOpen, audioClose;

    int frameNo;
    int FrameTimerID = NoTimer;
    float initialBeamOffset;
    bool isPlayOpenAudio;

    /// <summary>The <c>bornId</c> of the zombie that the opening sound last played for.</summary>
    int enemyGenerateId;

    public float beamLength { get; private set; }

    protected LineRenderer lineRenderer => field ??= Require<LineRenderer>();

    /// <summary>How many frames follow the first; 0 is without end.</summary>
    protected virtual int FrameTicks => 0;

    Action FrameStepCall => field ??= OnFrameStep;

    /// <summary>Shows the first frame and starts flipping. Without a frame timer in the scene, the first frame stays.</summary>
    public void Animate()
    {
        StopAnimating();
        lineRenderer.Pattern = BeamFrames[0];
        frameNo = 1 % BeamFrames.Length;
        FrameTimerID = FrameTimer.time?.AddTimer(FrameStep, FrameTicks, FrameStepCall) ?? NoTimer;
    }

    public void OnFrameStep()
    {
        if (RandomizeFrames)
            frameNo = Rng.Decor.Range(0, BeamFrames.Length);
        lineRenderer.Pattern = BeamFrames[frameNo];
        frameNo = (frameNo + 1) % BeamFrames.Length;
    }

    protected override void OnCreated()
    {
        initialBeamOffset = Rng.Decor.Range(0, LargestOffset);
        if (!AnimateUV && BeamFrames.Length > 0)
            lineRenderer.Pattern = BeamFrames[0];
    }

    protected override void OnActivated()
    {
        isPlayOpenAudio = false;
        if (BeamFrames.Length > 1)
            Animate();
    }

    protected override void OnFrame()
    {
        if (AnimateUV)
            lineRenderer.PatternOffset = (float)(GameTime.Now * UVTime % 1) + initialBeamOffset;
    }

    protected override void OnDeactivated() => StopAnimating();

    /// <summary>The point of a zombie that lies level with the beam.</summary>
    protected Vector3 LevelWith(Enemy enemy) => enemy.Position with { Y = Position.Y };

    protected void Draw(Vector3 from, Vector3 to)
    {
        beamLength = Vector3.Distance(from, to);
        lineRenderer.SetEnds(from, to);
        lineRenderer.Repeats = beamLength * beamScale / UnitsPerRepeat;
        rayImpact?.Position = to;
    }

    /// <summary>Draws the beam onto a zombie. The opening sound is heard for each new one.</summary>
    protected void LockOn(Enemy enemy)
    {
        Draw(Position, LevelWith(enemy));
        rayImpact?.IsActive = true;
        rayMuzzle?.IsActive = true;
        if (isPlayOpenAudio && enemy.bornId == enemyGenerateId)
            return;

        (isPlayOpenAudio, enemyGenerateId) = (true, enemy.bornId);
        AudioManager.Play(audioOpen, Volume);
    }

    protected void Collapse()
    {
        Draw(Position, Position);
        rayImpact?.IsActive = false;
        rayMuzzle?.IsActive = false;
    }

    void StopAnimating()
    {
        if (FrameTimerID != NoTimer)
            FrameTimer.time?.RemoveTimer(FrameTimerID);
        FrameTimerID = NoTimer;
    }
}
