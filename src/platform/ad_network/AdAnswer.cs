namespace Solitaire.Platform.Ads;

/// <summary>The outcome of a load.</summary>
public enum AdAnswer
{
    Fill,
    NoFill,
    Fail,
}
