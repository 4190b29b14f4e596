/*
 * Names the stored preferences once, so that the game manager, the hint button and the idle hint
 * read and write the same entries. A key is looked up by its string on each access; renaming a
 * string would leave values saved under the old name unread.
 */
using Oakline.Interaction.PlayerPrefStorageSys;

namespace Ziduridi.Scenery;

/// <summary>The preference keys that several of the scene's components must agree on.</summary>
public static class GameKeys
{
    public static PlayerPrefKey Seed => PlayerPrefKey.Named("GameSeed");
    public static PlayerPrefKey State => PlayerPrefKey.Named("GameState");
    public static PlayerPrefKey History => PlayerPrefKey.Named("GameHistory");
    public static PlayerPrefKey Difficulty => PlayerPrefKey.Named("GameDifficulty");
    public static PlayerPrefKey Score => PlayerPrefKey.Named("GameScore");
    public static PlayerPrefKey DifficultyMode => PlayerPrefKey.Named("DifficultyMode");
    public static PlayerPrefKey ManualDifficulty => PlayerPrefKey.Named("ManualDifficulty");
    public static PlayerPrefKey Autohint => PlayerPrefKey.Named("Autohint");
    public static PlayerPrefKey IsPro => PlayerPrefKey.Named("IsPro");
}
