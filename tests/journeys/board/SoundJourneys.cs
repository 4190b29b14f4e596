/*
 * Acts at the board in one game and after each act compares the sounds that the host has recorded
 * since the check before.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class SoundJourneys
{
    [Fact]
    public void Each_thing_done_at_the_board_has_its_sound()
    {
        using var player = AtBoard(["(2S) 9H 8S", "(3S) 10C", "(4S) AH"]);
        AssertHeard("main_music", "move_many_cards");

        player.ClickStock();
        AssertHeard("flip_card");

        player.Drag("2S", PlaceModified.PlacesIds.TABLEAU7);
        AssertHeard("put_card");

        player.Drag("9H", PlaceModified.PlacesIds.TABLEAU2);
        AssertHeard("move_many_cards", "pick_card");

        player.AskForHint();
        AssertHeard("button_click");

        void AssertHeard(params string[] clips)
        {
            var takes = player.App.Host.Sounds.Select(voice => Path.GetFileName(voice.Sound.Name));
            // Drops the take's number, so "pick_card_3" counts as "pick_card", and sorts, so
            // expected clips are listed alphabetically. Any extra sound fails.
            Assert.Equal(clips, takes.Select(take => take.TrimEnd("_1234".ToCharArray())).Order());
            player.App.Host.Sounds.Clear();
        }
    }
}
