/*
 * Plays real games and keeps copies of their data folders for the damage tests to spoil. The
 * constructor plays both draw modes as quick and as daily games, and PlayLive keeps the folder at
 * several moments through Keep. Each kept folder is then visited intact, which gives the facts
 * that a visit to its damaged copy is compared with, and a visit to an empty folder gives the
 * defaults. Last, the older game is played and its folder kept in two layouts.
 */
using System.Text.Json.Nodes;
using Oakline.Interaction.PlayerPrefStorageSys;
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Journeys.PreviousGeneration;

namespace Solitaire.Journeys.Damage;

/// <summary>The data folders that real play leaves behind, made once for all the tests that damage them.</summary>
public sealed class PlayedFolders
{
    /// <summary>
    /// The remote source is the remote.json that the tests damage. The storage source comes back as
    /// Remembered.StorageSource, which shows whether settings.json was read.
    /// </summary>
    private const string Settings = """
        {
          "network": { "reachability": "localNetwork" },
          "apps": { "installed": ["com.example.other"] },
          "cloud": { "status": "available" },
          "remoteConfig": { "source": "remote.json", "timeoutSeconds": 2 },
          "storage": { "source": "bucket", "timeoutSeconds": 30 },
          "timeServer": { "token": "secret" },
          "ads": {
            "banner": { "answer": "fill", "delaySeconds": 0 },
            "interstitial": { "answer": "fill", "delaySeconds": 0 }
          },
          "links": { "storeHost": "store.example.com", "privacy": "https://example.com/privacy" }
        }
        """;

    public PlayedFolders()
    {
        foreach (var mode in new[] { GameModes.QUICK_DRAW1, GameModes.QUICK_DRAW3 })
        {
            PlayLive(mode, isDaily: false);
            PlayLive(mode, isDaily: true);
        }

        // Needs Live to be complete, as it makes one entry per folder. The visits run on copies
        // and leave the kept files alone.
        RememberedFrom = Live.ToDictionary(files => files, files => Visit(files.CopyTo(new(LiveGame.FirstLaunch))));
        Defaults = Visit(new TestApp(LiveGame.FirstLaunch));

        using var game = PreviousGame.Dealt();
        game.PlayWinningLine(until: () => game.Manager.MovesCount > 20);
        game.App.Quit();
        // Taken before the next line, which moves the preferences away within this same folder.
        Previous = DataFiles.In(game.App.Host.DataFolder);
        PreviousInItsOwnFolder = InItsOwnFolder(game.App);
    }

    /// <summary>Each of the four modes, early in a game, late in it and after the win.</summary>
    internal List<DataFiles> Live { get; } = [];

    /// <summary>What a launch restores from each of those folders while it is intact.</summary>
    internal Dictionary<DataFiles, Remembered> RememberedFrom { get; }

    internal Remembered Defaults { get; }

    internal DataFiles Previous { get; }

    /// <summary>The same, as earlier versions left it: the preferences in the older game's own folder.</summary>
    internal DataFiles PreviousInItsOwnFolder { get; }

    /// <summary>A remote configuration that serves every field of every config as it is shipped.</summary>
    internal string RemoteValues { get; private set; } = "";

    private static DataFiles InItsOwnFolder(TestApp app)
    {
        var values = JsonNode.Parse(File.ReadAllText(app.DataFile("preferences.json")))!;
        values["int"]!.AsObject().Remove(PreviousFolderPreferences.TakenKey);
        Directory.CreateDirectory(app.DataFile(PreviousFolderPreferences.Folder));
        File.WriteAllText(app.DataFile(PreviousFolderPreferences.Folder + "/preferences.json"), values.ToJsonString());
        // With the file at the top gone, the preferences are found only in the older game's
        // folder.
        File.Delete(app.DataFile("preferences.json"));
        return DataFiles.In(app.Host.DataFolder);
    }

    private static Remembered Visit(TestApp app)
    {
        using (app)
            return new Visit(app).Make()!;
    }

    private void PlayLive(int mode, bool isDaily)
    {
        // Gives each file a value that differs from a fresh start, so that its loss can be
        // noticed: a won level, a preference, a chosen mode.
        using var player = Player.AtListedDeal(mode, () =>
        {
            Player.SaveQuest(levelsWon: 1);
            Preferences.SetInt(Remembered.Preference, 1);
            SaveData.Save(new ApplicationSettingsData { GameMode = mode, Notifications = true }, "ApplicationSettings");
        });
        player.App.ServeRemotely("""{ "ABTestGroupProvider": { "groupName": "b" } }""");
        player.App.WriteSettings(Settings);
        // The settings were written while the game was running, so it is launched again to read
        // them.
        player.Relaunch();
        player.App.FramesPerSecond = 15;
        if (isDaily)
        {
            player.Press("hud.quest");
            player.PlayLevel(2);
        }

        var moves = 0;
        player.PlayUntilCompleted(afterEachMove: () =>
        {
            // Kept after moves 8 and 30, and once more after the win: three folders a game, twelve
            // in all.
            if (++moves is 8 or 30)
                Keep(player.App);
        });
        player.StartAutoComplete();
        player.App.RunUntil(() => Player.Game.IsGameEnded);
        Keep(player.App);

        var configs = QConfigs.GetConfigsByBaseClass<AbstractConfig>();
        var values = configs.ToDictionary(config => config.ConfigId, config => JsonNode.Parse(Json.To(config)));
        // Each game overwrites this, so the values of the last one stay.
        RemoteValues = new JsonObject(values).ToString();
    }

    private void Keep(TestApp app)
    {
        // The folder is read while the game is minimised, so that the progress saved on leaving is
        // in it; then play goes on.
        app.Minimize();
        Live.Add(DataFiles.In(app.Host.DataFolder));
        app.Restore();
    }
}
