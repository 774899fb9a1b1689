using System.Globalization;

namespace Heist.Bench;

/// <summary>Prints one figure per line as "name[parameters]: value unit", for scripts to read.</summary>
internal static class Figures
{
    public static void Print(string name, string parameters, double value, string unit)
    {
        var formatted = value.ToString(value is >= 100 or 0 ? "0" : "0.###", CultureInfo.InvariantCulture);
        Console.WriteLine($"{name}[{parameters}]: {formatted} {unit}".TrimEnd());
    }
}
