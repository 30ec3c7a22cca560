using Corvantis.Game.Customers;
using Corvantis.Game.Levels;

namespace Corvantis.Game.Floor;

/// <summary>The level being played, and the objects of its scene that its behaviours call on; each is looked up by name once.</summary>
public sealed class LevelContext(RunningGame game, Resort resort)
{
    private Dictionary<string, wayPoint>? waypoints;

    public RunningGame Game => game;
    public Resort Resort => resort;
    public int Number => game.Progress.LevelOf(resort);

    /// <summary>The per-item value table.</summary>
    public resort_counter_details rc_details { get; } = new(game.Prefs, resort);

    /// <summary>The player.</summary>
    public resort_player ps_obj => field ??= game.Stage["Player"].Get<resort_player>();

    /// <summary>The player's path builder.</summary>
    public resort_wayPointHolder wphold => field ??= game.Stage["WaypointsHolder"].Get<resort_wayPointHolder>();

    /// <summary>The customer manager.</summary>
    public resort_customer_manager cust_manage_obj => field ??= game.Stage["customer_manager"].Get<resort_customer_manager>();

    /// <summary>The HUD.</summary>
    public resort_UIManager uiob => field ??= game.Stage["UI Root"].Get<resort_UIManager>();

    /// <summary>The cart panel.</summary>
    public resort_cart_slider rs_slid => field ??= game.Stage["player_cart_panel"].Get<resort_cart_slider>();

    public resort_wayPointMover Walker => field ??= ps_obj.Object.Get<resort_wayPointMover>();

    public Tutorial Tutorial => field ??= game.Stage["tutorial"].Get<Tutorial>();

    public resort_dustbin Dustbin => field ??= game.Stage["floor_Counters"].Children.SelectMany(point => point.Components).OfType<resort_dustbin>().First();

    /// <summary>The luggage carpet.</summary>
    public SceneObject trolly_on_carpet => field ??= game.Stage[nameof(trolly_on_carpet)];

    public wayPoint Waypoint(string name)
    {
        waypoints ??= game.Stage.Objects().Select(found => found.TryGet<wayPoint>()).OfType<wayPoint>().ToDictionary(point => point.Name);
        return waypoints[name];
    }

    public resort_rooms Room(int number) => game.Stage[$"rooms/room{number}"].Get<resort_rooms>();

    public resort_food_counter Counter(int food) => game.Stage[$"floor_Counters/Food{food}"].Get<resort_food_counter>();

    public resort_trolly_pickup Luggage(int room) => trolly_on_carpet[Items.Luggage(room)].Get<resort_trolly_pickup>();

    /// <summary>The stored level of an item, kept within what can be pictured.</summary>
    public int UpgradeOf(string item) => Math.Clamp(game.Prefs.Ensure(resort.Keys.Upgrade(item), 1), 1, Resort.TopUpgrade);
}
