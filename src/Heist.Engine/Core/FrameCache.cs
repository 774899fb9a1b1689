using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Heist.Engine.Core;

/// <summary>
/// Values kept by key from frame to frame for as long as frames ask for them. Once the entries no
/// frame asked for since the last one outnumber twice those it asked for, plus a slack, they are
/// dropped (handed to <c>dropped</c>, to be reused), so a cache of objects that come and go stays
/// small. Asking and dropping make no garbage once the cache has grown.
/// </summary>
public sealed class FrameCache<TKey, TValue>(int slack, Action<TValue>? dropped = null)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> _entries = new();
    private readonly List<TKey> _stale = new();
    private int _frame;
    private int _asked;

    public int Count => _entries.Count;

    /// <summary>Starts a frame, first dropping what the last one did not ask for when it has piled up.</summary>
    public void NextFrame()
    {
        if (_entries.Count > 2 * _asked + slack)
        {
            foreach (var (key, entry) in _entries)
            {
                if (entry.Frame != _frame)
                {
                    _stale.Add(key);
                }
            }

            foreach (var key in _stale)
            {
                _entries.Remove(key, out var entry);
                dropped?.Invoke(entry.Value);
            }

            _stale.Clear();
        }

        _frame++;
        _asked = 0;
    }

    /// <summary>The value kept for <paramref name="key"/>, which this frame now counts as asked for.</summary>
    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = default;
            return false;
        }

        Ask(ref entry);
        value = entry.Value;
        return true;
    }

    /// <summary>Keeps <paramref name="value"/> for <paramref name="key"/>, asked for this frame.</summary>
    public void Set(TKey key, TValue value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out var existed);
        if (!existed)
        {
            entry.Frame = _frame - 1;
        }

        Ask(ref entry);
        entry.Value = value;
    }

    private void Ask(ref Entry entry)
    {
        if (entry.Frame != _frame)
        {
            entry.Frame = _frame;
            _asked++;
        }
    }

    private struct Entry
    {
        public TValue Value;
        public int Frame;
    }
}
