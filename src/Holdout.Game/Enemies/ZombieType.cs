namespace Holdout.Game.Enemies;

/// <summary>A zombie's tier. It picks the hit points, the kill mission and the drop rates.</summary>
public enum ZombieType
{
    None,
    General,
    Elite,
    Boss,
}
