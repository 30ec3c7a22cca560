using System.Globalization;

namespace Corvantis.Game.Floor;

/// <summary>Turns the head of the tap queue into a path along the chains of the player's waypoints.</summary>
public class resort_wayPointHolder(LevelContext level, wayPoint start_way) : Component
{
    public const string TopChain = "waypoint_holder_top";
    public const string SofaChain = "waypoint_holder_bottom2";

    /// <summary>The current path; before the first, just the place where the player stands.</summary>
    public List<wayPoint> waypoints { get; private set; } = [start_way];

    /// <summary>The number of the latest path's destination, where the idle player stands; null before the first path.</summary>
    public int? desti_point_val { get; private set; }

    /// <summary>Builds the path to the queue's head and sets out, unless a path is being walked or nothing is queued.</summary>
    public void click_on_item()
    {
        if (level.Walker.isStartMoving || level.ps_obj.Food_counter_name_list is not [var head, ..])
            return;
        var current_point_val = desti_point_val;
        desti_point_val = Items.NumberIn(head);
        waypoints = PathBetween(current_point_val, desti_point_val.Value);
        level.Walker.moving();
    }

    /// <summary>Takes the head off the queue at the end of its path.</summary>
    public void remove_food_item()
    {
        level.Walker.isStartMoving = false;
        RemoveEntry(0);
    }

    /// <summary>Takes an entry off the queue, hides its marks and renumbers the others.</summary>
    public void RemoveEntry(int index)
    {
        var names = level.ps_obj.Food_counter_name_list;

        // A luggage entry bears the carpet's number, not its piece's name, so it is not found: the piece looks after its own marks.
        Stage.Find(names[index])?.Get<ServicePoint>().HideMarks();
        names.RemoveAt(index);
        level.ps_obj.Food_counter_filling_list.RemoveAt(index);
        update_other_food_counter_index();
    }

    protected virtual List<wayPoint> PathBetween(int? from, int to)
    {
        var destination = PlaceOf(to);
        if (from is not { } start)
            return FirstPath(destination);
        var current = PlaceOf(start);
        if (current.ChainName != destination.ChainName)
            return PathAcross(current, destination);
        var step = Math.Sign(to - start);
        return [.. Enumerable.Range(0, Math.Abs(to - start) + 1).Select(i => Numbered(start + i * step))];
    }

    protected wayPoint Numbered(int number) => Named(number.ToString(CultureInfo.InvariantCulture));

    private wayPoint Named(string code) => level.Waypoint($"waypoint {code}");

    private List<wayPoint> FirstPath(Place destination)
    {
        wayPoint[] beginning = destination.ChainName == TopChain ? [Named("3_2"), Named("1_2")] : [start_way];
        return [.. beginning, .. destination.ToLastEnd.Reverse()];
    }

    /// <summary>Goes round by the end that is nearer to the destination; only a tie is settled by where the player stands.</summary>
    private List<wayPoint> PathAcross(Place current, Place destination)
    {
        var (curr_start_index, curr_end_index) = (current.Before, current.After);
        var (dest_start_index, dest_end_index) = (destination.Before, destination.After);
        var byFirstEnds = dest_start_index == dest_end_index ? curr_start_index < curr_end_index : dest_start_index < dest_end_index;
        wayPoint[] junction = current.ChainName == SofaChain || destination.ChainName == SofaChain ? [Named(byFirstEnds ? "1_1" : "1_2")] : [];
        return byFirstEnds
            ? [.. current.ToFirstEnd, .. junction, .. destination.ToFirstEnd.Reverse()]
            : [.. current.ToLastEnd, .. junction, .. destination.ToLastEnd.Reverse()];
    }

    private Place PlaceOf(int number)
    {
        var point = Numbered(number);
        var holder = point.Object.Parent!;
        wayPoint[] chain = [.. holder.Children.Select(child => child.Get<wayPoint>())];
        return new(holder.Name, chain, Array.IndexOf(chain, point));
    }

    private void update_other_food_counter_index()
    {
        foreach (var (index, name) in level.ps_obj.Food_counter_name_list.Index())
            Stage.Find(name)?.Get<ServicePoint>().SetOrderNumber(index + 1);
    }

    /// <summary>A waypoint in its chain, with the number of waypoints before it.</summary>
    private sealed record Place(string ChainName, wayPoint[] Chain, int Before)
    {
        public int After => Chain.Length - 1 - Before;

        public IEnumerable<wayPoint> ToFirstEnd => Chain.Take(Before + 1).Reverse();

        public IEnumerable<wayPoint> ToLastEnd => Chain.Skip(Before);
    }
}
