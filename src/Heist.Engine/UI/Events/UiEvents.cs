using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.UI;

/// <summary>Finds and calls the UI handlers on objects; a handler that throws is logged and the others still run.</summary>
public static class UiEvents
{
    /// <summary>The object itself or its nearest ancestor with a live component of type <typeparamref name="T"/>.</summary>
    public static GameObject? FindHandler<T>(GameObject? go)
        where T : class
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            if (HasLive<T>(t.GameObject))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    public static bool HasLive<T>(GameObject go)
        where T : class
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Calls every live component of type <typeparamref name="T"/> on the object with <paramref name="argument"/>; true when one was called.</summary>
    public static bool Send<T, TArgument>(GameObject? go, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        if (go is null || go.IsDestroyed)
        {
            return false;
        }

        var sent = false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled)
            {
                continue;
            }

            sent = true;
            try
            {
                call(handler, argument);
            }
            catch (Exception e)
            {
                Log.Exception(e, components[i]);
            }
        }

        return sent;
    }
}
