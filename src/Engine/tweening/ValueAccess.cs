namespace Engine.Tweening;

/// <summary>
/// How a tween reads and writes its value. Either a pair of closures, or a subject with a pair of accessors
/// that take it (static lambdas: nothing allocated per tween).
/// </summary>
internal readonly struct ValueAccess<T>
{
    private readonly object? _subject;
    private readonly Delegate _get;
    private readonly Delegate _set;
    private readonly Func<object?, Delegate, T> _read;
    private readonly Action<object?, Delegate, T> _write;

    private ValueAccess(object? subject, Delegate get, Delegate set, Func<object?, Delegate, T> read, Action<object?, Delegate, T> write)
    {
        _subject = subject;
        _get = get;
        _set = set;
        _read = read;
        _write = write;
    }

    public static ValueAccess<T> Of(Func<T> getter, Action<T> setter) =>
        new(null, getter, setter, static (_, g) => ((Func<T>)g)(), static (_, s, v) => ((Action<T>)s)(v));

    public static ValueAccess<T> Of<TSubject>(TSubject subject, Func<TSubject, T> getter, Action<TSubject, T> setter) where TSubject : class =>
        new(subject, getter, setter,
            static (o, g) => ((Func<TSubject, T>)g)((TSubject)o!),
            static (o, s, v) => ((Action<TSubject, T>)s)((TSubject)o!, v));

    public T Read() => _read(_subject, _get);
    public void Write(T value) => _write(_subject, _set, value);
}
