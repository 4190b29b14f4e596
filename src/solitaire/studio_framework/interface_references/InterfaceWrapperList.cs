namespace Oakline.Utils;

/// <summary>References to components or assets that must all implement one interface.</summary>
public sealed class InterfaceWrapperList(Type type)
{
    private readonly SerializableType interfaceType = InterfaceWrapper.Describe(type);

    public List<object?> sources { get; init; } = [];

    public Type InterfaceType => interfaceType.type!;
    public int Count => sources.Count;

    public void Add(object? source) => sources.Add(source);

    public void Remove(object? source) => sources.Remove(source);

    /// <summary>A hook for authoring tools.</summary>
    public void ValidateCollection()
    {
    }

    /// <summary>Every entry in order, with null for one that is empty or destroyed.</summary>
    public List<T?> As<T>() where T : class => sources.ConvertAll(source => (T?)InterfaceWrapper.Alive(source));
}
