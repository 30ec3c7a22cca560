namespace Corvantis.Game.Floor;

/// <summary>Walks the player along the path to the head of the tap queue, and then asks for the next.</summary>
public sealed class resort_wayPointMover(LevelContext level) : WaypointFollower, ITicking
{
    /// <summary>A path is being walked; no other is built meanwhile.</summary>
    public bool isStartMoving { get; set; }

    public override List<wayPoint> waypoints => level.wphold.waypoints;

    public void OnFrame()
    {
        if (isStartMoving)
            Step();
    }

    /// <summary>Sets out on the path that has just been built.</summary>
    public void moving()
    {
        Rewind();
        isStartMoving = true;
    }

    protected override void Face(Heading heading) => level.ps_obj.Poses.Walk(heading);

    protected override void OnPathEnded()
    {
        level.ps_obj.Poses.Stand();
        remove_item();
    }

    /// <summary>Takes the place just reached off the tap queue, and sets out for the next.</summary>
    private void remove_item()
    {
        level.wphold.remove_food_item();
        level.wphold.click_on_item();
    }
}
