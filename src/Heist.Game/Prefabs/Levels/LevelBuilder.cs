/*
 * Builds a level in passes whose order matters. Build makes the root and sets the level's own
 * fields, then Place creates each object, poses it and hangs it under its parent, recording ids in
 * _placed. Only then are the "set" members written, and last the timelines are read and assigned
 * by name. The field writer shares the _placed dictionary, so it sees each id as soon as it is
 * recorded. A builder serves one document, because its ids stay in that dictionary.
 */
using System.Numerics;
using System.Text.Json;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Builds a detached level tree from its document: the root with its <see cref="Level"/> and director,
/// every placed template under its parent (named by its id when it has one), the fields the document
/// sets, and the four timelines. Entries that cannot be built are logged and left out.
/// </summary>
internal sealed class LevelBuilder(string source, TemplateRegistry templates)
{
    private readonly Dictionary<string, GameObject> _placed = new(StringComparer.Ordinal);

    public GameObject Build(LevelDocument document, string name)
    {
        var root = new GameObject(name);
        var director = root.AddComponent(new TimelinePlayer());
        var level = root.AddComponent(new Level { director = director });
        var fields = new FieldWriter(source, _placed, templates);
        fields.Apply(level, document.level);

        var built = new List<(GameObject Go, PlacedObject Entry)>();
        foreach (var entry in document.objects)
        {
            if (Place(entry, root) is { } go)
            {
                built.Add((go, entry));
            }
        }

        foreach (var (go, entry) in built)
        {
            foreach (var (component, members) in entry.set ?? [])
            {
                fields.Apply(go, component, members);
            }
        }

        var timelines = new TimelineReader(source);
        foreach (var (timelineName, timeline) in document.timelines)
        {
            Assign(level, timelineName, timelines.Read(timelineName, timeline));
        }

        return root;
    }

    /// <summary>
    /// Gives null when the template or the parent is unknown. A skipped entry never records its id,
    /// so entries that name it as their parent are skipped in turn.
    /// </summary>
    private GameObject? Place(PlacedObject entry, GameObject root)
    {
        var label = entry.id ?? entry.template;
        if (!templates.Contains(entry.template))
        {
            Log.Error($"{source}: {label} places the unknown template \"{entry.template}\".");
            return null;
        }

        var parent = root.Transform;
        if (entry.parent is not null)
        {
            if (!_placed.TryGetValue(entry.parent, out var parentObject))
            {
                Log.Error($"{source}: {label} is placed under \"{entry.parent}\", which no earlier entry names.");
                return null;
            }

            parent = parentObject.Transform;
        }

        var go = templates.Get(entry.template)!.Build();
        if (entry.id is not null)
        {
            // The first object keeps the id, and references resolve to that one. The second is
            // still named, posed and placed.
            if (!_placed.TryAdd(entry.id, go))
            {
                Log.Error($"{source}: the id \"{entry.id}\" is used twice.");
            }

            go.Name = entry.id;
        }

        Pose(go.Transform, entry);
        // Any length but two leaves the template's own sizes in place.
        if (entry.size is { Length: 2 } size)
        {
            Resize(go, new Vector2(size[0], size[1]));
        }

        // The pose was set before there was a parent, so its numbers must be kept as local ones:
        // with "at" [1, 2] under an unrotated, unscaled parent at (3, 0), the object lands at (4,
        // 2).
        go.Transform.SetParent(parent, keepWorldPose: false);
        return go;
    }

    private void Pose(Transform t, PlacedObject entry)
    {
        var at = entry.at ?? [0f, 0f];
        if (at.Length < 2)
        {
            Log.Error($"{source}: {entry.id ?? entry.template} has a position of fewer than two numbers.");
            at = [0f, 0f];
        }

        t.LocalPosition = new Vector3(at[0], at[1], at.Length > 2 ? at[2] : 0f);
        t.LocalRotation = entry.rotation;
        // A scale left out of the document has the kind Undefined and matches no case, so the
        // template's own scale stays.
        switch (entry.scale.ValueKind)
        {
            case JsonValueKind.Number:
                t.LocalScale = new Vector3(entry.scale.GetSingle());
                break;
            case JsonValueKind.Array:
                var s = entry.scale.EnumerateArray().Select(static e => e.GetSingle()).ToArray();
                // One number serves both axes, and z stays 1: [2] gives (2, 2, 1) and [2, 3] gives
                // (2, 3, 1).
                t.LocalScale = new Vector3(s[0], s.Length > 1 ? s[1] : s[0], 1f);
                break;
        }
    }

    /// <summary>Gives every box and every filled picture or shape on the placed object the size.</summary>
    private static void Resize(GameObject go, Vector2 size)
    {
        foreach (var component in go.Components)
        {
            switch (component)
            {
                case Heist.Engine.Physics.BoxCollider2D box:
                    box.Size = size;
                    break;
                case Heist.Engine.Rendering.SpriteRenderer sprite:
                    sprite.Size = size;
                    break;
                case Heist.Engine.Rendering.ShapeRenderer shape:
                    shape.Size = size;
                    break;
            }
        }
    }

    private void Assign(Level level, string name, Timeline timeline)
    {
        // The document's names are matched to the Level fields through nameof, so renaming a field
        // here changes the name that level documents must use.
        switch (name)
        {
            case nameof(Level.introduction_1):
                level.introduction_1 = timeline;
                break;
            case nameof(Level.introduction_2):
                level.introduction_2 = timeline;
                break;
            case nameof(Level.sadEnding):
                level.sadEnding = timeline;
                break;
            case nameof(Level.happyEnding):
                level.happyEnding = timeline;
                break;
            default:
                Log.Error($"{source}: a level has no timeline named {name}.");
                break;
        }
    }
}
