/*
 * Checks the map of the home screen: scrolling, the notice on the theatre, and the timed cars and
 * shines. Scroll positions run from 0 at the west end to 1 at the other, and MapScroll reads them
 * after each gesture.
 */
using static Corvantis.Game.Tests.Home.HomeSteps;

namespace Corvantis.Game.Tests.Home;

public sealed class HomeMapTests
{
    [Fact]
    public void The_map_scrolls_by_drag_wheel_and_bar_without_opening_a_building()
    {
        var play = Arrive();
        var hotel = play["mode3_go"].Get<TapArea>().WorldCenter;
        // The drag starts on a building, so its release must not count as a tap there.
        play.Swipe(hotel, hotel - new Vector2(4, 0));
        play.Wait(Moment);
        var dragged = play.MapScroll();
        Assert.InRange(dragged, 0.25f, 0.6f);
        Assert.False(play.IsShown("Level_prompt_mode3"));

        play.Stage.Input.TurnWheel(1);
        play.Wait(Moment);
        Assert.True(play.MapScroll() < dragged);

        var bar = play["level_screen_scroll"].WorldPosition;
        play.Swipe(bar, bar + new Vector2(3, 0));
        Assert.Equal(1, play.MapScroll());

        play.TapAt(play["level_screen_scroll/west"].WorldPosition);
        Assert.Equal(0, play.MapScroll());
    }

    [Fact]
    public void Coming_soon_stays_for_its_full_time_after_the_latest_tap()
    {
        var play = Arrive();
        play.Tap("theatre");
        play.Wait(0.4f);
        play.Tap("theatre");
        // This is 0.9 seconds after the first tap but 0.5 after the second. The notice still
        // shows, so the second tap restarted its time.
        play.Wait(0.5f);
        Assert.True(play.IsShown("theatre/coming_soon"));
        play.Wait(0.15f);
        Assert.False(play.IsShown("theatre/coming_soon"));
    }

    [Theory]
    [InlineData(0.1f, 1, false)]
    [InlineData(5.25f, 1, true)]
    [InlineData(16.25f, 2, true)]
    [InlineData(24.1f, 1, false)]
    [InlineData(46, 2, false)]
    public void Cars_and_shines_keep_their_timetable(float seconds, int cars, bool shines)
    {
        // Arrive would spend a Moment first and shift all the times in the table.
        var play = HeadlessGame.AtHome();
        play.Wait(seconds);

        Assert.Equal(cars, play["cars"].Children.Count(vehicle => vehicle.IsShown));
        Assert.Equal((shines, shines), (play.IsShown("mode3_go/shine"), play.IsShown("mode4_go/shine")));
    }
}
