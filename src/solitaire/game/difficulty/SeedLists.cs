using Ziduridi.Data;

/// <summary>The two seed lists that ship with the game.</summary>
public static class SeedLists
{
    public static GameInfosContainer DrawOne => Assets.Load<GameInfosContainer>("seeds/draw1-index");
    public static GameInfosContainer DrawThree => Assets.Load<GameInfosContainer>("seeds/draw3-index");
}
