/*
 * Checks the order in which DrawList lists the visible sprites and how it places them between two
 * ticks. Step ticks the stage and composes the list once, so successive steps give the list a
 * previous and a current position.
 */
namespace Corvantis.Engine.Tests.Drawing;

public sealed class DrawListTests
{
    private readonly Stage stage = new();
    private readonly DrawList list = new();

    private SceneObject Root => stage.Scene.Root;

    [Fact]
    public void Drawing_goes_by_order_then_by_depth_and_a_figure_sorts_as_one()
    {
        Add(stage.Kept, "loading").InLayer(9);
        var near = Add(Root, "near", y: -1).InLayer(0);
        Add(near, "bubble").InLayer(5);
        Add(near, "hat", y: 4);
        var far = Add(Root, "far", y: 1).InLayer(0);
        // Keeps the cart's layer 7 inside this figure; without it the cart would be drawn over
        // "near".
        far.SortsAsOne = true;
        Add(far, "cart").InLayer(7);
        Add(far, "arm");
        Add(Root, "floor", y: -5).InLayer(-1);
        Add(Add(Root, "hidden").Hidden(), "its_child").InLayer(3);

        // "far" comes before "near" because a higher y lies further back. The hat follows its
        // parent despite its own y.
        Assert.Equal(["floor", "far", "arm", "cart", "near", "hat", "bubble", "loading"], Step().Select(item => item.Visual.Object.Name));
    }

    [Theory]
    [InlineData(0.2f, 1, false, 0.05f)]
    [InlineData(5f, 1, false, 5f)]
    [InlineData(0.2f, -1, false, 0.2f)]
    [InlineData(0.2f, 1, true, 0.2f)]
    public void A_step_is_drawn_on_its_way_but_not_a_jump_a_turn_or_a_reappearance(float step, int facing, bool hiddenBetween, float drawnAt)
    {
        var walker = Add(Root, "walker");
        Step();
        walker.SetShown(!hiddenBetween);
        Step();

        walker.Show();
        (walker.Position, walker.Scale) = (new Vector2(step, 0), new Vector2(facing, 1));

        // A quarter of the way along a step of 0.2 is 0.05; in the other cases the new position
        // holds at once.
        Assert.Equal(drawnAt, Assert.Single(Step()).TransformAt(0.25f).Translation.X, tolerance: 0.0001f);
    }

    private static SceneObject Add(SceneObject parent, string name, float y = 0) => parent.Add(name, new(0, y)).With(new Sprite(name));

    private DrawItem[] Step()
    {
        stage.Tick();
        list.Compose(stage);
        return list.Items.ToArray();
    }
}
