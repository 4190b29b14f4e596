namespace QuayEXT.CrossPromo.View.Common;

/// <summary>The games of one part of the panel by their ids, and as many view-models, in the order shown.</summary>
internal sealed class GameRoster<TView> where TView : GameViewModel
{
    private readonly OrderedDictionary<string, TileModel> _games = [];
    private readonly List<TView> _views = [];

    public IReadOnlyList<TView> Views => _views;

    /// <summary>Forgets the games that are not listed, and destroys as many views from the end.</summary>
    public void KeepOnly(IEnumerable<TileModel> listed)
    {
        foreach (var uuid in _games.Keys.Except(listed.Select(game => game.Uuid)).ToList())
            _games.Remove(uuid);
        _views[_games.Count..].ForEach(view => view.DestroyView());
        _views.RemoveRange(_games.Count, _views.Count - _games.Count);
    }

    public void BindByPriority()
    {
        foreach (var (view, game) in _views.Zip(_games.Values.OrderBy(game => game.Priority)))
            view.UpdateView(game);
    }

    /// <summary>Stores a game. A known one's view shows the change after the next ordering.</summary>
    public void AddOrUpdate(TileModel game, Func<TView> createView)
    {
        if (!_games.ContainsKey(game.Uuid))
            _views.Add(createView());
        _games[game.Uuid] = game;
    }

    public void UpdateTexts() => _views.ForEach(view => view.UpdateTexts());
}
