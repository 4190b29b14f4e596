/// <summary>Gives the button on its object one action.</summary>
public abstract class HUDButton : Component
{
    public abstract void OnClickAction();

    protected override void OnCreate()
    {
        if (Owner.Get<Button>() is { } button)
            button.Clicked.AddListener(OnClickAction);
        else
            Log.Warning("Cant find button component for HUDBUtton");
    }
}
