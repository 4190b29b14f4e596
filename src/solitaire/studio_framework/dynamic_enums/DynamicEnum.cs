namespace Oakline.Utils;

/// <summary>The base of an open enumeration, whose members are assets told apart by identity.</summary>
public abstract class DynamicEnum<T> : Asset, IDynamicEnumEntry where T : DynamicEnum<T>;
