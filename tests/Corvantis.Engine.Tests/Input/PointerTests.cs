/*
 * Sends presses, moves and releases to the stage and checks which object reacts. Input is queued
 * and takes effect in a tick, so the tests tick before they count. Buttons made by AddButton share
 * the clicks counter.
 */
namespace Corvantis.Engine.Tests.Input;

public sealed class PointerTests
{
    private readonly Stage stage = new();
    private int clicks;

    private SceneObject Root => stage.Scene.Root;

    [Fact]
    public void A_tap_goes_to_the_topmost_live_area_alone_and_a_bare_area_shields()
    {
        List<string> log = [];
        var shield = Root.Add("shield").InLayer(9).With(new TapArea(World.Size));
        // Attach returns the tap area, so the third tap below finds the area disabled while its
        // object is still shown.
        var front = Root.Add("front").InLayer(2).With(new Probe(log)).Attach(new TapArea(new(2)));
        Root.Add("back").InLayer(1).With(new Probe(log)).Attach(new TapArea(new(2)));

        Tap();
        shield.Hide();
        Tap();
        front.Enabled = false;
        Tap();

        // The shield swallows the first tap, the front takes the second and the back the third.
        // The probes log other events too, hence the filter.
        Assert.Equal(["front:tap", "back:tap"], log.Where(entry => entry.EndsWith(":tap", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1920, 1080, 1450, 340, true)]
    [InlineData(1920, 1080, 1470, 340, false)]
    [InlineData(960, 1000, 725, 400, true)]
    [InlineData(960, 1000, 725, 220, false)]
    public void A_pixel_is_traced_through_the_window_and_the_parents_and_the_bars_take_no_tap(int width, int height, int x, int y, bool hits)
    {
        // In the world this button reaches from x = 3 to 5, and beyond the top edge.
        AddButton(Root.Add("parent", new(2, 0)).Scaled(2).Add("button", new(1, 1)), new(1, 10));
        // In the narrow window the picture is half as wide, so 725 matches 1450, and bars lie
        // above and below it. The button reaches beyond the top edge, so at y = 220 it is the bar
        // alone that stops the tap.
        stage.Input.Viewport = new(new(width, height));

        stage.Input.PointerDown(new(x, y));
        stage.Input.PointerUp(new(x, y));
        stage.Tick();

        Assert.Equal(hits ? 1 : 0, clicks);
    }

    [Fact]
    public void Clicks_inside_one_frame_all_count_one_a_tick()
    {
        AddButton(Root.Add("button"), new(2));
        for (var i = 0; i < 3; i++)
            stage.Click(0);

        stage.Tick();
        // The other two clicks wait for later ticks and are not merged.
        Assert.Equal(1, clicks);
        stage.Tick(5);
        Assert.Equal(3, clicks);
    }

    /// <summary>
    /// A button of size 2 reaches from -1 to 1: 0.98 is just inside and 1.5 outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1)]
    [InlineData(0.98f, 0.98f, 1)]
    [InlineData(0, 1.5f, 0)]
    [InlineData(1.5f, 0, 0)]
    public void A_button_acts_when_pressed_and_released_on_it_even_at_the_rim_it_dips_away_from(float pressedAt, float releasedAt, int expected)
    {
        AddButton(Root.Add("button"), new(2));

        stage.Down(pressedAt);
        // Gives the pressed button time to dip, so its rim has moved before the release.
        stage.Tick(10);
        Assert.Equal(0, clicks);
        stage.Up(releasedAt);
        stage.Tick();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Losing_the_focus_ends_a_press_without_a_click()
    {
        AddButton(Root.Add("button"), new(2));
        stage.Down(0);
        stage.Tick();

        // Forgets the press, so the release below has nothing to complete.
        stage.SetFocus(false);
        stage.SetFocus(true);
        stage.Up(0);
        stage.Tick();

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(-0.1f, false)]
    [InlineData(-1f, true)]
    public void A_drag_scrolls_and_cancels_the_button_it_began_on_but_a_tremble_does_not(float distance, bool scrolls)
    {
        var map = Root.Add("map");
        var scroll = map.Attach(new ScrollView(travel: 20));
        // Reaches from -3 to 3, so a release at -1 is still on the button, and only the drag can
        // have cancelled the click.
        AddButton(map.Add("building"), new(6));

        stage.Down(0);
        stage.Tick();
        stage.Move(distance);
        stage.Tick(5);
        stage.Up(distance);
        stage.Tick(30);

        Assert.Equal(scrolls ? 0 : 1, clicks);
        // One unit of a travel of 20 is 0.05.
        Assert.Equal(scrolls ? 0.05f : 0, scroll.Value, tolerance: 0.001f);
    }

    private void AddButton(SceneObject button, Vector2 size) => button.Attach(new Button(size, () => clicks++));

    private void Tap()
    {
        stage.Click(0);
        stage.Tick();
    }
}
