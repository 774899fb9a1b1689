namespace Heist.Engine.Core;

/// <summary>The 32 named layers of a world; unnamed entries are empty.</summary>
public sealed class LayerTable
{
    public const int Size = 32;
    private readonly string[] _names = new string[Size];

    public LayerTable()
    {
        _names[0] = "Default";
        _names[1] = "TransparentFX";
        _names[2] = "Ignore Raycast";
        _names[4] = "Water";
        _names[5] = "UI";
        _names[6] = "UI2";
        for (var i = 0; i < Size; i++)
        {
            _names[i] ??= string.Empty;
        }
    }

    /// <summary>Names a layer; content sets up the layers it needs at start.</summary>
    public void Define(int index, string name)
    {
        if ((uint)index >= Size)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "A layer is a number from 0 to 31.");
        }

        _names[index] = name;
    }

    /// <summary>The layer's index, or -1 when no layer has the name.</summary>
    public int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(_names, name);

    public string LayerToName(int index) => (uint)index < Size ? _names[index] : string.Empty;

    /// <summary>A bit mask with one bit for each named layer; unknown names add nothing.</summary>
    public int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var index = NameToLayer(name);
            if (index >= 0)
            {
                mask |= 1 << index;
            }
        }

        return mask;
    }
}
