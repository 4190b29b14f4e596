/// <summary>A control that lies on the table; it swells under the pointer and sinks while pressed.</summary>
public sealed class BoardButton : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private const float RESPONSE_TIME = 0.1f;

    private float _restingScale = 1;

    public required SceneObject face { get; init; }
    public required Action onClick { get; init; }

    public void OnPointerClick(PointerEvent pointer) => onClick();

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(0.9f);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(_restingScale);

    public void OnHover(bool isOver) => ScaleTo(_restingScale = isOver ? 1.08f : 1);

    private void ScaleTo(float scale)
    {
        face.KillTweens();
        face.TweenScale(scale, RESPONSE_TIME);
    }
}
