using System.Globalization;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A number a counter shows, moved only by its animations, and the label that shows it.</summary>
public sealed class ShownNumber(string format)
{
    public int Value { get; private set; }

    public Label? Text { get; set; }

    public void Set(int value)
    {
        Value = value;
        Rewrite();
    }

    public void Add(int amount) => Set(Value + amount);

    /// <summary>Counts down, never below 0.</summary>
    public void Subtract(int amount) => Set(Math.Max(0, Value - amount));

    public void Rewrite()
    {
        if (Text is not null)
        {
            Text.Text = string.Format(CultureInfo.InvariantCulture, format, Value);
        }
    }
}
