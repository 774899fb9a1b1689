using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>Time stamps of the record and small helpers for object trees.</summary>
public static class Utility
{
    /// <summary>The form of every stored time stamp, always UTC.</summary>
    public const string DateTimeFormat = "yyyy-MM-ddTHH:mm:ssZ";

    /// <summary>A time written as a stored time stamp; a time without a kind counts as UTC.</summary>
    public static string ToTimeStamp(DateTime time)
        => (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>A stored time stamp read back as UTC.</summary>
    /// <exception cref="FormatException">The text is not in the time-stamp form.</exception>
    public static DateTime ParseTimeStamp(string stamp)
        => DateTime.ParseExact(stamp, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    /// <summary>Sets the layer of the object and of every descendant, depth first.</summary>
    public static void SetLayerRecursively(GameObject go, int layer) => go.SetLayerRecursively(layer);

    /// <summary>Returns every child to the object pool, last first.</summary>
    public static void ClearPooledChildren(Transform parent)
    {
        var pool = parent.World.Pool;
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            pool.Despawn(parent.GetChild(i).GameObject);
        }
    }

    /// <summary>
    /// A <typeparamref name="T"/> spawned from the pool under <paramref name="parent"/> in local space; none, logged,
    /// when the template or the parent is missing or the template has no <typeparamref name="T"/>.
    /// </summary>
    public static T? SpawnPooled<T>(Template? template, Transform? parent) where T : Component
    {
        if (template is null || parent is null)
        {
            Log.Error($"No {(template is null ? "template" : "parent")} to spawn a {typeof(T).Name} from.");
            return null;
        }

        var pool = parent.World.Pool;
        var go = pool.SpawnLocal(template, parent);
        if (go.GetComponent<T>() is { } component)
        {
            return component;
        }

        Log.Error($"Template {template} has no {typeof(T).Name}.");
        pool.Despawn(go);
        return null;
    }

    /// <summary>Destroys every child, last first.</summary>
    public static void Clear(Transform parent)
    {
        var world = parent.World;
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            world.Destroy(parent.GetChild(i).GameObject);
        }
    }

    /// <summary>The whole number after <paramref name="keyword"/> (any case, optional white space between); 0 when there is none.</summary>
    public static int GetNumberInAString(string input, string keyword)
    {
        var match = Regex.Match(input, Regex.Escape(keyword) + @"\s*([0-9]+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        return match.Success && int.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    /// <summary>A timed routine that waits one frame, then runs the action.</summary>
    public static IEnumerator WaitAFrame(Action? action)
    {
        yield return null;
        action?.Invoke();
    }

    /// <summary>The <typeparamref name="T"/> on the first direct child tagged <paramref name="tag"/>; none when no child has the tag.</summary>
    public static T? FindComponentInChildWithTag<T>(Transform parent, string tag) where T : class
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.CompareTag(tag))
            {
                return child.GetComponent<T>();
            }
        }

        return null;
    }
}
