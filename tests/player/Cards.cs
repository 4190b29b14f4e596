namespace Solitaire.Journeys;

/// <summary>Cards by name: "AC" is the ace of clubs, "10S" the ten of spades.</summary>
public static class Cards
{
    private const string Suits = "CDSH";

    private static string[] Ranks => ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static int Value(string name) => Suits.IndexOf(name[^1]) * Ranks.Length + Array.IndexOf(Ranks, name[..^1]);

    public static string Name(int value) => Ranks[value % Ranks.Length] + Suits[value / Ranks.Length];
}
