/*
 * Runs the art jobs named on the command line; the names are checked before the first job starts,
 * so one mistyped name writes nothing and exits with 2.
 */
using Solitaire.Art;

// Each job writes one part of the content folder. With no arguments all of them run.
Dictionary<string, Action> jobs = new()
{
    ["sounds"] = Sounds.Write,
    ["ui"] = Controls.Write,
    ["icons"] = Icons.Write,
    ["board"] = BoardMarks.Write,
    ["effects"] = Effects.Write,
    ["rewards"] = Rewards.Write,
    ["puzzle"] = PuzzlePieces.Write,
    ["quest"] = QuestMap.Write,
    ["backgrounds"] = Tables.Write,
    ["cards"] = Atlas.Write,
    ["logo"] = Logo.Write,
    ["sheet"] = ThemeSheet.Write,
};

if (args.FirstOrDefault(name => !jobs.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"Unknown job '{unknown}'. The jobs are: {string.Join(", ", jobs.Keys)}.");
    return 2;
}

// Walking the table rather than the arguments means that a job named twice still runs once.
foreach (var (name, job) in jobs.Where(job => args.Length == 0 || args.Contains(job.Key)))
{
    Console.WriteLine(name);
    job();
}

Console.WriteLine($"Written to {Repository.Content()}");
return 0;
