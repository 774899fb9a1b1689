using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The special objects, "SpecialObjects/&lt;Type&gt;": a light body with the item's picture that stands for
/// one item, resting where it was placed (kinematic, its box a trigger) until the thief grabs it.
/// </summary>
internal static class SpecialObjectPrefabs
{
    public const string Prefix = "SpecialObjects/";
    private const float Mass = 0.6f;

    public static void Register(TemplateRegistry registry)
    {
        foreach (var type in Enum.GetValues<SpecialItemType>())
        {
            registry.Register(Prefix + type, () => Build(type));
        }
    }

    private static GameObject Build(SpecialItemType type)
    {
        var go = new GameObject(type.ToString()) { Layer = GameLayers.Index(GameLayers.Object) };
        var renderer = go.AddComponent(Parts.Sprite("item/" + type, SortingLayer.Default, 11));
        go.AddComponent(Parts.Body(Mass, 1.5f)).IsKinematic = true;
        go.AddComponent(Parts.BoxFor(renderer.Sprite, 0.7f)).IsTrigger = true;
        go.AddComponent(new SpecialObject
        {
            type = type,
            useSoundContact = true,
            soundContactName = SoundName.NormalItemFall,
            dialogConfig = ConfigLibrary.Current.SpecialItemDialog,
        });
        return go;
    }
}
