using System.ComponentModel;

namespace Solitaire.Platform.DebugConsole;

/// <summary>Collects the debug console's options from the objects that offer them.</summary>
public interface IOptionsService
{
    event EventHandler? OptionsUpdated;
    event PropertyChangedEventHandler? OptionsValueUpdated;

    List<OptionDefinition> Options { get; }

    void Scan(object container);

    void AddContainer(object container);

    void RemoveContainer(object container);
}
