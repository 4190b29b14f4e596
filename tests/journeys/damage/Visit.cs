using Oakline.Splash;
using QuayEXT.GenericGDPR;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys.Damage;

/// <summary>A short visit to the live game that makes use of whatever it has loaded.</summary>
internal sealed class Visit(TestApp app)
{
    private const int UndoneMoves = 12;

    /// <summary>Goes from the launch through undos, a hint, the screens and a win to the next deal.</summary>
    /// <returns>What the launch restored, if it came to a board.</returns>
    public Remembered? Make()
    {
        Remembered? remembered = null;
        app.FramesPerSecond = 4;
        app.Launch();
        if (ReachBoard(after: null))
        {
            remembered = Remembered.Now();
            Play();
            var board = View;
            LookAround();
            Finish();
            ReachBoard(after: board);
        }

        app.Quit();
        return remembered;
    }

    /// <summary>False when the launch ends at a demand to update, which remote values are allowed to make.</summary>
    private bool ReachBoard(BoardVisuals? after)
    {
        app.RunUntil(() => IsShown<UpdatePopup>() || IsAtRest(after) || GetPast(), description: "a board is reached");
        if (IsShown<UpdatePopup>())
            return false;

        AssertSound();
        Assert.False(Model.CheckIfGameIsWon(), "The board has no move left to make.");
        return true;
    }

    private static bool IsAtRest(BoardVisuals? after) =>
        LiveGame.IsAtBoard && Scenes.Find<BoardVisuals>() is { IsInSequence: false, Cards.Count: > 0 } board
        && board != after && Clock.TimeScale > 0;

    private bool GetPast()
    {
        var wayOn = Scenes.Find<GDPRView>()?.acceptPolicyButton
            ?? Scenes.Find<UIDailyEndedPopup>()?.Owner.GetAllBelow<Button>().LastOrDefault()
            ?? (IsShown<UIDailyChallenagesWindow>() ? FindWidget("Level 1/Button") : null);
        if (wayOn is not null && TestApp.CanPointAt(wayOn.Ui))
            app.Click(wayOn.Ui);
        else if (IsShown<HouseAdScreen>())
            app.PressKey(Key.Escape);
        return false;
    }

    private void Play()
    {
        app.Click(PointOn(PlaceModified.PlacesIds.DECK));
        app.Run(1);
        for (var i = 0; i < UndoneMoves; i++)
        {
            Bus.Dispatch<MovesManager.OnUndoMove>();
            app.Step();
        }

        AssertSound();
        Model.GetAvailableMove(out _);
    }

    private void LookAround()
    {
        app.Minimize();
        app.Restore();
        foreach (var button in Scenes.FindAll<HUDButton>().Where(button => TestApp.CanPointAt(button.Ui)).ToList())
        {
            if (button is UndoHUDButton || !button.IsAlive() || !TestApp.CanPointAt(button.Ui))
                continue;

            app.Click(button.Ui);
            app.Run(0.5);
            app.PressKey(Key.Escape);
            app.Run(0.5);
        }
    }

    private void Finish()
    {
        if (Game.IsPlaying && IsShown<BoardVisuals>())
            Model.Won();
        app.Run(6);
        app.Host.Clock.Advance(TimeSpan.FromDays(1));
        app.Step();
        Game.EndGame();
        LevelChanger.Instance.LoadGamePlayScene(SharedRecords.ApplicationSettings.GameMode);
    }

    private void AssertSound()
    {
        // A level that was just chosen on the map is still to be dealt.
        app.Run(2);
        app.RunUntil(() => !View.IsInSequence);
        app.Run(1);
        var cards = Model.GetPlaces<PlaceModified>().SelectMany(place => place.Cards ?? []);
        Assert.Equal(Enumerable.Range(0, BoardModified.CARDS_COUNT), cards.Select(card => card.CardValue).Order());
        AssertViewMatchesModel();
    }
}
