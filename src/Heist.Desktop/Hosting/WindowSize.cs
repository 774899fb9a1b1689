/*
 * Holds the size the window opens at and reads it from the --size option. TryParse splits the text
 * and leaves each side's checks to TryReadSide.
 */
using System.Globalization;

namespace Heist.Desktop.Hosting;

/// <summary>The window's client size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Largest = 16384;

    public static WindowSize Default => new(1280, 720);

    /// <summary>Reads "WIDTHxHEIGHT" such as "1920x1080", each side from 1 to <see cref="Largest"/>.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        // Exactly two parts must come out: "1280" gives one and "1x2x3" three, so both fail.
        var parts = text.Split('x', 'X');
        if (parts.Length != 2 || !TryReadSide(parts[0], out var width) || !TryReadSide(parts[1], out var height))
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Digits only, so signs and spaces fail; 0, 16385 and int overflow fail too.
    /// </summary>
    private static bool TryReadSide(string text, out int side)
        => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= 1 and <= Largest;
}
