/// <summary>Gives the button on its object the click sound.</summary>
public sealed class ButtonClickSoundBehaviour : Component
{
    protected override void OnStart() => Owner.Get<Button>()?.Clicked.AddListener(PlayClick);

    private static void PlayClick() => AudioManager.Play("button_click");
}
