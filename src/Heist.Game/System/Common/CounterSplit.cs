namespace Heist.Game;

/// <summary>How a counter plays a change: in how many icons or steps, and what each one carries. A change of nothing plays none.</summary>
public readonly record struct CounterSplit(int Count, int Share)
{
    public const int MaxCurrencyIcons = 60;

    private static readonly int[] s_energyCounts = [20, 10, 5, 1];

    /// <summary>Gold and diamonds: the largest count from 60 down to 1 that divides the amount.</summary>
    public static CounterSplit ForCurrency(int amount)
    {
        if (amount <= 0)
        {
            return default;
        }

        for (var icons = MaxCurrencyIcons; icons > 1; icons--)
        {
            if (amount % icons == 0)
            {
                return new CounterSplit(icons, amount / icons);
            }
        }

        return new CounterSplit(1, amount);
    }

    /// <summary>Energy: the first of 20, 10, 5 and 1 that divides the amount.</summary>
    public static CounterSplit ForEnergy(int amount)
    {
        if (amount <= 0)
        {
            return default;
        }

        foreach (var icons in s_energyCounts)
        {
            if (amount % icons == 0)
            {
                return new CounterSplit(icons, amount / icons);
            }
        }

        return new CounterSplit(1, amount);
    }

    /// <summary>A loss counts down in <paramref name="steps"/> equal steps when they divide it, else in one.</summary>
    public static CounterSplit ForLoss(int loss, int steps)
        => loss <= 0 ? default : steps > 0 && loss % steps == 0 ? new CounterSplit(steps, loss / steps) : new CounterSplit(1, loss);
}
