using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Fivefold.Engine.Serialization;

/// <summary>The fields of a type that are baked and cloned, in a fixed order.</summary>
internal sealed class Shape
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string OwnAssemblies = "Fivefold.";

    private static readonly ConcurrentDictionary<Type, Shape> Known = [];
    private static readonly ConcurrentDictionary<string, Shape?> ByLayout = [];

    private readonly bool hasConstructor;

    private Shape(Type type)
    {
        Type = type;
        hasConstructor = type.GetConstructor(Instance, Type.EmptyTypes) is not null;
        Fields =
        [
            .. from field in DeclaredFields(type)
            let codec = Codec.For(field.FieldType)
            where codec is not null
            select (field, codec),
        ];
        DrawsPicturesLater = [.. Fields.Select(entry => entry.Field.IsDefined(typeof(PicturesWhenDrawnAttribute)))];
    }

    public Type Type { get; }
    public (FieldInfo Field, Codec Codec)[] Fields { get; }

    /// <summary>For each of <see cref="Fields"/>, whether the pictures of what it links to are read when first drawn.</summary>
    public bool[] DrawsPicturesLater { get; }

    /// <summary>The type's name with a digest of its fields, by which a stale file is told from a sound one.</summary>
    public string Layout => field ??= $"{Type.FullName}, {Type.Assembly.GetName().Name}|{Digest()}";

    /// <summary>The references that a template must set: those that are not declared nullable.</summary>
    public FieldInfo[] Required => field ??= [.. Fields.Select(entry => entry.Field).Where(IsRequired)];

    public static Shape Of(Type type) => Known.GetOrAdd(type, static type => new Shape(type));

    /// <summary>Finds only our own component, asset and data types: a file cannot ask for any other.</summary>
    public static Shape? FromLayout(string layout) =>
        ByLayout.GetOrAdd(
            layout,
            static layout =>
            {
                var name = layout.Split('|')[0];
                if (!name[(name.LastIndexOf(' ') + 1)..].StartsWith(OwnAssemblies, StringComparison.Ordinal))
                    return null;
                return
                    Type.GetType(name) is { IsAbstract: false } type && IsReference(type) && Of(type).Layout == layout
                    ? Of(type)
                    : null;
            }
        );

    public static bool IsReference(Type type) =>
        IsContent(type) || type.IsDefined(typeof(BakedAttribute), inherit: true);

    public object Create() =>
        hasConstructor ? Activator.CreateInstance(Type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(Type);

    private static bool IsContent(Type type) =>
        type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Asset));

    private static bool IsRequired(FieldInfo field) =>
        field.IsPublic
        && IsContent(field.FieldType)
        && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull;

    private static IEnumerable<FieldInfo> DeclaredFields(Type? type)
    {
        if (type is null)
            return [];
        var isPlainValue = type.IsValueType || type.GetMethod("<Clone>$") is not null;
        var own = type.GetFields(Instance | BindingFlags.DeclaredOnly)
            .Where(field =>
                (isPlainValue || field.IsPublic || field.IsDefined(typeof(BakedAttribute)))
                && !field.IsDefined(typeof(TransientAttribute))
            )
            .OrderBy(field => field.Name, StringComparer.Ordinal);
        return DeclaredFields(type.BaseType).Concat(own);
    }

    private string Digest() =>
        Convert.ToHexString(
            SHA256.HashData(
                Encoding.UTF8.GetBytes(
                    string.Join(';', Fields.Select(entry => $"{entry.Field.Name}:{entry.Field.FieldType}"))
                )
            ),
            0,
            4
        );
}
