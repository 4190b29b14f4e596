/*
 * Blocks every save partway through a game and checks that play goes on, the files on disk keep
 * their last good content, and saving works again once the way is free.
 */
namespace Solitaire.Journeys.Damage;

public sealed class FailingDiskJourneys
{
    // Permissions do not stop the superuser, but a folder in a file's place is refused to everyone in the same way.
    [Fact]
    public void While_nothing_can_be_written_the_game_goes_on_and_the_old_files_stay_whole()
    {
        using var player = Player.AtListedDeal();
        var app = player.App;
        app.FramesPerSecond = 15;
        player.ClickStock();
        app.Minimize();
        var before = DataFiles.In(app.Host.DataFolder);
        // A folder now stands wherever a save would write its draft.
        var drafts = before.Keys.Select(path => Directory.CreateDirectory(app.DataFile(path + ".tmp"))).ToList();
        app.Restore();

        player.Undo();
        player.Win();
        app.Run(6);
        player.Relaunch();

        var after = DataFiles.In(app.Host.DataFolder);
        Assert.All(before, file => Assert.Equal(file.Value, after[file.Key]));
        Assert.Contains(app.LogLines, line => line.StartsWith("Save failed."));
        Assert.Single(app.LogLines.Distinct(), line => line.StartsWith("The preferences could not be saved"));
        // The relaunch falls back to the single move saved before the block; the undo and the win
        // are gone.
        Assert.Equal((1, 0), (Player.Game.Moves, Player.Profile.GamesWon));

        player.ClickStock();
        // The second move is made while saving is still blocked, and must reach the disk after
        // this.
        drafts.ForEach(draft => draft.Delete());
        player.Relaunch();
        Assert.Equal(2, Player.Game.Moves);
    }
}
