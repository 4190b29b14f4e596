namespace Oakline.Utils;

/// <summary>Marks a member of a <see cref="DynamicEnum{T}"/>.</summary>
public interface IDynamicEnumEntry;
