using System.Globalization;

namespace Holdout.Game.Core;

/// <summary>The short form in which every currency and reward is shown: 999, 1.5K, 2.1M.</summary>
public static class AmountText
{
    const int Thousand = 1_000;
    const int Million = 1_000_000;

    public static string Short(int amount) => amount switch
    {
        < Thousand => amount.ToString(CultureInfo.InvariantCulture),
        <= Million => InUnits(amount, Thousand, 'K'),
        _ => InUnits(amount, Million, 'M'),
    };

    static string InUnits(int amount, int unit, char suffix)
    {
        int tenths = amount % unit / (unit / 10);
        return tenths == 0 ? $"{amount / unit}{suffix}" : $"{amount / unit}.{tenths}{suffix}";
    }
}
