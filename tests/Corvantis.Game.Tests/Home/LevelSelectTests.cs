/*
 * Checks the level prompt of the city resort: the page it opens on, turning pages by arrow and
 * swipe, and the tiles that start a level. OpenCity unlocks every level and stores the current
 * one, so that this alone decides the page, and PageShown reads the page back.
 */
using static Corvantis.Game.Tests.Home.HomeSteps;

namespace Corvantis.Game.Tests.Home;

public sealed class LevelSelectTests
{
    /// <summary>
    /// A fixed point is used because the tile beneath it changes with the page.
    /// </summary>
    private static readonly Vector2 OnTheLastTile = new(4.8f, -1.1f);

    /// <summary>
    /// A page holds ten levels, so 10 is on page 1 and 11 on page 2. Stored values out of range are
    /// brought to the nearest level: 99 to 50 and -3 to 1.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1)]
    [InlineData(11, 11, 2)]
    [InlineData(50, 50, 5)]
    [InlineData(99, 50, 5)]
    [InlineData(-3, 1, 1)]
    public void It_opens_on_the_page_of_the_level_last_played(int stored, int level, int page)
    {
        var play = OpenCity(stored);

        Assert.Equal(page, PageShown(play));
        Assert.True(play[$"screen{page}/{level}/level_text"].Get<Animator>().Enabled);
        Assert.Equal(page == 1 ? "ui/round_grey" : "ui/round_green", play.PictureOf("back_mode3"));
    }

    [Fact]
    public void The_arrows_stop_silently_at_both_ends_and_reopening_returns_to_the_level()
    {
        var play = OpenCity(1);
        play.Platform.Audio.Played.Clear();
        // From page 1 the back tap and the last two next taps do nothing. The other four reach
        // page 5, with one sound each.
        play.TapThrough(["back_mode3", .. Enumerable.Repeat("next_mode3", 6)]);
        Assert.Equal(5, PageShown(play));
        Assert.Equal(4, play.Platform.Audio.Played.Count);

        play.TapThrough("Level_prompt_mode3/Panel/close", "mode3_go");
        Assert.Equal(1, PageShown(play));
        Assert.Equal("ui/round_grey", play.PictureOf("back_mode3"));
    }

    [Fact]
    public void A_swipe_turns_one_page_and_starts_no_level()
    {
        var play = OpenCity(20);
        play.Swipe(OnTheLastTile, OnTheLastTile - new Vector2(4, 0));
        Assert.Equal(3, PageShown(play));
        // A short swipe turns the page as well if it is quick: half a unit in two ticks.
        play.Swipe(OnTheLastTile, OnTheLastTile + new Vector2(0.5f, 0), ticks: 2);
        Assert.Equal(2, PageShown(play));

        // Back puts the exit question over the prompt, and the pages beneath must then ignore
        // swipes.
        play.PressBack();
        play.Swipe(OnTheLastTile, OnTheLastTile - new Vector2(4, 0));
        Assert.Equal(2, PageShown(play));
    }

    [Fact]
    public void Tiles_show_their_stars_and_only_unlocked_ones_start_a_level()
    {
        var prefs = SavedStates.ReadyFor(Resort.City, 3);
        // Level 3 is given an impossible 77 stars, which must show as none.
        prefs.Set(Resort.City.Keys.LevelStars, (int[])[3, 2, 77]);
        var play = Arrive(prefs);
        play.TapThrough("mode3_go");
        // Stars are counted by picture, because a star object can be shown on an open tile before
        // any star is earned.
        int StarsOf(int level) => play[$"screen1/{level}"].Children.Count(child => child.IsShown && child.TryGet<Sprite>()?.Picture?.Name == "ui/star");

        Assert.Equal((3, 2, 0), (StarsOf(1), StarsOf(2), StarsOf(3)));
        Assert.False(play.CanTap("screen1/4") || play.IsShown("screen1/4/star1"));

        play.TapThrough("screen1/2");
        Assert.Null(play.Platform.Audio.Music.Clip);
        play.WaitForScene(Resort.City.StoreScene);
        Assert.Equal((2, 2), (play.Game.Progress.LevelOf(Resort.City), prefs.GetInt(Resort.City.Keys.CurrentLevel)));
    }

    private static HeadlessGame OpenCity(int currentLevel)
    {
        var prefs = SavedStates.ReadyFor(Resort.City, Resort.LevelCount);
        prefs.Set(Resort.City.Keys.CurrentLevel, currentLevel);
        var play = Arrive(prefs);
        play.TapThrough("mode3_go");
        return play;
    }

    /// <summary>
    /// Single throws unless exactly one page is shown, so every call also checks that pages do not
    /// overlap.
    /// </summary>
    private static int PageShown(HeadlessGame play) => Enumerable.Range(1, 5).Single(page => play.IsShown($"screen{page}"));
}
