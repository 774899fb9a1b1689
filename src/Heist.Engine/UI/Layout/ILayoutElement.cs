namespace Heist.Engine.UI;

/// <summary>
/// The sizes an element asks of the layout group it is in, in canvas units. A negative value has
/// no say; among the elements of one object the highest <see cref="LayoutPriority"/> with a say wins.
/// The rebuild asks each element to calculate its horizontal input (children first), sets the
/// widths, then asks for the vertical input, so a height can depend on the width just set.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    int LayoutPriority { get; }

    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();
}

/// <summary>Sets rectangles during a rebuild, widths first (parents before children), then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}

/// <summary>A controller of its own rectangle (a fitter); it runs before the groups of its object.</summary>
public interface ILayoutSelfController : ILayoutController
{
}
