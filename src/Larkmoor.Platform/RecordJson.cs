using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Larkmoor.Platform;

/// <summary>
/// The JSON form of plain records: public fields only, in declaration order, under their exact names.
/// A missing key or an explicit null keeps the field's default, and a null record in a list is dropped.
/// A float that is not finite ("NaN", "Infinity", or too large for a float) is no value any record may hold: a text that
/// holds one is refused as damaged, and a record that holds one is not written. Strings are written as they are (see
/// <see cref="PlainJsonEncoder"/>), so that a save read back is written at the size it was read. Mark a field
/// <c>[JsonIgnore]</c> to leave it out.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = PlainJsonEncoder.Instance,
        NewLine = "\n",
        IndentSize = 4,
        Converters = { new NeverNullStringConverter(), new Vec2Converter(), new FiniteFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    /// <exception cref="JsonException">The record holds a float that is not finite.</exception>
    public static string ToJson<T>(T record, bool pretty = false) => JsonSerializer.Serialize(record, pretty ? Pretty : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The record is null.");

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo || member.Set is not { } set)
            {
                type.Properties.RemoveAt(i);
                continue;
            }

            member.Set = (record, value) =>
            {
                if (value is IList { IsFixedSize: false } list)
                    RemoveNulls(list);

                if (value is not null)
                    set(record, value);
            };
        }
    }

    private static void RemoveNulls(IList list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
                list.RemoveAt(i);
        }
    }

    private sealed class NeverNullStringConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
    }

    // Refused both ways: a save written with a number gone wrong in memory could not be read back, and two such saves in a
    // row would leave the slot with no game that loads.
    private sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) && float.IsFinite(value)
                ? value
                : throw new JsonException($"Not a finite number: {DescribeToken(ref reader)}.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (!float.IsFinite(value))
                throw new JsonException($"Not a finite number: {value.ToString(CultureInfo.InvariantCulture)}.");

            writer.WriteNumberValue(value);
        }
    }

    private static string DescribeToken(ref Utf8JsonReader reader) =>
        reader.TokenType is JsonTokenType.String or JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.TokenType.ToString();

    private sealed class Vec2Converter : JsonConverter<Vec2>
    {
        public override Vec2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Stored>(ref reader, options) is { } stored ? new Vec2(stored.X, stored.Y) : Vec2.Zero;

        public override void Write(Utf8JsonWriter writer, Vec2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored { X = value.X, Y = value.Y }, options);

        private sealed class Stored
        {
            [JsonPropertyName("x")]
            public float X;

            [JsonPropertyName("y")]
            public float Y;
        }
    }
}
