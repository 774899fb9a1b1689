using Heist.Engine.Core;

namespace Heist.Engine.Text;

/// <summary>How a run looks. No colour means the label's own colour.</summary>
public readonly record struct RunStyle(Color? Color, bool Bold, bool Italic, TextSize Size)
{
    public static RunStyle Plain => new(null, false, false, TextSize.Label);
}
