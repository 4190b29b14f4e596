/*
 * Plays the real game on a small disk that has been filled to the brim, and compares its data
 * folder before and after. A first launch, while there is still room, leaves complete files; the
 * second must run without changing or losing them.
 */
namespace Solitaire.Window.Tests;

public sealed class FullDiskTests(Landmarks at) : IClassFixture<Landmarks>, IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [SmallDiskFact]
    public void On_a_full_disk_the_game_starts_and_is_played_and_the_old_files_stay_whole()
    {
        var disk = SmallDisk.Mount(_desktop);
        var folder = Path.Join(disk, "data");
        RunningGame.ConsentAndSwitchOffLaunchAds(folder);
        var first = new RunningGame(_desktop, at, folder);
        first.AwaitBoard();
        first.Quit();

        // A launch empties the log, which would make room.
        File.WriteAllText(Path.Join(folder, "log.txt"), "");
        var before = DataFiles.In(folder);
        Fill(disk);

        var game = new RunningGame(_desktop, at, folder);
        game.AwaitBoard();
        game.DrawCard();
        game.Quit();

        // Quit has already required exit code 0, so a failed save is reported without failing the
        // game.
        Assert.Contains(game.Process.Errors, line => line.Contains("Save failed") && line.Contains("No space left"));
        Assert.DoesNotContain(game.Process.Errors, line => line.StartsWith("Exception"));
        Assert.Equal(before, DataFiles.In(folder));
    }

    // First of bytes and then of names, so that not even an empty file can be made.
    private static void Fill(string disk)
    {
        Assert.Throws<IOException>(() => File.AppendAllBytes(Path.Join(disk, "bytes"), new byte[2 << 20]));
        Assert.Throws<IOException>(() =>
        {
            // The disk has 64 inodes, so a hundred new names must run out before the loop ends.
            for (var name = 0; name < 100; name++)
                File.WriteAllText(Path.Join(disk, $"{name}"), "");
        });
    }
}
