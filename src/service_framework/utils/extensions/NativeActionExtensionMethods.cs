namespace Quay.Utils.Runtime.Extensions;

/// <summary>Calls a handler that may be null; a missing function gives the default of its result.</summary>
public static class NativeActionExtensionMethods
{
    public static void Dispatch(this Action? handler) => handler?.Invoke();

    public static void Dispatch<T>(this Action<T>? handler, T a) => handler?.Invoke(a);

    public static void Dispatch<T1, T2>(this Action<T1, T2>? handler, T1 a, T2 b) => handler?.Invoke(a, b);

    public static void Dispatch<T1, T2, T3>(this Action<T1, T2, T3>? handler, T1 a, T2 b, T3 c) =>
        handler?.Invoke(a, b, c);

    public static void Dispatch<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? handler, T1 a, T2 b, T3 c, T4 d) =>
        handler?.Invoke(a, b, c, d);

    public static TResult? Dispatch<TResult>(this Func<TResult>? handler) => handler is null ? default : handler();

    public static TResult? Dispatch<T, TResult>(this Func<T, TResult>? handler, T a) =>
        handler is null ? default : handler(a);

    public static TResult? Dispatch<T1, T2, TResult>(this Func<T1, T2, TResult>? handler, T1 a, T2 b) =>
        handler is null ? default : handler(a, b);

    public static TResult? Dispatch<T1, T2, T3, TResult>(this Func<T1, T2, T3, TResult>? handler, T1 a, T2 b, T3 c) =>
        handler is null ? default : handler(a, b, c);
}
