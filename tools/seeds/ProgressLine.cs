namespace Solitaire.Seeds;

/// <summary>A console line that counts up to 100%; any thread may advance it.</summary>
internal sealed class ProgressLine(string label, int total)
{
    private int done;

    public void Advance()
    {
        int now = Interlocked.Increment(ref done);
        if (PercentAt(now) == PercentAt(now - 1)) return;
        Console.Error.Write($"\r{label}: {PercentAt(now)}%{(now == total ? "\n" : "")}");
    }

    private long PercentAt(int count) => 100L * count / total;
}
