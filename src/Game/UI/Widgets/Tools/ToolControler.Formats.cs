using System.Globalization;

namespace Ironvale.Game;

/// <summary>The one-line helpers that every screen uses, a file for each topic. This one formats amounts and times.</summary>
public static partial class ToolControler
{
    /// <summary>The key of the text that counts days.</summary>
    public const string DAY = "几天";

    public const string no_breaking_space = "\u00A0";

    const long LargestPlainAmount = 9999;

    public static readonly DateTime default_time = new(1970, 1, 1);

    public static string CurrencyConversion(long number, bool isConversion, bool isZH = false) =>
        !isConversion ? Plain(number)
        : isZH ? CurrencyConversionZH(number)
        : CurrencyConversion(number);

    /// <summary>An amount in at most four digits and a unit. A unit takes over at ten of it: 9999K, then 10M.</summary>
    public static string CurrencyConversion(long number) =>
        number <= LargestPlainAmount
            ? Plain(number)
            : (float)number switch
            {
                < 1e7f => Shorten(number, 1e3f, "K"),
                < 1e10f => Shorten(number, 1e6f, "M"),
                < 1e13f => Shorten(number, 1e9f, "B"),
                _ => Shorten(number, 1e12f, "T"),
            };

    public static string CurrencyConversionZH(long number) =>
        number <= LargestPlainAmount
            ? Plain(number)
            : (float)number switch
            {
                < 1e8f => Shorten(number, 1e4f, "万"),
                < 1e12f => Shorten(number, 1e8f, "亿"),
                < 1e16f => Shorten(number, 1e12f, "兆"),
                _ => Shorten(number, 1e16f, "京"),
            };

    /// <summary>Drops the zeros that end a fraction, and its point when nothing is left of it.</summary>
    public static string RemoveZero(string _value) =>
        _value.IndexOf('.') > 0 ? _value.TrimEnd('0').TrimEnd('.') : _value;

    /// <summary>Rounds away from zero.</summary>
    public static decimal RoundUp(decimal value, sbyte digits)
    {
        decimal factor = (decimal)Math.Pow(10, digits);
        return (value >= 0 ? Math.Ceiling(value * factor) : Math.Floor(value * factor)) / factor;
    }

    public static float RoundUp(float value, sbyte digits) => (float)RoundUp((decimal)value, digits);

    /// <summary>"owned/needed" with the first in green or red; with <paramref name="type"/>, just the need in that colour.</summary>
    public static string CostCurrency(BPItem data, bool type = false)
    {
        int owned = BackpackHandle.GetItemCountByType(BackPackType.Item, data.id);
        string color = owned < data.num ? WorseColor : BetterColor;
        return type ? Colored(color, Plain(data.num)) : $"{Colored(color, Plain(owned))}/{Plain(data.num)}";
    }

    /// <summary>Unix seconds as a local date. A format that names no date, such as "mm:ss", shows them as a duration.</summary>
    public static string ToDate(double time, string type)
    {
        var moment = default_time.AddSeconds(time > 0 ? time : 0);
        if (type.AsSpan().ContainsAny("yMd"))
            moment = TimeZoneInfo.ConvertTimeFromUtc(moment, Clock.Zone);
        return moment.ToString(type, CultureInfo.InvariantCulture);
    }

    /// <summary>"hh:mm:ss". From a day up the days stand in front, or with <paramref name="type"/> 2 alone, in words.</summary>
    public static string SecondToTimeStr(long second, int type = 0, string str_key = DAY)
    {
        var (days, rest) = Math.DivRem(second, TimeSpan.SecondsPerDay);
        days = Math.Abs(days);
        if (type == 2 && days > 0)
            return LocalizedTextManager.Translation(str_key, Plain(days));
        string clock = TimeSpan.FromSeconds(rest).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        return days > 0 ? $"{days:00}:{clock}" : clock;
    }

    /// <summary>"hh:mm:ss" with as many hours as there are.</summary>
    public static string HoursText(long seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    static string Plain(long number) => number.ToString(CultureInfo.InvariantCulture);

    // Cuts rather than rounds: a counter never shows more than the player has.
    static string Shorten(float amount, float divisor, string unit)
    {
        string text = Numbers.Text(amount / divisor);
        int point = text.IndexOf('.');
        if (point > 0 && text.Length >= 4)
            text = text[..Math.Max(4, point)];
        return RemoveZero(text) + unit;
    }
}
