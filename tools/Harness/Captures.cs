/*
 * Copies a closure's fields into JSON under their names, following enclosing scopes recursively,
 * and writes them back by the same names. Pack reads, Unpack fills an object that exists, and
 * Revive builds one first. Names and types must match on both ends, so both need the same compiled
 * closure.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fivefold.Harness;

/// <summary>Carries the variables that a lambda has captured to another process and back.</summary>
static class Captures
{
    /// <summary>
    /// Value tuples keep their elements in fields, which the serializer skips by default.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// A null closure has no variables and gives an empty object.
    /// </summary>
    public static JsonObject Pack(object? closure)
    {
        var packed = new JsonObject();
        foreach (var field in Variables(closure))
        {
            var value = field.GetValue(closure);
            // Written by the field's declared type, because Unpack reads by that type too.
            packed[field.Name] = IsScope(field)
                ? Pack(value)
                : JsonSerializer.SerializeToNode(value, field.FieldType, Json);
        }
        return packed;
    }

    public static void Unpack(JsonObject packed, object? closure)
    {
        foreach (var field in Variables(closure))
        {
            var value = packed[field.Name];
            // A scope that exists is filled in place, so other lambdas sharing it see the new
            // values; only a missing one is created.
            if (!IsScope(field))
                field.SetValue(closure, value.Deserialize(field.FieldType, Json));
            else if (field.GetValue(closure) is { } scope)
                Unpack(value!.AsObject(), scope);
            else if (value is JsonObject variables)
                field.SetValue(closure, Revive(variables, field.FieldType));
        }
    }

    public static object Revive(JsonObject packed, Type type)
    {
        // No constructor or initializer runs, so delegate fields, which are not packed, stay null.
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        Unpack(packed, closure);
        return closure;
    }

    // The compiler keeps the lambdas' own delegates among the variables.
    static IEnumerable<FieldInfo> Variables(object? closure) =>
        closure
            ?.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))
        ?? [];

    /// <summary>Whether the field leads to an enclosing scope or to <c>this</c>, rather than being a variable.</summary>
    static bool IsScope(FieldInfo field) =>
        field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute))
        || field.Name.EndsWith("__this", StringComparison.Ordinal);
}
