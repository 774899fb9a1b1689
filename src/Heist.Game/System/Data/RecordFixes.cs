using System.Globalization;
using System.Numerics;

namespace Heist.Game;

/// <summary>One value of a stored record that the game could not use, and what took its place.</summary>
internal readonly record struct RecordFix(string Problem, string Repair)
{
    public override string ToString() => $"{Problem}; {Repair}";
}

/// <summary>
/// Checks values of a stored record one by one, puts a usable value in place of each one that is not and
/// notes every change. A check answers why a value cannot be used, or none when it can.
/// </summary>
internal sealed class RecordFixes
{
    /// <summary>How much of a stored text a note quotes.</summary>
    private const int QuotedLength = 40;

    /// <summary>The latest time stamp that still leaves a year of days to count forward from it.</summary>
    private static readonly DateTime s_latestStamp = DateTime.MaxValue.AddYears(-1);

    private readonly List<RecordFix> _fixes = new();

    public IReadOnlyList<RecordFix> Fixes => _fixes;

    /// <summary>Replaces <paramref name="value"/> by <paramref name="fallback"/> when <paramref name="problem"/> finds it unusable.</summary>
    public void Value<T>(string member, ref T value, T fallback, Func<T, string?> problem)
    {
        if (problem(value) is { } reason)
        {
            _fixes.Add(new RecordFix($"\"{member}\" {reason}", $"it is set to {Quote(fallback)}"));
            value = fallback;
        }
    }

    /// <summary>Drops every entry of <paramref name="entries"/> that <paramref name="problem"/> finds unusable.</summary>
    public void Entries<T>(string member, List<T>? entries, Func<T, string?> problem)
        => entries?.RemoveAll(entry =>
        {
            if (problem(entry) is not { } reason)
            {
                return false;
            }

            _fixes.Add(new RecordFix($"\"{member}\" {reason}", "the entry is dropped"));
            return true;
        });

    public static string? Known<TEnum>(TEnum value) where TEnum : struct, Enum
        => Enum.IsDefined(value) ? null : $"holds the unknown {typeof(TEnum).Name} {value}";

    /// <summary>A number from <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    public static Func<T, string?> Within<T>(T lowest, T highest) where T : INumber<T>
        => value => value >= lowest && value <= highest ? null : string.Create(CultureInfo.InvariantCulture, $"is {value}, outside {lowest} to {highest}");

    public static string? NonNegative(int value) => value < 0 ? string.Create(CultureInfo.InvariantCulture, $"is negative ({value})") : null;

    /// <summary>A time stamp in the stored form, early enough that days can still be counted forward from it.</summary>
    public static string? TimeStamp(string stamp)
    {
        DateTime time;
        try
        {
            time = Utility.ParseTimeStamp(stamp);
        }
        catch (FormatException)
        {
            return $"is {Quote(stamp)}, not a time stamp";
        }

        return time > s_latestStamp ? $"is {Quote(stamp)}, too late to count days from" : null;
    }

    private static string Quote<T>(T value) => value switch
    {
        null => "none",
        string text => $"\"{(text.Length > QuotedLength ? text[..QuotedLength] + "..." : text)}\"",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "none",
    };
}
