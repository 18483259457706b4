/*
 * Gives each kind of vibration a fixed number from 0 to 6.
 */
namespace Holdout.Game.Core;

/// <summary>Kinds of vibration.</summary>
public enum HapticTypes
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
}
