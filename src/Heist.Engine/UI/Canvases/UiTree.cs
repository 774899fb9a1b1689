using System.Runtime.CompilerServices;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>Walks the active part of a UI tree once a frame, passing over subtrees in which nothing changed since the last walk.</summary>
internal static class UiTree
{
    /// <summary>
    /// Reads back every moved or re-parented rectangle and returns a fingerprint of the tree's
    /// shape (which objects are active, in which order): a change means the layout must be rebuilt.
    /// </summary>
    public static int Sync(Transform root) => Visit(root);

    private static int Visit(Transform t)
    {
        var rect = t as RectTransform;
        rect?.Sync();
        if (rect is not null && rect.Walked.Version == t.SubtreeVersion)
        {
            return rect.Walked.Shape;
        }

        var shape = RuntimeHelpers.GetHashCode(t);
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.ActiveSelf)
            {
                shape = unchecked(shape * 31 + Visit(child));
            }
        }

        if (rect is not null)
        {
            rect.Walked = (t.SubtreeVersion, shape);
        }

        return shape;
    }
}
