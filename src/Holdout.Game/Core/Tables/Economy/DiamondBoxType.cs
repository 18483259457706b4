namespace Holdout.Game.Core;

public static class DiamondBoxType
{
    /// <summary>The shop's box.</summary>
    public const int DiamondBox = 1;

    /// <summary>The lobby's airdrop.</summary>
    public const int KongTou = 2;
}
