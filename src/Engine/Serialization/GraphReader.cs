using System.Runtime.InteropServices;

namespace Fivefold.Engine.Serialization;

/// <summary>Reads what a <see cref="GraphWriter"/> wrote. The nodes that it makes are detached.</summary>
/// <param name="follow">Reads linked content; told whether its pictures are to be left in their files until drawn.</param>
/// <param name="settle">
/// Told of each object as it is read, with its place in the order of reading, and gives back the one to use in its stead.
/// </param>
/// <param name="leavesPictures">Whether the pixels of every picture read are left in the file, to be read when drawn.</param>
internal sealed class GraphReader(
    Stream stream,
    List<object>? shared = null,
    Func<Link, Type, bool, object?>? follow = null,
    Func<int, object, object>? settle = null,
    bool leavesPictures = false
) : BinaryReader(stream)
{
    private readonly List<object> seen = [];
    private readonly List<Shape> shapes = [];

    /// <summary>How many of the fields being read ask for the pictures of what they lead to only when drawn.</summary>
    private int drawnLater;

    /// <summary>Whether the pixels of a picture read now stay in the file; what is read then is a blank of its size.</summary>
    public bool LeavesPictures => leavesPictures || drawnLater > 0;

    public Node ReadTree()
    {
        List<Component> components = [];
        var root = ReadNode(null, components);
        foreach (var component in components)
            ReadFields(component);
        return root;
    }

    public object ReadFields(object target)
    {
        var shape = Shape.Of(target.GetType());
        for (var i = 0; i < shape.Fields.Length; i++)
        {
            var (field, codec) = shape.Fields[i];
            var later = shape.DrawsPicturesLater[i];
            drawnLater += later ? 1 : 0;
            try
            {
                field.SetValue(target, codec.Read(this));
            }
            finally
            {
                drawnLater -= later ? 1 : 0;
            }
        }
        return target;
    }

    public object? ReadReference(Type declared)
    {
        switch ((ReferenceKind)ReadByte())
        {
            case ReferenceKind.None:
                return null;
            case ReferenceKind.Seen:
                return seen[Read7BitEncodedInt()];
            case ReferenceKind.Shared when shared is not null:
                return shared[Read7BitEncodedInt()];
            case ReferenceKind.Linked when follow is not null:
                return follow(new Link(ReadString(), ReadBoolean()), declared, LeavesPictures);
            case ReferenceKind.Tree:
                ReadTree();
                return seen[Read7BitEncodedInt()];
            case ReferenceKind.Object:
                var at = seen.Count;
                var read = ReadFields(ReadInstance());
                return settle is null ? read : seen[at] = settle(at, read);
            default:
                throw new InvalidDataException("Unknown kind of reference.");
        }
    }

    public Delegate? ReadCallback(Type type)
    {
        Delegate? callback = null;
        while (ReadBoolean())
        {
            var (target, method) = (ReadReference(typeof(Component)), ReadString());
            if (target is Component)
                callback = Delegate.Combine(callback, Delegate.CreateDelegate(type, target, method));
        }
        return callback;
    }

    /// <summary>A number of items, each of which takes at least a byte of what is left.</summary>
    public int ReadCount()
    {
        var count = Read7BitEncodedInt();
        return count >= 0 && count <= BaseStream.Length - BaseStream.Position
            ? count
            : throw new InvalidDataException("A count is out of range.");
    }

    private Node ReadNode(Node? parent, List<Component> components)
    {
        var node = new Node(ReadString()) { Tag = ReadString(), Layer = ReadByte() };
        seen.Add(node);
        node.SetActive(ReadBoolean());
        node.SetParent(parent, keepWorld: false);
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (
            ReadValue<Vector3>(),
            ReadValue<Vector3>(),
            ReadValue<Quaternion>()
        );
        for (var count = ReadCount(); count > 0; count--)
            components.Add(node.Add((Component)ReadInstance()));
        for (var count = ReadCount(); count > 0; count--)
            ReadNode(node, components);
        return node;
    }

    private object ReadInstance()
    {
        var index = Read7BitEncodedInt();
        if (index == shapes.Count)
        {
            var layout = ReadString();
            shapes.Add(
                Shape.FromLayout(layout) ?? throw new InvalidDataException($"Unknown or changed type {layout}.")
            );
        }
        seen.Add(shapes[index].Create());
        return seen[^1];
    }

    private T ReadValue<T>()
        where T : unmanaged
    {
        T value = default;
        ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }
}
