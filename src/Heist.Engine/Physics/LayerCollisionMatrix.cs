using Heist.Engine.Core;

namespace Heist.Engine.Physics;

/// <summary>Which pairs of layers collide; every pair does until told otherwise. Symmetric.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly int[] _collidesWith = new int[LayerTable.Size];

    public LayerCollisionMatrix() => Array.Fill(_collidesWith, ~0);

    /// <summary>Raised after a change, so that existing fixtures pick up the new masks.</summary>
    public event Action? Changed;

    /// <summary>The layers that <paramref name="layer"/> collides with, as a bit mask.</summary>
    public int MaskFor(int layer) => _collidesWith[layer];

    public bool IsIgnored(int a, int b) => (_collidesWith[a] & (1 << b)) == 0;

    public void Ignore(int a, int b, bool ignore)
    {
        if (IsIgnored(a, b) == ignore)
        {
            return;
        }

        Set(a, b, ignore);
        Set(b, a, ignore);
        Changed?.Invoke();
    }

    private void Set(int row, int column, bool ignore)
    {
        if (ignore)
        {
            _collidesWith[row] &= ~(1 << column);
        }
        else
        {
            _collidesWith[row] |= 1 << column;
        }
    }
}
