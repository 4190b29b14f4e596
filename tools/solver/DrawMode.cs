namespace Solitaire.Seeds;

/// <summary>How many cards one turn of the stock draws.</summary>
public enum DrawMode { One = 1, Three = 3 }
