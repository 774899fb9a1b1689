using System.Globalization;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>Spawning and filling the result screens' reward rows.</summary>
public static class RewardRows
{
    /// <summary>A row of type T from the pool under <paramref name="parent"/>; none, logged, when the template lacks it.</summary>
    public static T? Spawn<T>(Template? template, Component? parent) where T : Component
    {
        if (template is null || parent is null)
        {
            return null;
        }

        var pool = World.Require().Pool;
        var go = pool.SpawnLocal(template, parent.Transform);
        if (go.GetComponent<T>() is { } row)
        {
            return row;
        }

        Log.Error($"Template {template} has no {typeof(T).Name}.");
        pool.Despawn(go);
        return null;
    }

    /// <summary>An item's picture and its count as "x{0}".</summary>
    public static void SetItem(Image? icon, Label? valueText, SpecialItemGameplayData? data, int value)
    {
        if (data is null)
        {
            Log.Error("A reward row names a special item without a record.");
        }
        else if (icon is not null)
        {
            icon.Sprite = data.sprite;
        }

        if (valueText is not null)
        {
            valueText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", value);
        }
    }
}
