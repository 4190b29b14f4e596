using System.Reflection;
using Oakline.i18n;
using Oakline.Interaction.PlayerPrefStorageSys;
using QuayEXT.CrossPromo;
using QuayEXT.GenericGDPR;
using Solitaire.Platform;

/// <summary>The two applications in this program: which scenes they have, and what starts before those.</summary>
public static class SolitaireApp
{
    public static AppDefinition Live => new()
    {
        Name = Name,
        Version = Version,
        Assemblies = Assemblies,
        AspectRange = (9 / 19.5f, 16 / 9f),

        // The screens are drawn for a phone's shape; only the board and the HUD take a wide window's whole width.
        CanvasAspect = 3 / 4f,

        // The cards of a landscape board, at rest and on the way, and the table take about six windows' worth.
        ImageBudgetInWindows = 8,
        Initializers = Initializers,
        Scenes =
        [
            new("Launch", LaunchScene.Build),
            new("UI", UIScene.Build),
            new("Draw one", GameplayScene.BuildDrawOne),
            new("Draw three", GameplayScene.BuildDrawThree),
        ],
    };

    public static AppDefinition PreviousGeneration => new()
    {
        Name = Name,
        Version = Version,
        Assemblies = Assemblies,
        Initializers = Initializers,
        Scenes = [new("Previous generation", Ziduridi.Scenery.PreviousGenerationScene.Build)],
    };

    // The saves of both name it, so it stays as it is.
    private const string Name = "Solitaire";

    private static Version Version => typeof(SolitaireApp).Assembly.GetName().Version!;

    private static Assembly[] Assemblies =>
        [typeof(SolitaireApp).Assembly, Assembly.Load("Solitaire.ServiceFramework")];

    private static Action[] Initializers =>
    [
        DataFolderLayout.RemoveStaleDrafts,
        PreviousFolderPreferences.TakeOver,
        TranslationManager.Initialize,
        DebugOverlay.Install,
        LinkToast.Install,
        .. Quay.ServiceFramework.Initializers,
        .. AdServices.Initializers,
        QGenericGDPR.AutoInit,
        QCrossPromo.AutoInit,
        Ziduridi.DailyChallenge.OrientationToggler.AutoInit,
    ];
}
