/// <summary>
/// How far the stock was turned when the game was saved. The board's own record keeps only which cards the stock
/// holds, so this one lies beside it, and holds only for the game that it names.
/// </summary>
[Serializable]
public sealed class StockState : ICheckedRecord
{
    public const string SAVE_KEY = "stockState";

    public string? gameId;

    /// <summary>The drawn card that the player could play, or −1 when none was drawn.</summary>
    public int currentCard = CardInfo.Empty.CardValue;

    /// <summary>How many cards the draw-three board counted as turned over.</summary>
    public int turnedCards;

    public bool IsSound => currentCard is >= -1 and < BoardModified.CARDS_COUNT && turnedCards >= 0;
}
