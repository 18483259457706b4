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

    SceneObject beamStart = null!;
    SceneObject beamEnd = null!;
    LineRenderer line = null!;

    public void UpdateEndOffset() => beamEndOffset = endOffSetSlider?.Value ?? beamEndOffset;

    public void UpdateScrollSpeed() => textureScrollSpeed = scrollSpeedSlider?.Value ?? textureScrollSpeed;

    protected override void OnCreated()
    {
        endOffSetSlider?.Value = beamEndOffset;
        scrollSpeedSlider?.Value = textureScrollSpeed;
        beamStart = beamStartPrefab[currentBeam].Clone(Object);
        beamEnd = beamEndPrefab[currentBeam].Clone(Object);
        line = beamLineRendererPrefab[currentBeam].Clone(Object).Require<LineRenderer>();
    }

    protected override void OnActivated() => Player.Instance.getZombieEffect(Player.Freeze);

    protected override void OnDeactivated() => Player.InstanceOrNull?.getZombieEffect(Player.RecoverFreeze);

    protected override void OnLateFrame()
    {
        var (from, to) = (Object.Parent!.Position, Player.Instance.Position + Object.Up);
        (beamStart.Position, beamEnd.Position) = (from, to);
        beamStart.LookAt(to);
        beamEnd.LookAt(from);
        line.SetEnds(from, to);
        line.Repeats = (to - from).Length() / textureLengthScale;
        line.PatternOffset -= GameTime.Delta * textureScrollSpeed;
    }
}
