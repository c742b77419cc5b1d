using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Fivefold.Harness;

/// <summary>A second copy of the game's assemblies, with statics that nothing has touched.</summary>
sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the copy of a static <paramref name="runner"/> with the copy of a script and of what it captured.</summary>
    public static void Run<T>(Action<Action<T>, string, int> runner, Action<T> script, string folder, int index)
    {
        var context = new FreshContext();
        try
        {
            var captured = Carry(script.Target, context);
            var twin = Delegate.CreateDelegate(TypeIn(context, typeof(Action<T>)), captured, context.Twin(script.Method));
            context.Twin(runner.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [twin, folder, index], null);
            CopyFields(captured, script.Target, Default);
        }
        finally
        {
            context.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    // The protocol and the server keep nothing in statics, so all journeys share them and their compiled code.
    static bool IsCopied(AssemblyName name) =>
        name.Name is not (null or "Fivefold.Protocol" or "Fivefold.Server") && name.Name.StartsWith("Fivefold.", StringComparison.Ordinal);

    static Type TypeIn(AssemblyLoadContext context, Type type) =>
        Type.GetType(type.AssemblyQualifiedName!, context.LoadFromAssemblyName, null, throwOnError: true)!;

    /// <summary>The value as the other context knows it: itself if its type is shared, otherwise a copy field by field.</summary>
    static object? Carry(object? value, AssemblyLoadContext to)
    {
        if (value == null || !IsCopied(value.GetType().Assembly.GetName()))
            return value;

        var type = TypeIn(to, value.GetType());
        if (type.IsEnum)
            return Enum.ToObject(type, value);

        var copy = RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(value, copy, to);
        return copy;
    }

    static void CopyFields(object? from, object? onto, AssemblyLoadContext to)
    {
        if (from == null || onto == null)
            return;

        // The compiler keeps the scripts' own delegates among their captured variables.
        foreach (var field in from.GetType().GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            onto.GetType().GetField(field.Name, Fields)!.SetValue(onto, Carry(field.GetValue(from), to));
    }

    MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;
}
