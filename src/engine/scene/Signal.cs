namespace Hearthline.Engine;

/// <summary>
/// Something that a control announces. A binding is declared in a template and follows a copy of the node to the
/// copy of its target; a handler is added at run time and stays behind. Bindings are called first.
/// </summary>
[CopiedWithNode]
public sealed class Signal<TValue>
{
    private IBinding[] _bindings = [];

    [NotCopied]
    private Action<TValue>? _handlers;

    private interface IBinding
    {
        void Call(TValue value);
    }

    public bool IsEmpty => _bindings.Length == 0 && _handlers is null;

    /// <summary>Declares a binding. <paramref name="call"/> must be a static lambda, or a copy could not retarget it.</summary>
    public void Bind<T>(T target, Action<T, TValue> call)
        where T : Component => Bind(target, call, static (target, call, value) => call(target, value));

    public void Add(Action<TValue> handler) => _handlers += handler;

    public void Raise(TValue value)
    {
        foreach (var binding in _bindings)
            binding.Call(value);
        _handlers?.Invoke(value);
    }

    internal void Bind<T, TCall>(T target, TCall call, Action<T, TCall, TValue> invoke)
        where TCall : Delegate
    {
        if (!Copier.CapturesNothing(call))
            throw new ArgumentException("A binding must be a static lambda.", nameof(call));
        _bindings = [.. _bindings, new Binding<T, TCall>(target, call, invoke)];
    }

    [CopiedWithNode]
    private sealed class Binding<T, TCall>(T target, TCall call, Action<T, TCall, TValue> invoke) : IBinding
    {
        public void Call(TValue value) => invoke(target, call, value);
    }
}

/// <summary>A <see cref="Signal{TValue}"/> that carries nothing.</summary>
[CopiedWithNode]
public class Signal
{
    private readonly Signal<bool> _bindings = new();

    [NotCopied]
    private Action? _handlers;

    public bool IsEmpty => _bindings.IsEmpty && _handlers is null;

    public int HandlerCount => _handlers?.GetInvocationList().Length ?? 0;

    /// <inheritdoc cref="Signal{TValue}.Bind{T}"/>
    public void Bind<T>(T target, Action<T> call)
        where T : Component => _bindings.Bind(target, call, static (target, call, _) => call(target));

    /// <summary>Declares a binding whose call takes a fixed argument.</summary>
    public void Bind<T>(T target, int argument, Action<T, int> call)
        where T : Component =>
        _bindings.Bind((target, argument), call, static (bound, call, _) => call(bound.target, bound.argument));

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    public void Raise()
    {
        _bindings.Raise(true);
        RaiseHandlers();
    }

    /// <summary>Calls only what was added at run time.</summary>
    public void RaiseHandlers() => _handlers?.Invoke();
}
