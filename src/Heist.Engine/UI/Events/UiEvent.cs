/*
 * Keeps listeners in a list and calls them in the order added. Add, Remove and Clear edit the list
 * and mark it changed. Invoke loops over the array from Snapshot, so a listener may edit the list
 * while it runs.
 */
using Heist.Engine.Logging;

namespace Heist.Engine.UI;

/// <summary>
/// Listeners of a control's event. Listeners added or removed while it is raised take effect the
/// next time; a listener that throws is logged and the others still run.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    private readonly List<TListener> _listeners = new();
    private TListener[] _snapshot = [];
    private bool _changed;

    public int Count => _listeners.Count;

    public void Add(TListener listener)
    {
        _listeners.Add(listener);
        _changed = true;
    }

    /// <summary>
    /// Takes out the first match only; when nothing matches, the flag keeps its value and the array
    /// is not rebuilt for it.
    /// </summary>
    public void Remove(TListener listener) => _changed |= _listeners.Remove(listener);

    public void Clear()
    {
        _listeners.Clear();
        _changed = true;
    }

    protected TListener[] Snapshot()
    {
        if (_changed)
        {
            // A new array rather than a refill, so an Invoke still looping keeps the one it
            // started with.
            _snapshot = _listeners.ToArray();
            _changed = false;
        }

        return _snapshot;
    }

    protected static void Report(Exception e, TListener listener) => Log.Exception(e, $"a UI event listener ({listener.Method.Name})");
}

public sealed class UiEvent : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Snapshot())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Report(e, listener);
            }
        }
    }
}

public sealed class UiEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Snapshot())
        {
            // The try sits inside the loop, so a failure ends one call and not the loop.
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Report(e, listener);
            }
        }
    }
}
