using System.Numerics;

namespace Holdout.Game.Core;

/// <summary>What the core asks of the hero.</summary>
public interface IProfileHero
{
    /// <summary>Where a sound without a place of its own is played.</summary>
    Vector3 Position { get; }

    /// <summary>Rebuilds the combat values from the talents and the gun in use.</summary>
    void UpdatePlayerProperty();
}
