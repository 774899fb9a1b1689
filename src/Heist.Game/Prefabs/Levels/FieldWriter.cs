/*
 * Turns JSON values from a level document into typed values and stores them by reflection in
 * objects that already exist. Apply with a component name first finds the component through
 * FindComponent, then both Apply overloads pass one member at a time to Set, which looks up the
 * member's type, converts through TryRead and Read, and only then writes. References resolve
 * against the placed dictionary and the template registry, so an object has to be in placed before
 * a value that names it is read.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// Writes the "set" members of a level document into components: public fields and settable
/// properties, found by name. It reads numbers, true and false, text, enum names, vectors as arrays,
/// colours as "#RRGGBB", sprites and templates by name, "@id" for placed objects and their
/// components ("@id/child/path" for an object below a placed one), and lists of any of these. Anything it cannot write is logged and left as it was.
/// </summary>
internal sealed class FieldWriter(string source, IReadOnlyDictionary<string, GameObject> placed, TemplateRegistry templates)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Sets the members of the first component, on <paramref name="go"/> or else below it, whose type or a base of it has that name.</summary>
    public void Apply(GameObject go, string componentName, IReadOnlyDictionary<string, JsonElement> members)
    {
        var component = FindComponent(go, componentName);
        if (component is null)
        {
            Log.Error($"{source}: {go.Name} has no {componentName} to set.");
            return;
        }

        Apply(component, members);
    }

    public void Apply(object target, IReadOnlyDictionary<string, JsonElement> members)
    {
        // Members are written independently: one that cannot be converted is logged by Set and the
        // loop goes on with the next.
        foreach (var (name, value) in members)
        {
            Set(target, name, value);
        }
    }

    private void Set(object target, string name, JsonElement value)
    {
        var type = target.GetType();
        // A public field wins over a property of the same name. Both are looked up on the runtime
        // type, so inherited public members are found as well.
        var field = type.GetField(name, Public);
        var property = field is null ? type.GetProperty(name, Public) : null;
        var memberType = field?.FieldType ?? (property is { CanWrite: true } ? property.PropertyType : null);
        if (memberType is null)
        {
            Log.Error($"{source}: {type.Name} has no member {name} to set.");
            return;
        }

        // Conversion finishes before anything is written, so a value that does not fit leaves the
        // member with its earlier content.
        if (!TryRead(memberType, value, out var converted))
        {
            Log.Error($"{source}: {type.Name}.{name} cannot take {value.GetRawText()}.");
            return;
        }

        if (field is not null)
        {
            field.SetValue(target, converted);
        }
        else
        {
            property!.SetValue(target, converted);
        }
    }

    private bool TryRead(Type type, JsonElement value, out object? result)
    {
        result = null;
        try
        {
            // Read sees the underlying type of a nullable member, so an int? is read just like an
            // int.
            result = Read(Nullable.GetUnderlyingType(type) ?? type, value);
            // A null result counts as success only when the JSON itself says null. An unknown
            // template name or a component absent from the placed object also gives null, and that
            // is reported as a failure.
            return result is not null || value.ValueKind == JsonValueKind.Null;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException or JsonException)
        {
            return false;
        }
    }

    private object? Read(Type type, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        if (type == typeof(bool))
        {
            return value.GetBoolean();
        }

        if (type == typeof(int))
        {
            return value.GetInt32();
        }

        if (type == typeof(float))
        {
            return value.GetSingle();
        }

        if (type == typeof(string))
        {
            return value.GetString();
        }

        if (type.IsEnum)
        {
            return Enum.Parse(type, value.GetString()!, ignoreCase: false);
        }

        if (type == typeof(Vector2))
        {
            var v = Floats(value, 2);
            return new Vector2(v[0], v[1]);
        }

        if (type == typeof(Vector3))
        {
            // The third number is optional: [1, 2] becomes (1, 2, 0), and numbers after the third
            // are ignored.
            var v = Floats(value, 2);
            return new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0f);
        }

        if (type == typeof(Color))
        {
            return Color.FromHex(value.GetString()!);
        }

        if (type == typeof(Sprite))
        {
            return Parts.Sprites.Get(value.GetString()!);
        }

        if (type == typeof(Template))
        {
            var name = value.GetString()!;
            return templates.Contains(name) ? templates.Get(name) : null;
        }

        if (type == typeof(GameObject))
        {
            return Placed(value);
        }

        if (typeof(Component).IsAssignableFrom(type))
        {
            // Looks only at the placed object's own components, not its children's; a component of
            // a derived type matches too.
            return Placed(value).Components.FirstOrDefault(type.IsInstanceOfType);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var elementType = type.GetGenericArguments()[0];
            // A fresh list replaces the member's list instead of adding to it. One null or
            // unreadable element throws, so the whole list is refused, while an empty array gives
            // an empty list.
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var element in value.EnumerateArray())
            {
                list.Add(Read(elementType, element) ?? throw new FormatException($"{element.GetRawText()} is no {elementType.Name}."));
            }

            return list;
        }

        throw new InvalidOperationException($"{type.Name} members cannot be set from a level document.");
    }

    private GameObject Placed(JsonElement value)
    {
        var reference = value.GetString()!;
        var path = reference.StartsWith('@') ? reference[1..].Split('/', 2) : [];
        if (path.Length == 0 || !placed.TryGetValue(path[0], out var go))
        {
            throw new FormatException($"{reference} names no placed object.");
        }

        return path.Length == 1 ? go : go.Transform.Find(path[1])?.GameObject ?? throw new FormatException($"{reference} names no child of {path[0]}.");
    }

    private static float[] Floats(JsonElement value, int atLeast)
    {
        var floats = value.EnumerateArray().Select(static e => e.GetSingle()).ToArray();
        return floats.Length >= atLeast ? floats : throw new FormatException($"{value.GetRawText()} needs {atLeast} numbers.");
    }

    private static Component? FindComponent(GameObject go, string name)
    {
        foreach (var component in go.GetComponentsInChildren<Component>(includeInactive: true))
        {
            // Climbs the base types so that a document can name a base class; names are compared
            // without their namespace and with exact case.
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == name)
                {
                    return component;
                }
            }
        }

        return null;
    }
}
