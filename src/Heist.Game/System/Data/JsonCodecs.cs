/*
 * Converts single values and lists between memory and the save file's JSON, through stateless
 * codecs that JsonMember and JsonShape call. A reader checks the element's kind before asking for
 * its value, and reports a misfit as InvalidDataException. The list codec wraps another codec and
 * puts the entry's position in front of that message, as JsonShape does with the member's name, so
 * the final text spells the path to the bad value. Writers send output straight to the caller's
 * Utf8JsonWriter, so whatever came before a refused value has already been written.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Heist.Game;

/// <summary>The value forms of the save file: numbers, bools, texts, enumerations as numbers, lists.</summary>
internal static class JsonCodecs
{
    public static readonly JsonCodec<int> Int = new IntCodec();
    public static readonly JsonCodec<bool> Bool = new BoolCodec();
    public static readonly JsonCodec<string> Text = new TextCodec();
    public static readonly JsonCodec<float> Float32 = new FloatCodec();
    public static readonly JsonCodec<double> Float64 = new DoubleCodec();

    /// <summary>
    /// The generic type's static field gives one shared codec per enumeration type, whereas List
    /// builds a new codec on every call.
    /// </summary>
    public static JsonCodec<TEnum> Enum<TEnum>() where TEnum : struct, Enum => EnumCodec<TEnum>.Instance;

    public static JsonCodec<List<T>> List<T>(JsonCodec<T> item) => new ListCodec<T>(item);

    /// <summary>
    /// A number with a decimal point even when whole ("1.0"), in the shortest form that reads back
    /// the same value. JSON has no form for NaN or infinity, so those are refused.
    /// </summary>
    private static void WriteDecimal(Utf8JsonWriter writer, string shortest, bool isFinite)
    {
        // Must come first: "NaN" holds neither a point nor an 'E', so it would go out below as
        // NaN.0, with the writer's validation switched off.
        if (!isFinite)
        {
            throw new InvalidDataException($"{shortest} cannot be written as a JSON number.");
        }

        if (shortest.Contains('.', StringComparison.Ordinal))
        {
            writer.WriteRawValue(shortest, skipInputValidation: true);
            return;
        }

        // The ".0" belongs before the exponent: 3 becomes 3.0, and 1E+16 becomes 1.0E+16, since
        // 1E+16.0 is not JSON.
        var exponent = shortest.IndexOf('E', StringComparison.Ordinal);
        writer.WriteRawValue(exponent < 0 ? shortest + ".0" : shortest.Insert(exponent, ".0"), skipInputValidation: true);
    }

    private sealed class IntCodec : JsonCodec<int>
    {
        public override void Write(Utf8JsonWriter writer, int value) => writer.WriteNumberValue(value);

        /// <summary>
        /// The kind is tested first because TryGetInt32 throws on an element that is not a number.
        /// Fractions, values outside the int range and even 1.0 are refused.
        /// </summary>
        public override int Read(JsonElement element)
            => element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var value) ? value : throw Mismatch(element, "a whole number");
    }

    private sealed class BoolCodec : JsonCodec<bool>
    {
        public override void Write(Utf8JsonWriter writer, bool value) => writer.WriteBooleanValue(value);

        public override bool Read(JsonElement element) => element.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Mismatch(element, "true or false"),
        };
    }

    private sealed class TextCodec : JsonCodec<string>
    {
        public override void Write(Utf8JsonWriter writer, string value) => writer.WriteStringValue(value);

        public override string Read(JsonElement element)
            => element.ValueKind == JsonValueKind.String ? element.GetString()! : throw Mismatch(element, "a text");
    }

    private sealed class FloatCodec : JsonCodec<float>
    {
        public override void Write(Utf8JsonWriter writer, float value)
            => WriteDecimal(writer, value.ToString("R", CultureInfo.InvariantCulture), float.IsFinite(value));

        /// <summary>
        /// Parsing may turn an oversized number such as 1E+39 into infinity, so the finite check
        /// refuses it as a mismatch.
        /// </summary>
        public override float Read(JsonElement element)
            => element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw Mismatch(element, "a number");
    }

    private sealed class DoubleCodec : JsonCodec<double>
    {
        public override void Write(Utf8JsonWriter writer, double value)
            => WriteDecimal(writer, value.ToString("R", CultureInfo.InvariantCulture), double.IsFinite(value));

        public override double Read(JsonElement element)
            => element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var value) && double.IsFinite(value) ? value : throw Mismatch(element, "a number");
    }

    /// <summary>An enumeration stored as its number; the game's enumerations are all backed by int.</summary>
    private sealed class EnumCodec<TEnum> : JsonCodec<TEnum> where TEnum : struct, Enum
    {
        public static readonly EnumCodec<TEnum> Instance = new();

        /// <summary>
        /// Reinterprets the four bytes without boxing, which holds only for an enumeration backed
        /// by int.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, TEnum value) => writer.WriteNumberValue(Unsafe.As<TEnum, int>(ref value));

        public override TEnum Read(JsonElement element)
        {
            var number = Int.Read(element);
            // No check against the declared members: a number without a name still comes back as a
            // TEnum value.
            return Unsafe.As<int, TEnum>(ref number);
        }
    }

    private sealed class ListCodec<T>(JsonCodec<T> item) : JsonCodec<List<T>>
    {
        public override void Write(Utf8JsonWriter writer, List<T> value)
        {
            writer.WriteStartArray();
            foreach (var entry in value)
            {
                item.Write(writer, entry);
            }

            writer.WriteEndArray();
        }

        public override List<T> Read(JsonElement element)
        {
            if (element.ValueKind != JsonValueKind.Array)
            {
                throw Mismatch(element, "a list");
            }

            var list = new List<T>(element.GetArrayLength());
            var index = 0;
            foreach (var entry in element.EnumerateArray())
            {
                try
                {
                    // A null entry is refused here because item codecs expect an element that is
                    // not null. Throwing inside the try gives it a position too: [1, null] reports
                    // "entry 1: expected an entry, found null".
                    list.Add(entry.ValueKind == JsonValueKind.Null ? throw Mismatch(entry, "an entry") : item.Read(entry));
                }
                catch (InvalidDataException e)
                {
                    throw new InvalidDataException($"entry {index}: {e.Message}", e);
                }

                index++;
            }

            return list;
        }
    }
}
