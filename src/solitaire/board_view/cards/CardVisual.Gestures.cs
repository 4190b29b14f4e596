// How presses, taps and drags become requests to the game server.
public sealed partial class CardVisual : IPressHandler, IClickHandler, IDragHandler
{
    // A millisecond over, so that rounding in the clock cannot lose a tap of exactly 0.3 s.
    private const float LONGEST_TAP = 0.301f;

    private float _pointerDownTime = -1;
    private Vector2 _touchDistance;
    private Vector2 _lastDragPosition;
    private Vector2 _speedVector;

    /// <summary>Lifted by the player's hand, rather than flying or riding on another card.</summary>
    private bool _isHeld;

    /// <summary>Whether the player's hand holds the card.</summary>
    public bool IsHeld => _isHeld;

    /// <summary>How far ahead, in seconds, a throw looks for the point where the card would stop.</summary>
    public float breakingTime { get; init; }

    public Camera Cam => field ??= Camera.Main!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsPicked)
            return;

        _pointerDownTime = Clock.Time;
        ScaleTo(LIFTED_SCALE);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsPicked)
            ScaleTo(1);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsPicked && Math.Abs(Clock.Time - _pointerDownTime) <= LONGEST_TAP && !_boardVisuals.IsCovered(this))
            _gameServer.OnTryQuickTap(CardValue);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _pointerDownTime = -1;
        _touchDistance = Owner.Position.XY - Cam.ScreenToWorld(pointer.Position);
        OnInputPick();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isHeld)
            return;

        _lastDragPosition = PositionUnder(pointer);
        Owner.Position = new Vector3(_lastDragPosition, Owner.Position.Z);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _speedVector = Clock.Delta > 0 ? (PositionUnder(pointer) - _lastDragPosition) / Clock.Delta : default;
        OnInputDrop();
    }

    public void OnInputPick()
    {
        if (_boardVisuals.IsCovered(this))
            UnsuccessfulPick();
        else
            _gameServer.OnTryPickCard(CardValue);
    }

    public void OnInputDrop()
    {
        if (LetGo())
            _gameServer.OnTryPutCard(CardValue, _boardVisuals.CheckCardRectIntersects(this));
    }

    public void OnInputThrow()
    {
        var stopPoint = Owner.Position.XY + _speedVector / 2 * breakingTime;
        if (LetGo())
            _gameServer.OnTryThrowCard(CardValue, _boardVisuals.GetThrowPlace(this, stopPoint));
    }

    private Vector2 PositionUnder(PointerEvent pointer) => Cam.ScreenToWorld(pointer.Position) + _touchDistance;

    private bool LetGo()
    {
        (var wasHeld, _isHeld) = (_isHeld, false);
        return wasHeld;
    }
}
