/*
 * Keeps a counter's stock and its shelf pictures in step: TryTake and PutBack both go through
 * Restock, which needs the level and stock that the first frame reads.
 */
namespace Corvantis.Game.Floor;

/// <summary>A food counter. Its stock has to last the level; only the water tap never runs out.</summary>
public sealed class resort_food_counter(LevelContext level) : ServicePoint(level)
{
    private const string InStock = "item";
    private const string Taken = "item_change";

    public int upgrade_value { get; private set; }

    /// <summary>The items left.</summary>
    public int health { get; private set; }

    private SceneObject Shelf => Object.Upgrade(upgrade_value);

    public override void OnTap()
    {
        Level.Tutorial.Tapped(this);
        base.OnTap();
    }

    public bool TryTake()
    {
        if (health <= 0)
            return false;
        Restock(-1, InStock, Taken);
        return true;
    }

    public void PutBack() => Restock(1, Taken, InStock);

    protected override void OnCreated() => Level.Game.Prefs.Ensure(Level.Resort.Keys.Upgrade(Object.Name), 1);

    protected override void OnFirstFrame()
    {
        (upgrade_value, health, _) = Level.rc_details.Food_fn(counter_number);
        Object.ShowUpgrade(upgrade_value);
    }

    private void Restock(int change, string from, string to)
    {
        // Returning before the count changes keeps the water tap's stock at its starting value, so
        // TryTake goes on succeeding there.
        if (counter_number == Items.WaterTap)
            return;
        health += change;
        var picture = Shelf[from];
        // The name records the state: a taken picture is no longer found as stock, and PutBack
        // finds it by its new name.
        picture.Name = to;
        picture.SetShown(to == InStock);
    }
}
