using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Base of the layout components: enabling, disabling or changing one marks its canvas's layout
/// for a rebuild at the canvas's next late step.
/// </summary>
public abstract class LayoutBehaviour : Component
{
    public RectTransform RectTransform => UiObjects.RectOf(this);

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        MarkDirty();
    }

    protected void MarkDirty()
    {
        if (GameObject?.Transform is RectTransform rect)
        {
            LayoutRebuilder.MarkForRebuild(rect);
        }
    }
}
