namespace Solitaire.Seeds;

/// <summary>A move on a <see cref="Table"/>: the card, with those on it, and two piles.</summary>
internal readonly record struct Move(ulong Card, int From, int To);
