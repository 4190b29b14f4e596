/// <summary>Something that can show a hint, until the board's highlights are reset.</summary>
public class Highlightable : Component
{
    public virtual void Highlight()
    {
    }

    public virtual void Dehighlight()
    {
    }

    protected override void OnCreate()
    {
        HighlightManager.ResetHighlight += Dehighlight;
        Dehighlight();
    }

    protected override void OnDestroy() => HighlightManager.ResetHighlight -= Dehighlight;
}
