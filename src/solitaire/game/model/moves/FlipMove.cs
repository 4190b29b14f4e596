/// <summary>An uncovered tableau card turning face up.</summary>
[Serializable]
public sealed class FlipMove(int card, int onPlace) : MoveModified(count: true)
{
    private readonly int _card = card;
    private readonly int _onPlace = onPlace;

    public int Card => _card;
    public int OnPlace => _onPlace;
}
