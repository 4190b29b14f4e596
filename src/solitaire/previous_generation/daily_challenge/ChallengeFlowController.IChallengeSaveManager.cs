namespace Ziduridi.DailyChallenge;

public sealed partial class ChallengeFlowController
{
    /// <summary>Switches the table between the regular game and a level of the challenge.</summary>
    public interface IChallengeSaveManager
    {
        bool HasChallengeSave { get; }
        bool HasGameplaySave { get; }

        void LoadChallengeSave();
        void ClearChallengeSave();
        void LoadGameplaySave();
        void StartNewGameplay();
    }
}
