using System.Numerics;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>One link of the chain lightning, from the zombie that was struck to a neighbour.</summary>
public sealed class LightingAnimate : AnimatedBeam
{
    public void SetLinePosion(Vector3 from, Vector3 to) => Draw(from, to);

    protected override void OnActivated()
    {
        AudioManager.Play(audioOpen, Volume);
        base.OnActivated();
    }
}
