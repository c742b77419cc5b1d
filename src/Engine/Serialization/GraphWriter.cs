/*
 * Writes nodes, components and other objects to a stream in exactly the order in which GraphReader
 * reads them. WriteReference picks the form for each object, and WriteTree and WriteObject lead on
 * to WriteFields, which hands each value to its field's codec. Objects are numbered as they are
 * first written and the reader counts along, so a change of order here needs the same change
 * there.
 */
using System.Runtime.InteropServices;

namespace Fivefold.Engine.Serialization;

/// <summary>
/// Writes a graph. With a <paramref name="shared"/> list it writes for a clone: what is not to be copied goes into
/// that list, and only its index into the stream.
/// </summary>
internal sealed class GraphWriter(Stream stream, List<object>? shared = null, BakeReport? report = null)
    : BinaryWriter(stream)
{
    private readonly Dictionary<object, int> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Shape, int> shapes = [];
    /// <summary>
    /// Prefixes the faults and also gates links: while it is null no object has been entered, so
    /// the outermost object is written in full even if it is marked as a link.
    /// </summary>
    private string? place;

    /// <summary>Writes all nodes before any field, so that a field can refer to any of them.</summary>
    public void WriteTree(Node root)
    {
        List<Component> components = [];
        WriteNode(root, components);
        var outer = place;
        foreach (var component in components)
        {
            // Empty rather than null without a report, so that links still work while the path is
            // not worked out.
            place = report is null ? "" : component.Node.Path;
            WriteFields(component);
        }
        place = outer;
    }

    public void WriteFields(object target)
    {
        var shape = Shape.Of(target.GetType());
        foreach (var (field, codec) in shape.Fields)
            codec.Write(this, field.GetValue(target));
        if (report is null)
            return;
        foreach (var field in shape.Required.Where(field => field.GetValue(target) is null))
            report.Faults.Add($"{place}: {shape.Type.Name}.{field.Name} is not set");
    }

    public void WriteReference(object? target)
    {
        // A destroyed object reads back as null. Objects already written are looked up next, which
        // ends cycles and keeps one object from becoming two.
        if (target is null or SceneObject { IsDestroyed: true })
            Write(ReferenceKind.None);
        else if (seen.TryGetValue(target, out var id))
        {
            Write(ReferenceKind.Seen);
            Write7BitEncodedInt(id);
        }
        else if (shared is not null && target is SceneObject or Asset)
        {
            Write(ReferenceKind.Shared);
            Write7BitEncodedInt(shared.Count);
            shared.Add(target);
        }
        else if (place is not null && Link.Of(target) is { } link)
            WriteLink(link);
        else if (target is SceneObject)
        {
            Write(ReferenceKind.Tree);
            // A reference to a single component still writes its whole tree from the root; the id
            // after it tells the reader which member was meant.
            WriteTree((target as Node ?? ((Component)target).Node).Root);
            Write7BitEncodedInt(seen[target]);
        }
        else
            WriteObject(target);
    }

    /// <summary>Keeps the methods of components. A lambda's captured variables cannot be remapped.</summary>
    public void WriteCallback(Delegate? callback)
    {
        foreach (var call in Delegate.EnumerateInvocationList(callback))
        {
            if (call.Target is not Component || call.Method.Name.StartsWith('<'))
            {
                report?.Faults.Add($"{place}: the callback {call.Method.Name} is not a component's method");
                continue;
            }
            // True announces another call and the false at the end closes the list, so skipped
            // calls need no count corrected.
            Write(true);
            WriteReference(call.Target);
            Write(call.Method.Name);
        }
        Write(false);
    }

    private void WriteObject(object target)
    {
        Write(ReferenceKind.Object);
        WriteShape(target);
        var outer = place;
        // Only the outermost object names the place; nested ones keep it.
        place ??= target.ToString();
        WriteFields(target);
        place = outer;
    }

    private void WriteLink(Link link)
    {
        report?.Links.Add(link);
        Write(ReferenceKind.Linked);
        Write(link.Path);
        Write(link.IsBuiltIn);
    }

    private void WriteNode(Node node, List<Component> components)
    {
        // The id is the count before adding, so the first object gets 0. Components follow their
        // node, and children follow those.
        seen.Add(node, seen.Count);
        Write(node.Name);
        Write(node.Tag);
        Write((byte)node.Layer);
        Write(node.ActiveSelf);
        Write(MemoryMarshal.AsBytes([node.LocalPosition, node.LocalScale]));
        Write(MemoryMarshal.AsBytes([node.LocalRotation]));
        Write7BitEncodedInt(node.Components.Count);
        foreach (var component in node.Components)
            WriteShape(component);
        components.AddRange(node.Components);
        Write7BitEncodedInt(node.Children.Count);
        foreach (var child in node.Children)
            WriteNode(child, components);
    }

    private void WriteShape(object target)
    {
        seen.Add(target, seen.Count);
        var shape = Shape.Of(target.GetType());
        // A new shape's index equals the number known so far, by which the reader knows that a
        // layout follows. The first type writes 0 and its layout, a second object of it only 0.
        var isNew = shapes.TryAdd(shape, shapes.Count);
        Write7BitEncodedInt(shapes[shape]);
        if (!isNew)
            return;
        Write(shape.Layout);
        report?.Layouts.Add(shape.Layout);
    }

    private void Write(ReferenceKind kind) => Write((byte)kind);
}
