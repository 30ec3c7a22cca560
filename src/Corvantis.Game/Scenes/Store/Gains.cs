/*
 * Fills a small plate with pictures that count what an item yields at a given level. AddGain makes
 * the plate once and hands back a delegate; each call to it clears the last drawing through
 * Portraits.DrawnIn and runs Draw. Draw picks the kind of item, and AddRow centres the repeated
 * pictures.
 */
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;
using Corvantis.Game.Store;

namespace Corvantis.Game.Scenes.Store;

/// <summary>Shows on a plate what an item gives at a level: a counter's stock, a room's rent, the cart's places, a decoration's splendour.</summary>
internal static class Gains
{
    /// <summary>Adds the plate, and returns the means of filling it.</summary>
    public static Portrait AddGain(this SceneObject parent, string name, ResortPlan plan, Vector2 at)
    {
        var plate = parent.AddPicture(name, "ui/pill", at, new(3.6f, 0.88f));
        return Portraits.DrawnIn(plate, (gain, item, level) => Draw(gain, plan, item, level));
    }

    /// <summary>
    /// The cart and the decorations are recognised by name before the number is looked at. Whatever
    /// is left above FoodKinds is taken for a room, so a new kind of item needs its own branch
    /// before that. Levels count from 1: level 1 reads the first rent.
    /// </summary>
    private static void Draw(SceneObject gain, ResortPlan plan, string item, int level)
    {
        var resort = plan.Resort;
        var number = resort.CounterOf(item);
        if (item == resort.CartItem)
        {
            // The level sets only the number of slots. Slot 1 carries food 1, slot 2 food 2, each
            // in its first-level picture.
            foreach (var (index, slot) in AddRow(gain, "ui/slot", resort_counter_details.CapacityOf(level), 0.63f).Index())
                slot.AddPicture("load", plan.Food(index + 1, 1), size: new(0.52f));
        }
        else if (resort.Decorations.Contains(item))
        {
            AddRow(gain, "store/splendour", level, 0.66f);
        }
        else if (number <= Resort.FoodKinds)
        {
            AddRow(gain, plan.Food(number, level), resort_counter_details.StockOf(number, level), 0.53f);
        }
        else
        {
            gain.AddPicture("key", "items/key", new(-0.85f, 0), new(0.58f));
            gain.AddLabel("rent", $"{resort.RoomRents[level - 1]}", default, new(1, 0.56f), Styles.Body(0.5f));
            gain.AddPicture("coin", "ui/coin", new(0.85f, 0), new(0.58f));
        }
    }

    /// <summary>
    /// Spreading into an array runs the Select at once; returned lazily, it would draw nothing for
    /// callers that ignore the result. Three pieces 0.53 apart stand at -0.53, 0 and 0.53, and a
    /// count of 0 draws none.
    /// </summary>
    private static SceneObject[] AddRow(SceneObject gain, Picture piece, int count, float spacing) =>
        [.. Enumerable.Range(0, count).Select(index => gain.AddPicture("piece", piece, new(spacing * (index - (count - 1) / 2f), 0.01f), new(0.6f)))];
}
