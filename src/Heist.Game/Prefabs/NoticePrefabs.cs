/*
 * Registers two templates whose builders share one pattern: a root object, a single visual child,
 * and a notify component on the root that holds a reference to that child, so its content can be
 * filled in after the build.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>The floating notices over the car: "+value" for loot, the item's icon for a special object.</summary>
internal static class NoticePrefabs
{
    public const string Money = "Gameplay/MoneyArchiveNotify";
    public const string SpecialItem = "Gameplay/SpecialItemArchiveNotify";

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Money, BuildMoney);
        registry.Register(SpecialItem, BuildSpecialItem);
    }

    private static GameObject BuildMoney()
    {
        var go = new GameObject("Money Notice");
        var text = Parts.Child(go, "Value", Vector2.Zero, Parts.Label(string.Empty, 0.6f, NightPalette.Notice, 50));
        go.AddComponent(new MoneyArchiveNotify { valueText = text });
        return go;
    }

    private static GameObject BuildSpecialItem()
    {
        var go = new GameObject("Item Notice");
        // No sprite is set here, so the builder leaves the icon without a picture. Glow and 50
        // match the layer and order that Parts.Label gives the money text.
        var icon = Parts.Child(go, "Icon", Vector2.Zero, new SpriteRenderer { SortingLayer = SortingLayer.Glow, SortingOrder = 50 });
        icon.Transform.LocalScale = new Vector3(0.8f);
        go.AddComponent(new SpecialItemArchiveNotify { icon = icon });
        return go;
    }
}
