/*
 * Runs the waypoint operations around the beach's exit counter, ignoring names that Call does not
 * know. It adds two waypoints to the walker's route on the way in or out, and changes the player's
 * sorting order behind the counter. Arrival sets is_player_at_counter and StepAway clears it,
 * which decides whether ShowBill shows the bill.
 */
using Corvantis.Game.Customers;

namespace Corvantis.Game.Floor;

/// <summary>The beach player's way to, stay at and way from the place behind the exit counter.</summary>
/// <param name="level">The level.</param>
/// <param name="bill_img">Shown over the player while she stands there and a guest waits to pay.</param>
public sealed class ExitCounterActions(LevelContext level, SceneObject bill_img) : Component, IWaypointOperations
{
    /// <summary>The sorting order of the player's picture behind the counter.</summary>
    public const int BehindCounter = -6000;

    private const string Counter = "waypoint 9";

    public bool is_player_at_counter { get; private set; }

    private resort_wayPointMover Walker => level.Walker;

    private PlayerPoses Poses => level.ps_obj.Poses;

    public void Call(string operation)
    {
        switch (operation)
        {
            case nameof(reached_exit_counter): reached_exit_counter(); break;
            case nameof(customer_bill_genrate): customer_bill_genrate(); break;
            case nameof(player_layer_change): player_layer_change(); break;
            case "waypoint_1_2_fn" when Walker.NextName == Counter: GoRound("waypoint 7", "waypoint 8"); break;
        }
    }

    public void ShowBill() => bill_img.SetShown(is_player_at_counter);

    public void HideBill() => bill_img.Hide();

    private void reached_exit_counter()
    {
        // Tests the route's last waypoint, not the next: a route ending at the counter counts as
        // arrival, while one going on to 1_2 is a departure.
        if (Walker.waypoints[^1].Name == Counter)
        {
            Poses.facing_set = Stance.exit_recp;
            is_player_at_counter = true;
            customer_bill_genrate();
        }
        else if (Walker.NextName == "waypoint 1_2")
        {
            StepAway();
            GoRound("waypoint 8", "waypoint 7");
        }
    }

    private void customer_bill_genrate()
    {
        // With another type of manager, or nobody at the counter, the picture stays as it was; it
        // is not hidden here.
        if (level.cust_manage_obj is resort2_customer_manager { customer_onexit_counter.Count: > 0 })
            bill_img.Show();
    }

    private void player_layer_change()
    {
        Poses.is_cart_layer_freeze = Walker.NextName == Counter;
        if (Poses.is_cart_layer_freeze)
            Poses.p_img.SortingOrder = BehindCounter;
        else
            StepAway();
        // Must follow the branches, as it builds on the order they set: -6000 behind the counter
        // gives the cart -6001.
        Poses.p_img["cart"].SortingOrder = Poses.p_img.SortingOrder - 1;
    }

    private void StepAway()
    {
        HideBill();
        is_player_at_counter = false;
        Poses.p_img.SortingOrder = Figure.SortingOrder;
    }

    private void GoRound(string first, string second) => Walker.InsertNext(level.Waypoint(first), level.Waypoint(second));
}
