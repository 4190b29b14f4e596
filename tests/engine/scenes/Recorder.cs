/*
 * Appends a word to the caller's list for each pointer, life-cycle and application callback, so
 * the list shows their order. Tests compare these words exactly, so changing one breaks them. The
 * list can be shared with other components, or be a throwaway one where only a live component is
 * needed.
 */
namespace Solitaire.Engine.Tests;

/// <summary>Writes down every call that the engine makes to it.</summary>
internal sealed class Recorder(List<string> calls) : Component, IPressHandler, IClickHandler
{
    public void OnPointerDown(PointerEvent pointer) => calls.Add("down");

    public void OnPointerUp(PointerEvent pointer) => calls.Add("up");

    public void OnPointerClick(PointerEvent pointer) => calls.Add("click");

    protected override void OnCreate() => calls.Add("create");

    protected override void OnEnable() => calls.Add("enable");

    protected override void OnStart() => calls.Add("start");

    protected override void OnDisable() => calls.Add("disable");

    protected override void OnDestroy() => calls.Add("destroy");

    protected internal override void OnPause(bool isPaused) => calls.Add($"pause {isPaused}");

    protected internal override void OnFocus(bool hasFocus) => calls.Add($"focus {hasFocus}");

    protected internal override void OnQuit() => calls.Add("quit");
}
