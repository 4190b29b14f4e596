using System.Text.Json.Nodes;
using Ziduridi;
using Ziduridi.Places;
using Ziduridi.Scoring;
using static PlaceModified;

namespace Solitaire.Window.Tests;

/// <summary>
/// A game of one generation with four cards left on two columns and the rest home, ready to finish by itself; and
/// how the headless host plays such a game to its end.
/// </summary>
internal abstract class FinishingBoard
{
    public static readonly FinishingBoard Live = new LiveBoard();
    public static readonly FinishingBoard Previous = new PreviousBoard();

    /// <summary>The options that start this generation.</summary>
    public abstract string[] Options { get; }

    /// <summary>The files of a data folder that holds the game.</summary>
    public abstract DataFiles Prepare();

    /// <summary>
    /// Launches on a copy of the files, finishes the game that they hold, and tells what the player has then: the score,
    /// or the bank that the next deal starts from, and the wins.
    /// </summary>
    /// <param name="beforeFinishing">Shown the button that finishes the game before it is pressed.</param>
    public (int Score, int Wins) Finish(DataFiles files, Action<TestApp, UiObject>? beforeFinishing = null)
    {
        using var app = files.CopyTo(new TestApp(Definition)).Launch();
        app.FramesPerSecond = 20;
        return Finish(app, beforeFinishing ?? ((_, _) => { }));
    }

    protected abstract AppDefinition Definition { get; }

    protected abstract (int Score, int Wins) Finish(TestApp app, Action<TestApp, UiObject> beforeFinishing);

    // The button slides in, and is pressed once it rests.
    protected static void Press(TestApp app, Func<UiObject?> button, Action<TestApp, UiObject> beforePressing)
    {
        app.RunUntil(() => button() is { } shown && TestApp.CanPointAt(shown));
        app.Run(2);
        beforePressing(app, button()!);
        app.Click(button()!);
    }

    private sealed class LiveBoard : FinishingBoard
    {
        public override string[] Options => [];

        protected override AppDefinition Definition => SolitaireApp.Live;

        public override DataFiles Prepare()
        {
            var bare = SolitaireApp.Live with { Initializers = [], Scenes = [new("Preparation", _ => { })] };
            using var app = new TestApp(bare).Launch();
            RunningGame.ConsentAndSwitchOffLaunchAds(app.Host.DataFolder);

            // The kings and queens of spades and hearts are left, as four cards that no column hides.
            (CardModified.CardSuits Suit, PlacesIds Id)[] foundations =
            [
                (CardModified.CardSuits.DIAMOND, PlacesIds.FOUNDATION1),
                (CardModified.CardSuits.SPADE, PlacesIds.FOUNDATION2),
                (CardModified.CardSuits.HEART, PlacesIds.FOUNDATION3),
                (CardModified.CardSuits.CLUB, PlacesIds.FOUNDATION4),
            ];
            var (queen, king) = (CardModified.KINDS_AMOUNT - 2, CardModified.KINDS_AMOUNT - 1);
            var (spades, hearts) = (CardModified.SuitToValue(CardModified.CardSuits.SPADE),
                CardModified.SuitToValue(CardModified.CardSuits.HEART));
            var home = foundations.Select(foundation => new FoundationInfo((int)foundation.Id)
            {
                Cards = [.. Enumerable.Range(CardModified.SuitToValue(foundation.Suit), HomeCards(foundation.Suit))
                    .Select(value => new CardInfo(value, facingUp: true))],
            });
            PlaceInfo[] columns =
            [
                new TableupInfo((int)PlacesIds.TABLEAU1) { Cards = [Up(spades + king), Up(hearts + queen)] },
                new TableupInfo((int)PlacesIds.TABLEAU2) { Cards = [Up(hearts + king), Up(spades + queen)] },
                new DeckInfo((int)PlacesIds.DECK) { CardsInOrder = [], Cards = [] },
            ];

            // Saved as a game is after its last hidden card was turned: completed, and already counted as won.
            SaveData.Save<PlaceInfo[]>([.. columns, .. home], "boardState");
            SaveData.Save(
                new GameSettingsData(GameModes.QUICK_DRAW1, seed: 1) { hasStarted = true, isCompleted = true, score = 100 },
                "GameSettings");
            return DataFiles.In(app.Host.DataFolder);

            static int HomeCards(CardModified.CardSuits suit) => suit is CardModified.CardSuits.SPADE
                or CardModified.CardSuits.HEART ? CardModified.KINDS_AMOUNT - 2 : CardModified.KINDS_AMOUNT;

            static CardInfo Up(int value) => new(value, facingUp: true);
        }

