namespace Solitaire.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class Routines
{
    private static List<Routine> Running => field ??= [];

    // A routine joins the list after its first step, so it comes after any that it started there and may wait for.
    public static void Start(Routine routine)
    {
        routine.Resume();
        Running.Add(routine);
    }

    public static void Resume() => ResumeWhere(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame() => ResumeWhere(atEndOfFrame: true);

    private static void ResumeWhere(bool atEndOfFrame)
    {
        Running.RemoveAll(static routine => routine.IsDone);
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].WaitsForEndOfFrame == atEndOfFrame)
                Running[i].ResumeIfDue();
        }
    }
}
