/// <summary>A saved record that can tell whether its values are ones that the game could have written.</summary>
public interface ICheckedRecord
{
    /// <summary>False makes <see cref="SaveData"/> treat the file as unreadable.</summary>
    bool IsSound { get; }
}
