using System.Collections.Concurrent;
using System.Reflection;
using OpCode = System.Reflection.Emit.OpCode;
using OpCodes = System.Reflection.Emit.OpCodes;
using OperandType = System.Reflection.Emit.OperandType;

namespace Fivefold.Authoring.Screens.Scaffold;

/// <summary>Finds labels whose string key is given both by the layout and by the code of a class that the label lies
/// in, so that one of them is dead or the two disagree. A text has one owner: the layout, or the code.</summary>
public sealed class TextKeyCheck : IContentCheck
{
    public IEnumerable<string> Sources => [Path.Combine("src", "Client")];

    public IEnumerable<string> Faults(BakedContent content) =>
        (
            from file in content.Files.OrderBy(file => file.Path, StringComparer.Ordinal)
            from root in content.Contents(file).OfType<Node>()
            let holders = root.GetAllInChildren<Component>(includeInactive: true).Where(IsClients).ToArray()
            from label in root.GetAllInChildren<Label>(includeInactive: true)
            from fault in Faults(file.Path, label, holders)
            select fault
        ).Distinct();

    /// <summary>Keys that a class shows elsewhere than in the label that its layout gives the same key.</summary>
    static readonly (Type Owner, string Key, string Use)[] ElsewhereInCode =
    [
        (typeof(UI_Popup_Sparring), "132022", "the title of the box that asks before a paid search"),
        (typeof(LobbyMainController), "121006", "the title of the box that says the master test opens only by day"),
        (typeof(UI_Popup_MasterTest), "111030", "the test's name in the boxes that ask for its price"),
        (typeof(UI_Popup_MasterTest), "111031", "the test's name in the boxes that ask for its price"),
        (typeof(UI_Common_TopBar), "171001", "the back button's title at the herbalist"),
        (typeof(UI_Common_TopBar), "271001", "the back button's title in the wardrobe"),
        (typeof(UI_DetailInfo_Item), "262020", "the level-up button's caption at the top level"),
        (typeof(UI_Popup_CostumeManagement), "112017", "the cancel button of the box that asks before a sale"),
        (typeof(UI_SkillInventory), "112005", "the confirm button of the boxes that ask before a sale or an unlock"),
        (typeof(UI_SkillInventory), "112017", "the cancel button of the boxes that ask before a sale or an unlock"),
    ];

    static readonly ConcurrentDictionary<Type, HashSet<string>> Literals = [];

    /// <summary>The faults of one label of a layout, which the file names: its key in the code of a class that lies
    /// around it, or of one of the file's other classes (<paramref name="holders"/>) that holds it or a node around it
    /// in a field, as a screen holds the panel whose texts it fills.</summary>
    public static IEnumerable<string> Faults(string file, Label label, IEnumerable<Component>? holders = null)
    {
        if (label.StringKey.Length == 0)
            yield break;
        var around = new List<Component>();
        for (var node = label.Node; node is not null; node = node.Parent)
            around.AddRange(node.Components.Where(IsClients));
        foreach (var owner in around.Concat(holders ?? []).Distinct())
        {
            var type = owner.GetType();
            if (
                Literals.GetOrAdd(type, CodeStrings.Of).Contains(label.StringKey)
                && Reaches(owner, label.Node)
                && !ElsewhereInCode.Any(shared => shared.Owner == type && shared.Key == label.StringKey)
            )
                yield return $"{file}: the layout of {LayoutOf(label.Node, type)} gives the label {label.Node.Path} "
                    + $"the key \"{label.StringKey}\", which {type.Name} sets too; leave it to one of them.";
        }
    }

    static bool IsClients(Component component) => component.GetType().Assembly == typeof(PopupBase).Assembly;

    /// <summary>Whether one of the component's own fields holds the label or a node around it, so that its code can
    /// write the label's text.</summary>
    static bool Reaches(Component owner, Node label)
    {
        for (var type = owner.GetType(); type?.Assembly == owner.GetType().Assembly; type = type.BaseType)
        {
            var fields = type!.GetFields(
                BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
            );
            if (fields.SelectMany(field => NodesIn(field.GetValue(owner))).Any(label.IsWithin))
                return true;
        }
        return false;
    }

    static IEnumerable<Node> NodesIn(object? value) =>
        value switch
        {
            Node node => [node],
            Component component => [component.Node],
            string => [],
            System.Collections.IEnumerable items => items.Cast<object?>().SelectMany(NodesIn),
            _ => [],
        };

    /// <summary>The popup that the label lies in, or else the class whose code sets its key.</summary>
    static string LayoutOf(Node node, Type owner)
    {
        string? popup = null;
        for (var at = node; at is not null; at = at.Parent)
            popup = at.Get<PopupBase>()?.GetType().Name ?? popup;
        return popup ?? owner.Name;
    }
}

/// <summary>The string literals in a class's code, its lambdas and iterators included, and in the code that it
/// inherits from the client's classes.</summary>
static class CodeStrings
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static HashSet<string> Of(Type type)
    {
        HashSet<string> found = [];
        for (var at = type; at is not null && at.Assembly == type.Assembly; at = at.BaseType)
            Collect(at, found);
        return found;
    }

    static void Collect(Type type, HashSet<string> found)
    {
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is { } code)
                Read(method.Module, code, found);
        }
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            Collect(nested, found);
    }

    /// <summary>Walks the instructions, taking the operand of each <c>ldstr</c>.</summary>
    static void Read(Module module, byte[] code, HashSet<string> found)
    {
        for (var at = 0; at < code.Length; )
        {
            var value = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var opcode = Codes[value];
            if (opcode == OpCodes.Ldstr)
                found.Add(module.ResolveString(BitConverter.ToInt32(code, at)));
            at += opcode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
