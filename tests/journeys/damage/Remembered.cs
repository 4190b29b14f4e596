using Solitaire.Platform.Storage;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys.Damage;

/// <summary>One fact from each file that a player would miss, as a launch has restored it.</summary>
/// <param name="Board">Null for a fresh deal.</param>
internal sealed record Remembered(
    string? Board, bool CanUndo, int Wins, int QuestLevel, int ChosenMode, bool HasPreference, string StorageSource)
{
    public const string BoardFile = "saves/boardState.txt";
    public const string MovesFile = "saves/movesState.txt";
    public const string Preference = "a preference";

    public static Remembered Now() => new(
        Game.Moves > 0 ? Model.LogBoard() : null,
        Scenes.Find<MovesManager>()!.GetLastMove() >= 0,
        Profile.GamesWon,
        Quest.CurrentLevel,
        SharedRecords.ApplicationSettings.GameMode,
        Preferences.HasKey(Preference),
        StorageSettings.Current.Source);

    /// <summary>What is left when one file is lost.</summary>
    public Remembered Without(string path, Remembered defaults) => path switch
    {
        BoardFile or "saves/GameSettings.txt" => this with { Board = null, CanUndo = false },
        MovesFile => this with { CanUndo = false },
        "saves/PlayerProfile.txt" => this with { Wins = defaults.Wins },
        "saves/DailyChallenges.txt" => this with { QuestLevel = defaults.QuestLevel },
        "saves/ApplicationSettings.txt" => this with { ChosenMode = defaults.ChosenMode },
        "preferences.json" => this with { HasPreference = false },
        "settings.json" => this with { StorageSource = defaults.StorageSource },
        _ => this,
    };
}
