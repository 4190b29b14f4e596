/// <summary>Tells the player, above every screen, when nothing on the machine would open a link.</summary>
public static class LinkToast
{
    public const string NotOpenedKey = "links.notOpened";

    /// <summary>Above the curtain between scenes, below the console.</summary>
    private const int Order = 900;

    private static DailyQuestConectionPopup? toast;

    public static void Install() => App.UrlNotOpened += Show;

    private static void Show(Uri url)
    {
        if (!toast.IsAlive())
            toast = QuestPopups.AddToast(Canvas.AddTo(Scenes.Persistent, "Link toast", Order));
        toast!.ShowPopUp(NotOpenedKey);
    }
}
