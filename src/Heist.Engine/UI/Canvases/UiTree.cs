using System.Runtime.CompilerServices;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>Walks the active part of a UI tree once a frame.</summary>
internal static class UiTree
{
    /// <summary>
    /// Reads back every moved or re-parented rectangle and returns a fingerprint of the tree's
    /// shape (which objects are active, in which order): a change means the layout must be rebuilt.
    /// </summary>
    public static int Sync(Transform root) => Visit(root, 17);

    private static int Visit(Transform t, int shape)
    {
        if (t is RectTransform rect)
        {
            rect.Sync();
        }

        shape = unchecked(shape * 31 + RuntimeHelpers.GetHashCode(t));
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.ActiveSelf)
            {
                shape = Visit(child, shape);
            }
        }

        return shape;
    }
}
