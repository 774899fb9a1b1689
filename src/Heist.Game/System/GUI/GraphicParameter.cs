using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A float a UI effect can drive on a graphic, by name: "alpha" (its colour's alpha), and on an image
/// "fill" (its fill amount) and the looks "flash", "grey" and "wave", each on while the value is above
/// one half.
/// </summary>
public sealed class GraphicParameter
{
    private readonly Action<float> _set;

    private GraphicParameter(Action<float> set) => _set = set;

    public static IReadOnlyList<string> Names { get; } = ["alpha", "fill", "flash", "grey", "wave"];

    /// <summary>The parameter of <paramref name="graphic"/> with that name; an unknown one is logged, for <paramref name="owner"/>, and gives none.</summary>
    public static GraphicParameter? Find(string name, Graphic graphic, Component owner)
    {
        var image = graphic as Image;
        Action<float>? set = (name, image) switch
        {
            ("alpha", _) => v => graphic.Color = graphic.Color with { A = v },
            ("fill", { } i) => v => i.FillAmount = v,
            ("flash", { } i) => v => i.Look = v > 0.5f ? SpriteLook.Flash : SpriteLook.Normal,
            ("grey", { } i) => v => i.Look = v > 0.5f ? SpriteLook.Grey : SpriteLook.Normal,
            ("wave", { } i) => v => i.Look = v > 0.5f ? SpriteLook.Wave : SpriteLook.Normal,
            _ => null,
        };
        if (set is null)
        {
            Log.Warning($"{owner.Name} animates nothing: its {graphic.GetType().Name} has no effect parameter \"{name}\" (known: {string.Join(", ", Names)}).");
            return null;
        }

        return new GraphicParameter(set);
    }

    public void Set(float value) => _set(value);
}
