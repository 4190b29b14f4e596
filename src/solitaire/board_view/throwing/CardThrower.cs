/// <summary>A bench for tuning the throw: drag a card, see where it would stop, and let go.</summary>
public sealed class CardThrower : Component
{
    private const float DEPTH_BEYOND_CAMERA = 10;

    /// <summary>
    /// Pointer positions of the previous and the current frame of the drag; their difference gives
    /// the speed.
    /// </summary>
    private Vector3 _lastPoint;
    private Vector3 _currentPoint;
    private Vector3 _speedVector;
    private Vector3 _stopPoint;

    /// <summary>The seconds in which a released card would brake to a stop.</summary>
    public required float breakingTime { get; init; }

    public required float angleToDistanceWeight { get; init; }
    public required Camera _camera { get; init; }
    public required SceneObject draggedObject { get; init; }
    public required SceneObject stopMarker { get; init; }
    public required ThrowingCard _throwingCard { get; init; }
    public List<Vector3> _potentialPoints { get; init; } = [];

    /// <summary>
    /// Takes the camera's own depth as Z, so points of different frames differ only in X and Y
    /// while the camera keeps its depth.
    /// </summary>
    private Vector3 PointerInWorld => new(_camera.ScreenToWorld(Pointer.Position), _camera.Owner.Position.Z);

    protected override void OnFrame()
    {
        if (_potentialPoints.Count == 0)
            Log.Error("There is no points!");
        else if (Pointer.WentDown)
            (_currentPoint, _speedVector) = (PointerInWorld, Vector3.Zero);
        else if (Pointer.IsDown)
            Drag();
        else if (Pointer.WentUp)
            Throw();
    }

    private void Drag()
    {
        (_lastPoint, _currentPoint) = (_currentPoint, PointerInWorld);
        // A frame without elapsed time keeps the last speed, since dividing by zero would spoil
        // the vector and the stop point.
        if (Clock.Delta > 0)
            _speedVector = (_currentPoint - _lastPoint) / Clock.Delta;
        draggedObject.Position = _currentPoint + Vector3.UnitZ * DEPTH_BEYOND_CAMERA;
        // Under even braking the mean speed is half the first one: at 8 units a second and a
        // breakingTime of 0.5, the card stops 8 / 2 * 0.5 = 2 units further on.
        stopMarker.Position = _stopPoint = draggedObject.Position + _speedVector / 2 * breakingTime;
    }

    /// <summary>
    /// Uses the speed and the stop point of the last dragged frame, as Drag does not run in the
    /// frame of the release.
    /// </summary>
    private void Throw()
    {
        var target = ThrowTarget.Choose(draggedObject.Position, _stopPoint, _potentialPoints, angleToDistanceWeight);
        _throwingCard.StartToFly(_speedVector, _potentialPoints[target]);
    }
}
