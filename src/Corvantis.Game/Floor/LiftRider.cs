namespace Corvantis.Game.Floor;

/// <summary>
/// Rides a walker through the lifts. Where its path goes from a lift's junction on one floor to that on the other,
/// the two stops inside the cabin are put in between, and the figure is out of sight from the first to the second.
/// </summary>
/// <param name="level">The level.</param>
/// <param name="prefix">"waypoint" for the player's network, "way" for the guests'.</param>
/// <param name="figure">What is hidden during a ride.</param>
/// <param name="secondsToStepOut">How long the walker waits in the cabin while the doors open.</param>
public class LiftRider(LevelContext level, string prefix, SceneObject figure, float secondsToStepOut) : Component, IWaypointOperations
{
    private static readonly Landing LowerLeft = new("1_1", "1_aaa", "left_down1");
    private static readonly Landing UpperLeft = new("2_1", "1_bbb", "left_up1");
    private static readonly Landing LowerRight = new("1_2", "1_ccc", "right_down");
    private static readonly Landing UpperRight = new("2_2", "1_ddd", "right_up2");

    protected WaypointFollower Walker => field ??= Object.Get<WaypointFollower>();

    /// <summary>The operation that a lift's junction or cabin stop names, such as "way_1_1_fn".</summary>
    public static string OperationAt(string prefix, string code) => $"{prefix}_{code}_fn";

    public virtual void Call(string operation)
    {
        if (operation == "set_player_t_f")
            HideIfNextIs(LowerLeft.Cabin);
        else if (operation == "set_player_t_f_2")
            HideIfNextIs(LowerRight.Cabin);
        else if (operation.StartsWith(prefix, StringComparison.Ordinal))
        {
            Ride(operation, LowerLeft, UpperLeft);
            Ride(operation, UpperLeft, LowerLeft);
            Ride(operation, LowerRight, UpperRight);
            Ride(operation, UpperRight, LowerRight);
        }
    }

    private void Ride(string operation, Landing here, Landing there)
    {
        if (operation == OperationAt(prefix, here.Junction) && NextIs(there.Junction))
        {
            Walker.InsertNext(level.Waypoint($"{prefix} {here.Cabin}"), level.Waypoint($"{prefix} {there.Cabin}"));
            Open(here);
        }
        else if (operation == OperationAt(prefix, here.Cabin))
        {
            figure.Hide();
            if (!NextIs(here.Junction))
                return;
            Open(here);
            Start(delay_for_true());
        }
    }

    private IEnumerator<Wait> delay_for_true() => Walker.SuspendFor(secondsToStepOut, then: figure.Show);

    private bool NextIs(string code) => Walker.NextName == $"{prefix} {code}";

    private void HideIfNextIs(string code)
    {
        if (NextIs(code))
            figure.Hide();
    }

    private void Open(Landing landing)
    {
        foreach (var half in Stage[landing.Frame].Children)
            half.Get<resort_lift_anim>().open_door();
    }

    /// <summary>One lift on one floor: the waypoint before its doors, the one inside, and the door frame.</summary>
    private sealed record Landing(string Junction, string Cabin, string Frame);
}
