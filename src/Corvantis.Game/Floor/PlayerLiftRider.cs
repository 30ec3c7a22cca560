namespace Corvantis.Game.Floor;

/// <summary>The player's lift rides, which on the way up the right lift also sink the trolley's layers and raise them again.</summary>
public sealed class PlayerLiftRider(LevelContext level, SceneObject p_img) : LiftRider(level, "waypoint", p_img, secondsToStepOut: 0.3f)
{
    /// <summary>The pictures on the trolley.</summary>
    public required IReadOnlyList<SceneObject> p_img_plus_child { get; init; }

    public override void Call(string operation)
    {
        if (operation == "waypoint_1_2_fn" && Walker.NextName == "waypoint 2_2")
            SetOrders(trolley: -7500, load: -7555);
        else if (operation == "waypoint_2_2_fn" && Walker.NextName != "waypoint 1_2")
            SetOrders(trolley: -999, load: -995);
        base.Call(operation);
    }

    private void SetOrders(int trolley, int load)
    {
        Object["p_img/cart"].SortingOrder = trolley;
        foreach (var picture in p_img_plus_child)
            picture.SortingOrder = load;
    }
}
