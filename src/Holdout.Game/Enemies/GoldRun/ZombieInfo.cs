namespace Holdout.Game.Enemies;

/// <summary>One entry of the truck's plan: so many zombies of one kind from one spawn point.</summary>
public sealed record ZombieInfo(int posId, int zombieId, int bornNum);
