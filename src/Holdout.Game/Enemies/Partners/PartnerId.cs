namespace Holdout.Game.Enemies;

/// <summary>The keys of the partner tables.</summary>
public static class PartnerId
{
    public const int Saucer = 1;
    public const int Vine = 2;
    public const int Poison = 3;
    public const int Lightning = 4;
    public const int Ice = 5;
}
