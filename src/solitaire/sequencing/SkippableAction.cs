/// <summary>A step that takes time, and is cut short once all its conditions have been met.</summary>
public abstract class SkippableAction : FluentAction
{
    /// <summary>The conditions still to be met; without a list the step always runs to its end.</summary>
    public List<Func<bool>>? Conditions { get; init; }

    public bool CheckConditions()
    {
        Conditions?.RemoveAll(condition => condition());
        return Conditions is [];
    }

    /// <summary>Cuts the step short, leaving things as its end would.</summary>
    public abstract void Complete();
}
