using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Fivefold.Protocol.Wire;

/// <summary>
/// JSON as client and server speak it: keys are field names in any letter case. An absent or null member keeps the
/// value its record was made with, and a record that is then left with null in a non-nullable field, or in a list, is
/// malformed. An enum travels as its number, and a number that names no member is kept as it came.
/// </summary>
public static class WireJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters =
        {
            new EnumAsNumber<VersionStatus>(),
            new EnumAsNumber<LeagueStatus>(),
            new EnumsAsNumbers(),
            new WallClock(),
        },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { HonourNullability } },
    };

    /// <exception cref="JsonException">The text is no well-formed <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <exception cref="JsonException">The text is no well-formed value of the type.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException($"Null in place of {type.Name}.");

    /// <summary>Reads a value, or gives null for a text that is not one.</summary>
    public static T? TryRead<T>(string json)
        where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    static void HonourNullability(JsonTypeInfo type)
    {
        var members = type
            .Properties.Where(p =>
                p is { PropertyType.IsValueType: false, IsSetNullable: false, Get: not null, Set: not null }
            )
            .ToArray();
        if (members.Length == 0)
            return;

        foreach (var member in members)
        {
            var set = member.Set!;
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }

        type.OnDeserialized = record =>
        {
            if (record is ToC_Base { result: not ToC_Base.Success })
                return;
            foreach (var member in members)
                if (IsIncomplete(member.Get!(record)))
                    throw new JsonException($"{type.Type.Name} lacks \"{member.Name}\".");
        };
    }

    static bool IsIncomplete(object? value) =>
        value is null || (value is IEnumerable<object?> entries && entries.Contains(null));

    /// <summary>A moment is read as the wall-clock time that it names, never moved into this computer's zone.</summary>
    sealed class WallClock : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.SpecifyKind(reader.GetDateTimeOffset().DateTime, DateTimeKind.Unspecified);

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }

    sealed class EnumAsNumber<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? (T)Enum.ToObject(type, reader.GetInt32())
            : Enum.TryParse(reader.GetString(), ignoreCase: true, out T value) ? value
            : throw new JsonException($"No such {type.Name}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt32(value));
    }

    /// <summary>
    /// Every other enum is a number both ways, as the int that it replaced was: a name is no number, and a number
    /// that names no member reads as that number, the way a cast would.
    /// </summary>
    sealed class EnumsAsNumbers : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Strict<>).MakeGenericType(type))!;

        sealed class Strict<T> : JsonConverter<T>
            where T : struct, Enum
        {
            public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
                reader.TokenType == JsonTokenType.Number
                    ? (T)Enum.ToObject(type, reader.GetInt32())
                    : throw new JsonException($"{type.Name} is sent as a number.");

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
                writer.WriteNumberValue(Convert.ToInt32(value));

            // A key of a map stays the member's name, as stored accounts have it.
            static readonly JsonConverter<T> Named =
                (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

            public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
                Named.ReadAsPropertyName(ref reader, type, JsonSerializerOptions.Default);

            public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
                Named.WriteAsPropertyName(writer, value, JsonSerializerOptions.Default);
        }
    }
}
