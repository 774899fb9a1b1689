using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Acts on everything below its object: <see cref="Alpha"/> multiplies into every graphic's
/// colour, <see cref="Interactable"/> off disables every control, <see cref="BlocksRaycasts"/> off
/// lets pointers pass through. Alpha never changes hits: a group at alpha 0 that blocks raycasts
/// still catches pointers. Groups combine down the tree unless one ignores its parents.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Starts afresh here instead of combining with the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }
}

/// <summary>What the canvas groups above an object (and on it) add up to.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static GroupState Open => new(1f, true, true);

    /// <summary>This state with a live group applied below it.</summary>
    public GroupState Then(CanvasGroup group)
    {
        var own = new GroupState(group.Alpha, group.Interactable, group.BlocksRaycasts);
        return group.IgnoreParentGroups ? own : new GroupState(Alpha * own.Alpha, Interactable && own.Interactable, BlocksRaycasts && own.BlocksRaycasts);
    }

    /// <summary>Walks up from <paramref name="transform"/> through the live groups.</summary>
    public static GroupState Resolve(Transform transform)
    {
        var alpha = 1f;
        var interactable = true;
        var blocks = true;
        for (Transform? t = transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not { IsActiveAndEnabled: true })
            {
                continue;
            }

            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
            if (group.IgnoreParentGroups)
            {
                break;
            }
        }

        return new GroupState(alpha, interactable, blocks);
    }
}
