/// <summary>The first scene: the splash, and the services that live as long as the application.</summary>
public static class LaunchScene
{
    public static void Build(SceneObject root)
    {
        RecordServices.Build(root);
        AnalyticsServices.Build(root);
        var openingNotification = ReminderServices.Build(root);
        RetentionServices.Build(root);
        PresentationServices.Build(root);
        AdServices.Build(root);
        SceneFlowServices.Build(root);
        LaunchSequence.Build(root, openingNotification);
    }
}
