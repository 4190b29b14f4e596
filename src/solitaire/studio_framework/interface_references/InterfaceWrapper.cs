namespace Oakline.Utils;

/// <summary>A reference to a component or asset that must implement an interface.</summary>
public sealed class InterfaceWrapper(Type type)
{
    private readonly SerializableType interfaceType = Describe(type);

    public object? source { get; set; }

    public Type InterfaceType => interfaceType.type!;

    /// <summary>The source, while it is alive and implements the interface.</summary>
    public object? Get => InterfaceType.IsInstanceOfType(source) ? Alive(source) : null;

    public T? As<T>() where T : class => (T?)Get;

    internal static SerializableType Describe(Type type) => type.IsInterface
        ? new SerializableType(type)
        : throw new ArgumentException("For non interface type just use it directly!");

    internal static object? Alive(object? source) => source is IDestroyable { IsDestroyed: true } ? null : source;
}
