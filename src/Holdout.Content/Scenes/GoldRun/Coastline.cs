namespace Holdout.Content.Scenes;

/// <summary>Where the sea begins on either side of the gold run's road. It repeats after the last stretch.</summary>
static class Coastline
{
    public const int West = -1, East = 1;

    /// <summary>From the middle of the road to the water, at the start of each stretch. At 0 the road is a bridge.</summary>
    static readonly (double West, double East)[] Widths =
        [(7.4, 20), (7.2, 20), (8, 13), (7, 7.5), (0, 0), (7.5, 7), (20, 7.4), (14, 7.6), (7, 0)];

    public static int Stretches => Widths.Length;

    /// <param name="along">How far along the road, in stretches.</param>
    public static double Shore(int side, double along)
    {
        double WidthAt(int stretch) => side == West ? Widths[stretch % Stretches].West : Widths[stretch % Stretches].East;
        var share = (1 - double.CosPi(along % 1)) / 2;
        var coves = 0.45 * double.SinPi(4 * along + side * 0.4) + 0.2 * double.SinPi(10 * along);
        return double.Lerp(WidthAt((int)along), WidthAt((int)along + 1), share) + coves;
    }
}
