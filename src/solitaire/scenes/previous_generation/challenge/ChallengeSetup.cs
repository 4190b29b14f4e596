/*
 * Assembles the daily challenge: its progression, awards, popup, flow controller and the mediator
 * that links the flow to the game manager. Build creates them in the order in which they need each
 * other, then connects the buttons, dialogs and events. The last step hooks the loading of the
 * saved state to the manager's start, so nothing is loaded while the parts are still being joined.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Quay.Utils.Runtime.Configs.API;
using Ziduridi.DailyChallenge;
using Ziduridi.Data;

namespace Ziduridi.Scenery;

/// <summary>Adds the daily challenge to the scene, and lets it start the first game.</summary>
public static class ChallengeSetup
{
    public static void Build(SceneObject root, PreviousGenerationScene scene)
    {
        var challenge = root.AddChild("Daily challenge");
        var progression = challenge.Add(new ChallengeProgression
        {
            seedProvider = QConfigs.GetConfig<ChallengeSeedProvider>()!,
            seedSource = { source = SeedLists.DrawOne },
        });
        // These names identify the stored entries. After a rename, counts saved under the old name
        // would no longer be read.
        var gratification = challenge.Add(new ChallengeGratification
        {
            bronzeAmountKey = PlayerPrefKey.Named("bronzeAwards"),
            silverAmountKey = PlayerPrefKey.Named("silverAwards"),
            goldAmountKey = PlayerPrefKey.Named("goldAwards"),
            awardDueKey = PlayerPrefKey.Named("awardDue"),
        });
        var rewards = QConfigs.GetConfig<ChallengeRewardConfig>()!;
        var screen = new ChallengeScreen(scene.Popups, progression, gratification, rewards);
        var flow = challenge.Add(new ChallengeFlowController
        {
            progression = progression,
            gratification = gratification,
            config = rewards,
            mainScreen = screen.View,
        });

        screen.Operate(flow);
        ChallengeDialogs.Build(scene, flow);
        AddMediator(challenge, flow, scene.Manager);
        // The manager gets the same provider object that the progression uses, so both work from
        // one source of seeds.
        scene.Manager.challengeSeedProvider = progression.seedProvider;
        // Wired after AddMediator, so that the mediator is already listening to the flow when the
        // saved state is loaded.
        scene.Manager.OnManagerStarted.Wire(flow.TryLoadState);
    }

    private static void AddMediator(SceneObject challenge, ChallengeFlowController flow, GameManager manager)
    {
        // Each mode has its own seed, difficulty, state and history keys. If two of them shared a
        // name, a challenge game and a regular game would overwrite each other's entry.
        var mediator = challenge.Add(new DailyChallengeMediator
        {
            manager = manager,
            controller = flow,
            progression = flow.progression,
            challengeModeKey = PlayerPrefKey.Named("ChallengeMode"),
            regularModeGameSeedKey = GameKeys.Seed,
            regularModeDifficultyKey = GameKeys.Difficulty,
            regularModeGameStateKey = GameKeys.State,
            regularModeHistoryKey = GameKeys.History,
            challengeGameSeedKey = PlayerPrefKey.Named("dc_GameSeed"),
            challengeDifficultyKey = PlayerPrefKey.Named("dc_GameDifficulty"),
            challengeGameStateKey = PlayerPrefKey.Named("dc_GameState"),
            challengeHistoryKey = PlayerPrefKey.Named("dc_GameHistory"),
        });
        // The flow's save manager works through the mediator, so this must be set before the flow
        // loads its state.
        flow.saveManager.source = mediator;
        flow.OnChallengeOpened.Wire(mediator.HandleChallengeOpened);
        flow.OnChallengeClosed.Wire(mediator.HandleChallengeClosed);
        flow.OnStartChallenge.Wire(level => mediator.StartChallenge(level.seed, level.difficulty, level.isRestart));
    }
}
