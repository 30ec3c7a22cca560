using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Game.Scenes.Level;

/// <summary>
/// Lays out the waypoints of the player ("waypoint …") and of the guests ("way …"). No leg outside a lift is exactly
/// level or upright, since a figure only turns on a slant.
/// </summary>
internal sealed class WaypointNetwork(string prefix)
{
    /// <summary>How far in front of a sofa one stands; a guest's seat is this far behind.</summary>
    public const float BeforeSofa = 0.12f;

    /// <summary>How far behind the foot of the wall a lift's passenger stands.</summary>
    public const float InsideCabin = 0.04f;

    private const float CounterLane = -0.92f;
    private const float LobbyLanding = -0.55f;

    /// <summary>The lift's doors get a moment's start.</summary>
    private const float SecondsAtLanding = 0.04f;

    public static void Build(SceneObject root, LevelContext level, ResortPlan plan, Walkways ways)
    {
        new WaypointNetwork("waypoint").AddForPlayer(root.Add("WaypointsHolder"), level, plan, ways);
        new WaypointNetwork("way").AddForGuests(root.Add("customer_WayHolder"), plan, ways);
    }

    private static Vector2 AtSofa(ResortPlan plan, int sofa) => plan.Sofas[sofa].At - new Vector2(0, BeforeSofa);

    private void AddForPlayer(SceneObject holder, LevelContext level, ResortPlan plan, Walkways ways)
    {
        var city = plan.Resort == Resort.City;
        AddCorridor(holder.Add(resort_wayPointHolder.TopChain), Building.Corridor - 0.14f, roomOperation: "room_req_check");
        AddCabins(holder);

        var stops = new SortedDictionary<int, (Vector2 At, string Operation)>
        {
            [ways.CarpetNumber] = (ways.AtCarpet, "get_lagguage"),
            [ways.DustbinNumber] = (Building.Dustbin + new Vector2(-0.35f, -0.55f), "reached_dustbin"),
        };
        for (var food = 1; food <= Resort.FoodKinds; food++)
            stops[food] = (Building.Along(CounterLane - 0.008f * food, Building.Counter(food).X), "add_item_in_cart");
        if (!city)
        {
            stops[8] = (new(7.9f, -1.9f), "player_layer_change");
            stops[9] = (new(9.2f, -2.05f), "reached_exit_counter");
        }

        var lobby = holder.Add("waypoint_holder_bottom");
        AddLanding(lobby, "1_1", Building.Along(LobbyLanding, -Building.LiftX));
        foreach (var (number, stop) in stops)
            Add(lobby, $"{number}", stop.At, stop.Operation);
        AddLanding(lobby, "1_2", Building.Along(LobbyLanding, Building.LiftX));

        // She serves a sofa from beside the guest, so as not to hide it.
        var lounge = holder.Add(resort_wayPointHolder.SofaChain);
        Add(lounge, "3_1", ways.SofaLane.Left);
        Add(lounge, "30", AtSofa(plan, 0) + new Vector2(-0.85f, -0.3f), "sofa1_request_fn");
        Add(lounge, "31", AtSofa(plan, 1) + new Vector2(-0.95f, -0.3f), "sofa2_request_fn");
        Add(lounge, "3_2", ways.SofaLane.Right);

        var start = Add(holder, "start", ways.PlayerStart);
        holder.Attach(city ? new resort_wayPointHolder(level, start) : new resort2_wayPointHolder(level, start));
    }

    private void AddForGuests(SceneObject holder, ResortPlan plan, Walkways ways)
    {
        AddCorridor(holder.Add("way_holder_top"), Building.Corridor + 0.04f, roomOperation: "");
        AddCabins(holder);
        AddLanding(holder, "1_1", Building.Along(LobbyLanding - 0.08f, -Building.LiftX));
        AddLanding(holder, "1_2", Building.Along(LobbyLanding - 0.08f, Building.LiftX));
        Add(holder, "4", new(0, -1.2f));

        Add(holder, "0_1", ways.Doorstep);
        Add(holder, "0", ways.AtDesk);
        Add(holder, "0_2", ways.PastDesk);
        Add(holder, "0_3", ways.WayOut);

        Add(holder, "3_1", ways.SofaLane.Left);
        Add(holder, "30", AtSofa(plan, 0));
        Add(holder, "31", AtSofa(plan, 1));
        Add(holder, "3_2", ways.SofaLane.Right);

        if (plan.Resort != Resort.Beach)
            return;
        Add(holder, "0_4", new(6.3f, -2.2f), "check_waiting_quque");
        Add(holder.Add("exit_queue", new(0.1f, -2.65f)), "move", resort2_customer_manager.Approach, "quque_add");
        Add(holder, "0_5", resort2_customer_manager.SlotOf(0) + new Vector2(0.1f, -0.15f));
        Add(holder, "0_6", new(10.5f, -4.6f));
    }

    /// <summary>The upper floor from lift to lift. The numbers between the rooms' are plain corridor.</summary>
    private void AddCorridor(SceneObject chain, float height, string roomOperation)
    {
        AddLanding(chain, "2_1", Building.Along(height, -Building.LiftX));
        for (var number = Resort.Rooms[0]; number <= Resort.Rooms[^1]; number++)
        {
            var isRoom = Resort.Rooms.Contains(number);
            var x = isRoom ? Building.Room(number).X : (Building.Room(number - 1).X + Building.Room(number + 1).X) / 2;
            Add(chain, $"{number}", Building.Along(height, x), isRoom ? roomOperation : "");
        }
        AddLanding(chain, "2_2", Building.Along(height, Building.LiftX));
    }

    private void AddCabins(SceneObject holder)
    {
        // A little to the outside, so that the step in and out is not upright.
        const float X = Building.LiftX + 0.04f;
        AddLiftStop("1_aaa", Building.LowerWallBase, -X);
        AddLiftStop("1_bbb", Building.UpperWallBase, -X);
        AddLiftStop("1_ccc", Building.LowerWallBase, X);
        AddLiftStop("1_ddd", Building.UpperWallBase, X);

        void AddLiftStop(string code, float floor, float x) => Add(holder, code, Building.Along(floor + InsideCabin, x), LiftRider.OperationAt(prefix, code));
    }

    private void AddLanding(SceneObject parent, string code, Vector2 at) => Add(parent, code, at, LiftRider.OperationAt(prefix, code), SecondsAtLanding);

    private wayPoint Add(SceneObject parent, string code, Vector2 at, string operation = "", float delay = 0) =>
        parent.Add($"{prefix} {code}", at).Attach(new wayPoint { callFunction = operation, delay = delay });
}
