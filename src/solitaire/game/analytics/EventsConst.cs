/*
 * Holds the strings that the event classes send as categories, event names, parameter keys and
 * values. The subclasses of EventGroup pass a category to its constructor, a name to Begin and
 * keys to Add, while SolitairePersistentEvents uses some as dictionary keys. The value is what
 * gets sent: editing a string changes the events themselves, and renaming a constant does not.
 */
namespace Ziduridi.Analytics;

/// <summary>The vocabulary of the game's analytics events.</summary>
public static class EventsConst
{
    public const string Settings = "settings";
    public const string ThemesMenu = "themes_menu";
    public const string IsTester = "is_tester";
    public const string ButtonName = "button_name";
    public const string IsEnabled = "is_enabled";
    /// <summary>
    /// Key for the id of the game in progress, which both gameplay and general action events carry.
    /// </summary>
    public const string FunnelInstanceId = "funnel_instance_id";
    public const string PuzzlePiecesStatus = "puzzle_pieces_status";
    public const string PuzzleCompleted = "puzzle_completed";
    public const string PuzzleProgress = "puzzle_progress";
    /// <summary>
    /// Sent as the sub type of a game that is not a daily one; DailyQuest takes its place for a
    /// daily game.
    /// </summary>
    public const string RegularGame = "regular_game";
    public const string DailyQuest = "daily_quest";
    public const string FocusLost = "focus_lost";
    public const string LaunchOpened = "launch_opened";
    public const string GDPRDisplayed = "gdpr_displayed";
    public const string GDPR = "gdpr";
    public const string StartNewGame = "start_new_game";
    public const string Gameplay = "gameplay";
    public const string GameStarted = "game_started";
    public const string GameFinished = "game_finished";
    public const string Undo = "undo";
    public const string Undo_Deck = "undo_deck";
    public const string Hint = "hint";
    public const string GeneralAction = "general_action";
    public const string Click = "click";
    public const string Select = "select";
    public const string PageView = "page_view";
    /// <summary>
    /// Serves both as the category of LaunchEvents and as the name of the first event sent in it.
    /// </summary>
    public const string Launch = "launch";
    public const string Focus = "focus";
    public const string AXGroup = "axgroup";
    public const string SKU = "sku";
    public const string Sessions = "sessions";
    public const string Online = "online";
    public const string Restart = "restart";
    public const string ReturnMenu = "return_menu";
    public const string PageName = "page_name";
    public const string ItemId = "item_id";
    public const string GameplayResult = "gameplay_result";
    /// <summary>
    /// Key for the reason of a loss, absent from wins and aborts.
    /// </summary>
    public const string Context = "context";
    public const string GameplayId = "gameplay_id";
    public const string GameplayCount = "gameplay_count";
    public const string Difficulty = "difficulty";
    /// <summary>
    /// Sent through FocusEvents, so its category is focus.
    /// </summary>
    public const string Ping = "ping";
}
