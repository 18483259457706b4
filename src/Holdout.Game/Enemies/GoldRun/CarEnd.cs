using Holdout.Engine.Physics;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Trails the car and switches off for good the ground it leaves. The road's tiles are not tagged as ground.</summary>
public sealed class CarEnd : GoldRunPart
{
    public bool isHide;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Ground)
            other.Object.IsActive = false;
    }
}
