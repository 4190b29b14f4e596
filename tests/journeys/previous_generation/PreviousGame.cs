using Solitaire.Seeds;
using Ziduridi;
using Ziduridi.Data;
using Ziduridi.Places;

namespace Solitaire.Journeys.PreviousGeneration;

/// <summary>The previous generation's scene on the headless host, and a player's hands on it.</summary>
public sealed class PreviousGame : IDisposable
{
    /// <summary>Launches on an empty store, or on one with some integer preferences.</summary>
    public PreviousGame(params (string Key, int Value)[] preferences)
    {
        var definition = SolitaireApp.PreviousGeneration;
        App = new TestApp(definition with { Initializers = [Store, .. definition.Initializers] }).Launch();
        App.Definition = definition;
        App.Step();

        void Store() => Array.ForEach(preferences, entry => Preferences.SetInt(entry.Key, entry.Value));
    }

    private PreviousGame(TestApp app)
    {
        App = app;
        Settle();
        App.Run(0.5);
    }

    public TestApp App { get; }

    public GameManager Manager => GameManager.Instance;

    public DeckPlace Stock => Manager.deckPlace;

    public DeckDrawPlace Waste => Manager.deckDrawPlace;

    public List<Place> Places => Scenes.FindAll<Place>();

    public List<Ziduridi.Card> Cards => Scenes.FindAll<Ziduridi.Card>();

    /// <summary>Where every card lies, as the save would spell it.</summary>
    public string Board => JsonArrayUtility.ToJson([.. Places.Select(place => place.Description)]);

    /// <summary>Launches on a copy of the files that another run left, as a kill leaves them, and lets it settle.</summary>
    public static PreviousGame On(DataFiles files) =>
        new(files.CopyTo(new TestApp(SolitaireApp.PreviousGeneration)).Launch());

    /// <summary>Launches as an expert, and waits for the first deal.</summary>
    public static PreviousGame Dealt(params (string Key, int Value)[] preferences)
    {
        var game = new PreviousGame(preferences);
        game.Click("previous.skill.expert");
        return game;
    }

    /// <summary>The topmost object of a name that is showing, or null.</summary>
    public UiObject? Find(string name) => Below(App.Root).LastOrDefault(item => item.Name == name);

    public string TextOf(string name) => Find(name)!.Get<Label>()!.Text;

    /// <summary>Clicks a widget by its name (a button has its translation key) and lets the cards settle.</summary>
    public void Click(string name)
    {
        App.Click(Below(App.Root).Last(item => item.Name == name && item.Get<Widget>() is not null));
        Settle();
    }

    public void Settle()
    {
        App.Step();
        App.RunUntil(() => !Manager.IsIniting && Manager.ControlsEnabled && !Cards.Exists(card => card.IsMoving));
    }

    public void Relaunch()
    {
        App.Relaunch();
        Settle();
    }

    public Ziduridi.Card Card(string name) => Cards.Single(card => card.ToString() == name);

    public void Tap(Ziduridi.Card card)
    {
        App.Click(GripOf(card));
        Settle();
    }

    public void TapStock(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            App.Click(Stock.Ui);
            Settle();
        }
    }

    public void Drag(Ziduridi.Card card, Place target)
    {
        var end = (target.TopCard?.Ui ?? target.Ui).ScreenRect.Center - new Vector2(0, card.Extents.Y / 2);
        App.Press(GripOf(card));
        App.MoveTo(GripOf(card) - new Vector2(0, 2 * Pointer.DragThreshold));
        App.MoveTo(end);
        App.Step(10);
        App.Release(end);
        Settle();
    }

    /// <summary>Plays the current, listed deal by pointer: to its end or until a condition holds.</summary>
    public void PlayWinningLine(Func<bool>? until = null)
    {
        var mode = Settings.Draw3Cards ? DrawMode.Three : DrawMode.One;
        foreach (var move in Solver.WinningLine(Preferences.GetInt(Manager.GameSeedKey), mode)!)
        {
            if (until?.Invoke() == true)
                return;

            var card = Cards.Single(card => card.Value == move.Card);
            for (var taps = 0; move.From == PlaceModified.PlacesIds.DECK && Waste.TopCard != card; taps++)
            {
                Assert.True(taps < 50, $"{card} does not turn up.");
                TapStock();
            }

            var target = move.To >= PlaceModified.PlacesIds.FOUNDATION1
                ? Manager.finishPlaces.First(place => place.CanPutCard(card.Value))
                : Places.Single(place => (int)place.ID == (int)move.To);
            Drag(card, target);
            Assert.Same(target, card.CurrentPlace);
        }
    }

    /// <summary>Continues from a layout such as "T1: 5C | 9H 8S; W: AD"; other cards lie in the stock.</summary>
    public void Lay(string layout, bool restInFoundations = false)
    {
        var piles = Places.ToDictionary(place => place.ID, place => new PlaceDescription(place.ID, [], []));
        foreach (var pile in layout.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, halves) = (pile.Split(':')[0], pile.Split(':')[1].Split('|'));
            var id = Enum.Parse<Place.PlaceId>(name[0] switch
            {
                'T' => $"TABLEAU{name[1]}",
                'F' => $"FOUNDATION{name[1]}",
                'S' => "DECK",
                _ => "WASTE",
            });
            piles[id] = new PlaceDescription(id, halves.Length > 1 ? Values(halves[0]) : [], Values(halves[^1]));
        }

        var rest = Enumerable.Range(0, 52).Except(piles.Values.SelectMany(pile => pile.cardsDown.Concat(pile.cardsUp)));
        var homes = rest.ToLookup(value => restInFoundations ? Place.PlaceId.FOUNDATION1 + value / 13 : Stock.ID);
        foreach (var group in homes)
            piles[group.Key] = restInFoundations ? new(group.Key, [], [.. group]) : new(group.Key, [.. group], []);

        Preferences.SetString(Manager.GameStateKey, JsonArrayUtility.ToJson([.. piles.Values]));
        Preferences.SetString(Manager.GameHistoryKey, JsonArrayUtility.ToJson<Move>([]));
        Manager.StartGame(restoreOld: true, changeSeed: false, gameEndHandler: null);
        App.Run(0.5);

        int[] Values(string names) =>
            [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Card(name).Value)];
    }

    /// <summary>Saves a picture in each orientation, and ends in portrait.</summary>
    public void SavePictures(string name)
    {
        App.Resize(1280, 720);
        App.SavePicture($"previous/{name}-landscape");
        App.Resize(540, 960);
        App.SavePicture($"previous/{name}-portrait");
    }

    public void Dispose() => App.Dispose();

    // The top edge is the one part of a card that a pile never covers.
    public static Vector2 GripOf(Ziduridi.Card card) => card.Owner.Position.XY + new Vector2(0, card.Extents.Y - 4);

    private static IEnumerable<UiObject> Below(SceneObject parent) => parent.Children.Where(child => child.IsActive)
        .SelectMany(child => child is UiObject ui ? Below(child).Prepend(ui) : Below(child));
}