        protected override (int Score, int Wins) Finish(TestApp app, Action<TestApp, UiObject> beforeFinishing)
        {
            app.RunUntil(() => Scenes.Loaded is [{ Name: "UI" }, _]
                && Scenes.Find<BoardVisuals>() is { IsInSequence: false, Cards.Count: BoardModified.CARDS_COUNT });
            var game = SharedRecords.GameSettings;
            if (!game.IsGameEnded)
            {
                Press(app, () => Scenes.Find<AutoCompleteHUDButton>()?.Ui, beforeFinishing);
                app.RunUntil(() => game.IsGameEnded);
            }

            return (game.Score, SharedRecords.PlayerProfile.GamesWon);
        }
    }

    private sealed class PreviousBoard : FinishingBoard
    {
        private const int Bank = -52;

        public override string[] Options => ["--previous-generation"];

        protected override AppDefinition Definition => SolitaireApp.PreviousGeneration;

        // A cumulative Vegas bank, and the board as the game saves it: the columns, the stock and the waste, and the
        // foundations. Values go by suit, thirteen to a suit; the kings and queens of spades and hearts are left.
        public override DataFiles Prepare()
        {
            int[][] columns = [[38, 50], [51, 37], [], [], [], [], []];
            var places = columns.Select((cards, index) => Pile(index + 1, cards))
                .Append(Pile((int)Place.PlaceId.DECK, [])).Append(Pile((int)Place.PlaceId.WASTE, []))
                .Concat(Enumerable.Range(0, 4).Select(suit => Pile((int)Place.PlaceId.FOUNDATION1 + suit,
                    [.. Enumerable.Range(13 * suit, 13).Except(columns.SelectMany(cards => cards))])));
            var preferences = new JsonObject
            {
                ["int"] = new JsonObject
                {
                    ["ForceHelp"] = -1,
                    ["GM_Inited"] = 1,
                    ["IsPro"] = 1,
                    ["EasyLevelsForStart"] = -1,
                    ["Scoring"] = (int)Settings.ScoringOption.VEGAS_CUMULATIVE,
                    ["GameScoreOption"] = (int)Settings.ScoringOption.VEGAS_CUMULATIVE,
                    ["GameScore"] = Bank,
                    ["GameSeed"] = 1,
                },
                ["float"] = new JsonObject { ["GameTime"] = 5 },
                ["string"] = new JsonObject
                {
                    ["GameState"] = new JsonObject { ["Items"] = new JsonArray([.. places]) }.ToJsonString(),
                    ["GameHistory"] = """{"Items":[]}""",
                },
            };

            var folder = Directory.CreateTempSubdirectory("solitaire-").FullName;
            File.WriteAllText(Path.Join(folder, "preferences.json"), preferences.ToJsonString());
            var files = DataFiles.In(folder);
            Directory.Delete(folder, recursive: true);
            return files;

            static JsonNode Pile(int id, int[] cardsUp) => new JsonObject
            {
                ["id"] = id,
                ["cardsDown"] = new JsonArray(),
                ["cardsUp"] = new JsonArray([.. cardsUp.Select(
                    value => (JsonNode)value)]),
            };
        }

        // A game that ended before the launch is followed by the next deal, which the finished one is given too.
        protected override (int Score, int Wins) Finish(TestApp app, Action<TestApp, UiObject> beforeFinishing)
        {
            app.RunUntil(() => Scenes.Find<GameManager>() is { IsIniting: false, ControlsEnabled: true });
            app.Run(1);
            var manager = GameManager.Instance;
            if (manager.CanAutoComplete)
            {
                Press(app, () => Showing(app.Root).LastOrDefault(item => item.Name == "previous.auto_complete"),
                    beforeFinishing);
                app.RunUntil(() => manager.IsWin && manager.ControlsEnabled);
                manager.Restart();
                app.Run(1);
            }

            return (ScoringController.Scores, Statistics.GetGamesWon(Settings.ScoringOption.VEGAS_CUMULATIVE));
        }

        private static IEnumerable<UiObject> Showing(SceneObject parent) => parent.Children
            .Where(child => child.IsActive)
            .SelectMany(child => child is UiObject ui ? Showing(child).Prepend(ui) : Showing(child));
    }
}
