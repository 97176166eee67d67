using System.Globalization;

namespace Ironvale.Game;

/// <summary>Shows a float the same way everywhere: seven significant digits, ties away from zero, never "-0".</summary>
public static class Numbers
{
    const int SignificantDigits = 7;
    const int MostDecimals = 15;

    /// <summary>With as many decimals as it needs.</summary>
    public static string Text(float value) => Format(value, MostDecimals, "0.###############");

    public static string Fixed(float value, int decimals = 0) => Format(value, decimals, $"F{decimals}");

    static string Format(float value, int decimals, string format)
    {
        if (!(MathF.Abs(value) < 1e15f))
            return value.ToString("G7", CultureInfo.InvariantCulture);

        // Cut to the digits that a float can vouch for first, so that 0.145f * 100 counts as the tie it was meant as.
        int wholeDigits = value == 0 ? 1 : (int)Math.Floor(Math.Log10(Math.Abs(value))) + 1;
        decimal meant = Round((decimal)(double)value, Math.Clamp(SignificantDigits - wholeDigits, 0, MostDecimals));
        return Round(meant, decimals).ToString(format, CultureInfo.InvariantCulture);
    }

    static decimal Round(decimal value, int decimals) => Math.Round(value, decimals, MidpointRounding.AwayFromZero);
}
