namespace Solitaire.Engine;

/// <summary>An object that has work to do each time its fields were read from JSON.</summary>
public interface IJsonLoaded
{
    void OnJsonLoaded();
}
