using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

/// <summary>Draws a beam from its parent to the hero, and slows him for as long as it is active.</summary>
public sealed class FreezeBeam : Component
{
    /// <summary>One line, start flare and end flare for each style of beam.</summary>
    public SceneObject[] beamLineRendererPrefab = [], beamStartPrefab = [], beamEndPrefab = [];

    public int currentBeam;
    public float beamEndOffset = 1;
    public float textureScrollSpeed = 8;

    /// <summary>World units for each repeat of the pattern.</summary>
    public float textureLengthScale = 3;

    /// <summary>For tuning the beam on screen.</summary>
    public ProgressBar? endOffSetSlider, scrollSpeedSlider;

    SceneObject? beamStart, beamEnd, beam;
    LineRenderer line = null!;

    /// <summary>The beam is on.</summary>
    public bool isAttack { get; private set; }

    public void UpdateEndOffset() => beamEndOffset = endOffSetSlider?.Value ?? beamEndOffset;

    public void UpdateScrollSpeed() => textureScrollSpeed = scrollSpeedSlider?.Value ?? textureScrollSpeed;

    /// <summary>The parts come after the first activation, which therefore finds none and neither shows nor slows.</summary>
    protected override void OnStarted()
    {
        endOffSetSlider?.Value = beamEndOffset;
        scrollSpeedSlider?.Value = textureScrollSpeed;
        beamStart = beamStartPrefab[currentBeam].Clone(Object);
        beamEnd = beamEndPrefab[currentBeam].Clone(Object);
        beam = beamLineRendererPrefab[currentBeam].Clone(Object);
        line = beam.Require<LineRenderer>();
        beamEnd.IsActive = false;
    }

    protected override void OnActivated()
    {
        if (beamEnd is null || beamEnd.IsActive)
            return;

        beamEnd.Position = Object.Parent!.Position;
        ShowParts(true);
        isAttack = true;
        Player.Instance.getZombieEffect(Player.Freeze);
    }

    protected override void OnDeactivated()
    {
        if (beamEnd is not { IsActive: true })
            return;

        Player.InstanceOrNull?.getZombieEffect(Player.RecoverFreeze);
        beamEnd.Position = Object.Parent!.Position;
        ShowParts(false);
        isAttack = false;
    }

    protected override void OnDestroyed() => Player.InstanceOrNull?.getZombieEffect(Player.RecoverFreeze);

    protected override void OnLateFrame()
    {
        if (!isAttack)
            return;

        var (from, to) = (Object.Parent!.Position, Player.Instance.Position + Object.Up);
        (beamStart!.Position, beamEnd!.Position) = (from, to);
        beamStart.LookAt(to);
        beamEnd.LookAt(from);
        line.SetEnds(from, to);
        line.Repeats = (to - from).Length() / textureLengthScale;
        line.PatternOffset -= GameTime.Delta * textureScrollSpeed;
    }

    void ShowParts(bool shown) => beamStart!.IsActive = beamEnd!.IsActive = beam!.IsActive = shown;
}
