using Quay.Utils.Runtime.Configs.API;

namespace Ziduridi.Utils;

/// <summary>What each kind of result weighs on a <see cref="DifficultyMeter"/>.</summary>
public sealed class DifficultyDriverConfig : AbstractConfig
{
    public float losePenalty;
    public float newGamePoints;
    public float restartPoints;
    public float winBonus;

    /// <summary>Added to every win and loss but the first result of a run.</summary>
    public float winBase;

    public int newGameMoveThreshold;
}
