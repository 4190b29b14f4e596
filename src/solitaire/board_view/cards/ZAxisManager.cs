/// <summary>Holds the lifted cards in front of every pile, each one a step beyond the one lifted before it.</summary>
public sealed class ZAxisManager : Component
{
    private readonly List<CardVisual> _childs = [];

    public required float zAxisValue { get; init; }
    public required float distance { get; init; }

    /// <summary>How many cards are lifted.</summary>
    public int _currentDepth => _childs.Count;

    public void Assign(CardVisual card)
    {
        _childs.Remove(card);
        _childs.Add(card);
        card.SetParentAndPosition(Owner, card.Owner.Position with { Z = zAxisValue + distance * _currentDepth });
    }

    public void Detach(CardVisual card)
    {
        _childs.Remove(card);
        card.Unparent();
    }
}
