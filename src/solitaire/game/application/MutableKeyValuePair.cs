/// <summary>A key and a value that can both be changed.</summary>
public struct MutableKeyValuePair<KeyType, ValueType>(KeyType key, ValueType val)
{
    public KeyType Key { get; set; } = key;
    public ValueType Value { get; set; } = val;
}
