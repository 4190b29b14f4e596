/*
 * Tests file storage end to end: downloads through typed storages, the cache in the data folder,
 * update checks, and uploads and removals for a signed-in user. The source is a loopback server by
 * default, and `UseFolder` switches to a local folder. Calls answer through handlers, so `Answer`
 * and `Get` issue a call, finish the pending requests and return the single result. The requests
 * the server recorded show what was really sent and what came from the cache.
 */
using System.IO.Compression;
using Quay.Auth;
using Quay.Storage;
using Quay.StorageFirebase;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// A source without a scheme names a folder below the data folder, and the space in it must
    /// survive.
    /// </summary>
    private const string FolderSettings = """{"storage": {"source": "my bucket"}}""";

    private readonly LoopbackServer _server = new();
    private readonly TestApp _app;

    public StorageTests() => _app = FrameworkApp.Start($$$"""{"storage": {"source": "{{{_server.Url}}}/files"}}""");

    private static byte[] Picture => File.ReadAllBytes(Repository.PathTo("content/art/logo/window_icon.png"));

    public void Dispose()
    {
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_file_downloads_once_and_then_comes_from_the_cache_until_it_is_forced()
    {
        // Space, # and % have to be escaped in the request, as %20, %23 and %25, but stay as they
        // are in the name of the cached file.
        const string Path = "promo/tile #1 100%.png";
        _server.Answer(Picture);

        Assert.True(Get(QStorage.Texture, Path).IsSuccess);
        Assert.True(Get(QStorage.Texture, Path).IsSuccess);
        Assert.Equal(Picture, File.ReadAllBytes(_app.DataFile(Path)));
        Assert.Equal("GET /files/promo/tile%20%231%20100%25.png HTTP/1.1", Assert.Single(_server.Requests)[0]);

        // `Download` goes to the server although the file is cached, which makes the second
        // request.
        var forced = Answer<ObjectResultContainer<Texture>>(handler => QStorage.Texture.Download(Path, handler));
        Assert.True(forced.IsSuccess);
        Assert.Equal(2, _server.Requests.Count);
    }

    /// <summary>
    /// The cases climb out with either kind of slash, start at the root or are empty, or else name
    /// the game's own files, also in other case, with a dot segment or with doubled slashes.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("promo/../../x")]
    [InlineData("promo\\..\\..\\x")]
    [InlineData("/etc/x")]
    [InlineData("")]
    [InlineData("saves/PlayerProfile.txt")]
    [InlineData("./Saves/PlayerProfile.txt")]
    [InlineData("SAVES://PlayerProfile.txt")]
    [InlineData("previous/preferences.json")]
    [InlineData("preferences.json")]
    [InlineData("settings.json")]
    [InlineData("settings.json.tmp")]
    [InlineData("services/remote-config.json")]
    public void A_path_that_leaves_the_cache_or_names_a_file_of_the_game_is_refused(string path)
    {
        // The server would answer if it were asked, so the empty request list proves that the
        // refusal comes first.
        _server.Answer("stolen");

        StorageResultContainer[] results =
        [
            Get(QStorage.Bytes, path).StorageResultContainer,
            Answer<MetadataResultContainer>(done => QStorage.IsUpdateAvailable(path, done)).StorageResultContainer,
            Answer<StorageResultContainer>(handler => QStorage.UploadFile(Picture, path, handler)),
            Answer<StorageResultContainer>(handler => QStorage.RemoveFile(path, handler)),
        ];

        Assert.All(results, result => Assert.Equal(StorageErrorMessages.PATH_NOT_ALLOWED, result.ErrorMessage));
        Assert.Empty(_server.Requests);
        // The settings still hold their own text, so neither the upload nor the removal touched
        // them.
        Assert.Contains("storage", File.ReadAllText(_app.DataFile("settings.json")));
    }

    /// <summary>
    /// With 200 the body arrives but is no picture, sound or bundle; with 404 the status alone is
    /// the error.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public void An_error_or_bytes_that_do_not_decode_fail_and_are_not_cached(int status)
    {
        _server.Answer("<html>", status);

        Assert.NotNull(Get(QStorage.Texture, "x/a.png").StorageResultContainer.ErrorMessage);
        Assert.NotNull(Get(QStorage.AudioClip, "x/a.ogg").StorageResultContainer.ErrorMessage);
        Assert.NotNull(Get(QStorage.AssetBundle, "x/a.bundle").StorageResultContainer.ErrorMessage);
        // Not even the folder for the files may be left behind.
        Assert.False(Directory.Exists(_app.DataFile("x")));
    }

    [Fact]
    public void Requests_for_a_path_in_flight_share_it_whatever_their_handlers_do()
    {
        _server.Answer(Picture);
        List<string> answers = [];

        // The throwing handler comes first in line, to show that the others are still answered and
        // that its exception is logged once.
        QStorage.Bytes.Get("a.png", _ => throw new InvalidOperationException());
        QStorage.Bytes.Download("a.png", bytes =>
        {
            answers.Add($"bytes {bytes.IsSuccess}");
            // This request is made while the answers are being handed out. It is answered at once,
            // before the waiting texture handler, and without a second request.
            QStorage.Bytes.Get("a.png", again => answers.Add($"again {again.IsSuccess}"));
        });
        QStorage.Texture.Get("a.png", texture => answers.Add($"texture {texture.IsSuccess}"));

        Assert.Single(_app.CatchLoggedExceptions(_app.FinishRequests));
        Assert.Equal(["bytes True", "again True", "texture True"], answers);
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void Update_checks_at_the_same_time_share_an_answer_and_a_later_one_finds_nothing_new()
    {
        _server.Answer("");
        List<bool> answers = [];

        // The first round asks twice before finishing, so both checks hear true from one answer.
        // By the second round that answer is known, and the check gives false.
        foreach (var checks in (int[])[2, 1])
        {
            for (var i = 0; i < checks; i++)
                QStorage.IsUpdateAvailable("a.png", result => answers.Add(result.IsUpdateAvailable));
            _app.FinishRequests();
        }

        Assert.Equal([true, true, false], answers);
    }

    [Fact]
    public void Every_call_answers_before_the_services_are_there()
    {
        // The relaunch is not followed by `FinishRequests`, so the services are not up yet and
        // each call has to report that immediately.
        _app.Relaunch();
        List<string?> errors = [];

        QStorage.Bytes.Get("a", result => errors.Add(result.StorageResultContainer.ErrorMessage));
        QStorage.IsUpdateAvailable("a", result => errors.Add(result.StorageResultContainer.ErrorMessage));
        QStorage.UploadFile(Picture, "a", result => errors.Add(result.ErrorMessage));
        QStorage.RemoveFile("a", result => errors.Add(result.ErrorMessage));

        Assert.Equal(Enumerable.Repeat(StorageErrorMessages.STORAGE_NOT_INITIALIZED, 4), errors);
    }

    [Fact]
    public void Uploads_and_removals_need_a_user_and_work_in_the_folder_of_that_user()
    {
        UseFolder();
        StorageResultContainer Upload() =>
            Answer<StorageResultContainer>(handler => QStorage.UploadFile(Picture, "a.png", handler));
        StorageResultContainer Remove() =>
            Answer<StorageResultContainer>(handler => QStorage.RemoveFile("a.png", handler));
        Assert.Equal(FirebaseErrorMessages.FIREBASE_NOT_SIGNED_IN, Upload().ErrorMessage);

        var starts = 0;
        // Both accounts have the same name, yet each registration must run its callback, hence two
        // starts.
        QAuth.TryRegisterService(new Account(), () => starts++);
        QAuth.TryRegisterService(new Account(), () => starts++);
        Assert.True(QAuth.SignIn("firebase"));

        Assert.Equal(2, starts);
        // The path is prefixed with the user's id, here "ann", both in the result and in the
        // source folder.
        Assert.Equal("ann/a.png", Upload().PathToFile);
        Assert.Equal(Picture, File.ReadAllBytes(_app.DataFile("my bucket/ann/a.png")));
        Assert.True(Remove().IsSuccess);
        // An upload does not put the file into the local cache.
        Assert.False(File.Exists(_app.DataFile("a.png")));
        // The file is already gone, so a second removal fails.
        Assert.False(Remove().IsSuccess);
    }

    /// <summary>
    /// Any result in these cases depends on the status alone: 201 succeeds, while the redirect 302
    /// and the refusal 403 fail for all three kinds of request.
    /// </summary>
    [Theory]
    [InlineData(201, true)]
    [InlineData(302, false)]
    [InlineData(403, false)]
    public void A_server_is_asked_to_put_get_and_delete_and_only_its_success_is_one(int status, bool succeeds)
    {
        QAuth.TryRegisterService(new Account());
        QAuth.SignIn("firebase");
        _server.Answer("", status);

        StorageResultContainer[] results =
        [
            Answer<StorageResultContainer>(handler => QStorage.UploadFile(new byte[3], "a?b", handler)),
            Get(QStorage.Bytes, "c").StorageResultContainer,
            Answer<StorageResultContainer>(handler => QStorage.RemoveFile("c", handler)),
        ];

        Assert.All(results, result => Assert.Equal(succeeds, result.IsSuccess));
        // Uploads and removals go to the user's folder, but downloads do not. The question mark is
        // escaped as %3F, as it would otherwise begin a query.
        Assert.Equal(
            ["PUT /files/ann/a%3Fb HTTP/1.1", "GET /files/c HTTP/1.1", "DELETE /files/ann/c HTTP/1.1"],
            _server.Requests.Select(head => head[0]));
        Assert.Contains("Content-Length: 3", _server.Requests.First());
    }

    [Fact]
    public void A_bundle_whose_list_of_files_is_damaged_fails_and_is_not_cached()
    {
        using var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
            archive.CreateEntry("inner");
        var bytes = stream.ToArray();
        // Overwrites the first byte of the signature that opens an entry in the zip's central
        // directory. The end record stays whole, so the damage shows only when the entries are
        // read.
        bytes[bytes.AsSpan().IndexOf("PK\u0001\u0002"u8)] = 0;
        _server.Answer(bytes);

        Assert.False(Get(QStorage.AssetBundle, "set").IsSuccess);
        Assert.False(File.Exists(_app.DataFile("set")));
    }

    [Fact]
    public void Sounds_and_bundles_load_from_a_folder_and_a_forced_bundle_replaces_the_loaded_one()
    {
        UseFolder();
        var sound = Directory.GetFiles(Repository.PathTo("content/sounds"), "button_click.*")[0];
        // The copy has no extension, so the sound's format cannot be told from its name.
        File.Copy(sound, Path.Combine(Directory.CreateDirectory(_app.DataFile("my bucket")).FullName, "click"));
        using (var archive = ZipFile.Open(_app.DataFile("my bucket/set"), ZipArchiveMode.Create))
            archive.CreateEntryFromFile(sound, "inner");

        Assert.True(Get(QStorage.AudioClip, "click").IsSuccess);
        var bundle = Get(QStorage.AssetBundle, "set").Result!;
        Assert.NotNull(bundle.Open("inner"));
        // Asking again returns the bundle that is already loaded, not a second copy.
        Assert.Same(bundle, Get(QStorage.AssetBundle, "set").Result);

        // A download may come without a handler. It still replaces the loaded bundle, so the next
        // `Get` returns another object.
        QStorage.AssetBundle.Download("set", null);
        _app.FinishRequests();
        Assert.NotSame(bundle, Get(QStorage.AssetBundle, "set").Result);
    }

    private void UseFolder()
    {
        // Settings are written first and the app relaunched after, so that the new run starts with
        // the folder as its source.
        _app.WriteSettings(FolderSettings).Relaunch();
        _app.FinishRequests();
    }

    private ObjectResultContainer<T> Get<T>(IObjectStorage<T> storage, string path) where T : class =>
        Answer<ObjectResultContainer<T>>(handler => storage.Get(path, handler));

    private T Answer<T>(Action<Action<T>> call)
    {
        // Collecting into a list lets `Single` fail both when the handler is never called and when
        // it is called twice.
        List<T> answers = [];
        call(answers.Add);
        _app.FinishRequests();
        return Assert.Single(answers);
    }

    /// <summary>
    /// An account service that is ready from the start and signs in without asking. `Init` raises
    /// its event synchronously, and the events with empty accessors accept subscribers but never
    /// raise anything.
    /// </summary>
    private sealed class Account : IAuthService
    {
        public event Action<string>? OnInitialized;
        public event Action? OnInitializationFailure { add { } remove { } }
        public event Action<string, bool>? OnSignIn { add { } remove { } }
        public event Action<string>? OnSignOutComplete { add { } remove { } }

        public string Name => "firebase";
        public string UserId => "ann";
        public bool IsSignedIn { get; private set; }
        public bool IsInitialized => true;

        public void Init() => OnInitialized?.Invoke(Name);
        /// <summary>
        /// The assignment is also the return value, so signing in reports true and the state
        /// changes with it.
        /// </summary>
        public bool SignIn() => IsSignedIn = true;
        public bool SignOut() => false;
    }
}
