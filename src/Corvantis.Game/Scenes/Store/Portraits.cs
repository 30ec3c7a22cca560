/*
 * Draws an item at a chosen level inside a frame. AddPortrait makes the frame and returns a
 * delegate that can be called again for another item or level. DrawnIn supplies the replacing of
 * the last drawing and serves the gain plates too. Draw uses flat art for the cart and most
 * decorations, and builds real props for the parrot, counters and rooms, which Pose then fits to
 * the frame.
 */
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Figures;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;
using Corvantis.Game.Store;

namespace Corvantis.Game.Scenes.Store;

/// <summary>Large pictures of the store's items for its prompts, made from the props that stand in the resort.</summary>
internal static class Portraits
{
    /// <summary>
    /// Also decides in StoreFloor which tags are given the item's own picture.
    /// </summary>
    public static bool HangsOnWall(string item) => item is "painting" or "lamp";

    /// <summary>Adds a frame, and returns the means of filling it.</summary>
    public static Portrait AddPortrait(this SceneObject parent, string name, ResortProps props, Vector2 at, bool shining)
    {
        var frame = parent.AddPicture(name, "ui/showcase", at, new(3.4f, 3.2f));
        // The rays hang on the frame rather than on the drawing, so they stay when the drawing is
        // replaced.
        if (shining)
            frame.AddRays(default, 3);
        return DrawnIn(frame, (portrait, item, level) => Draw(portrait, props, item, level));
    }

    /// <summary>Draws each item into a new child of the frame, in place of the last.</summary>
    public static Portrait DrawnIn(SceneObject frame, Action<SceneObject, string, int> draw)
    {
        // Captured by the returned delegate, so each frame remembers its own drawing. It is null
        // until the first call, when there is nothing to destroy.
        SceneObject? shown = null;
        return (item, level) =>
        {
            shown?.Destroy();
            shown = frame.Add($"{item}_{level}");
            draw(shown, item, level);
        };
    }

    /// <summary>
    /// The parrot is tested before the other decorations so that it is built from its pieces
    /// instead of a single picture. Rooms are the fallback for any number above FoodKinds.
    /// </summary>
    private static void Draw(SceneObject portrait, ResortProps props, string item, int level)
    {
        var resort = props.Plan.Resort;
        var number = resort.CounterOf(item);
        if (item == resort.CartItem)
            portrait.AddPicture("picture", Trolley.Front(level), new(0, -0.25f), new(2.5f));
        else if (item == "parrot")
            Pose(props.AddDecoration(portrait, "picture", props.Plan.Decorations[item]), -1.2f, 1.5f);
        else if (resort.Decorations.Contains(item))
            portrait.AddPicture("picture", props.Plan.Art($"{item}_{level}"), new(0, HangsOnWall(item) ? 0.25f : -0.45f), new(2.9f, 2.2f));
        else if (number <= Resort.FoodKinds)
            Pose(props.AddCounter(portrait, "picture", number), -1f, 1.55f);
        else
            Pose(props.AddRoom(portrait, "picture", Resort.RoomOf(number)), -0.95f, 1.22f);

        void Pose(SceneObject prop, float y, float scale)
        {
            // Clears the sorting order of the prop and of all its parts, so that none keeps one
            // meant for the resort floor. The position set next replaces the one the prop was
            // built with.
            foreach (var piece in prop.Descendants().Prepend(prop))
                piece.SortingOrder = null;
            prop.Position = new(0, y);
            prop.Scaled(scale).Upgrade(level).Show();
        }
    }
}
