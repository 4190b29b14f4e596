/// <summary>A spinner that shows for as long as any of its conditions is still false.</summary>
public class LoadingThrobberController : Component
{
    private readonly List<LoadingThrobberCondition> Conditions = [];
    private bool _isVisible;

    public required SceneObject _loadingThrobber { get; init; }

    /// <summary>In degrees per second.</summary>
    public required float speedFactor { get; init; }

    public void Show(Func<bool>? condition, Action? onCompleted)
    {
        Conditions.Add(new LoadingThrobberCondition(condition, onCompleted));
        CheckConditions();
        if (Conditions.Count > 0 && !_isVisible)
            SetVisible(true);
    }

    // A spinner that was built switched off is created by its first showing, which must not be undone.
    protected override void OnCreate() => SetVisible(Conditions.Count > 0);

    protected override void OnFrame()
    {
        CheckConditions();
        if (Conditions.Count == 0)
            SetVisible(false);
        _loadingThrobber.Rotation *=
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(speedFactor * Clock.Delta));
    }

    // A completion may show the spinner again, so a record is off the list while it is checked.
    private void CheckConditions()
    {
        var due = Conditions.ToList();
        Conditions.Clear();
        Conditions.InsertRange(0, due.FindAll(condition => !condition.CheckCondition()));
    }

    private void SetVisible(bool isVisible) => Owner.SetActive(_isVisible = isVisible);
}
