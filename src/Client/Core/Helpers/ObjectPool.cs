/*
 * Hands out the most recently returned object first and, once none is idle, has the delegate make
 * another batch; the batch size must be above zero, or Pop finds the stack still empty and throws.
 */
namespace Fivefold.Client.Core.Helpers;

/// <summary>A stack of idle objects that grows a batch at a time.</summary>
public class ObjectPool<T>
{
    readonly short _count;
    readonly Func<T> _createAction;
    readonly Stack<T> _objects = new();

    public ObjectPool(short count, Func<T> createAction)
    {
        _count = count;
        _createAction = createAction;
        Allocate();
    }

    public T Pop()
    {
        if (_objects.Count == 0)
            Allocate();
        return _objects.Pop();
    }

    public void Push(T item) => _objects.Push(item);

    void Allocate()
    {
        for (var i = 0; i < _count; i++)
            _objects.Push(_createAction());
    }
}
