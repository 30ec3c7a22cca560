using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

/// <summary>Walks a guest along its route, keeps its place in the reception queue and does what the end of each route means.</summary>
public sealed class resort_waymover(LevelContext level) : WaypointFollower, ITicking, ITappable, IWaypointOperations
{
    private const float QueueSpacing = 0.8f;
    private const float SecondsOfPaperwork = 6;

    /// <summary>The guest has still to join the reception queue.</summary>
    private bool check_wait_on_enter;

    /// <summary>How far short of the desk the guest stops; at 0 it walks on.</summary>
    private float stop_next_customer_dist;

    /// <summary>The frame step runs.</summary>
    public bool customer_StartMoving { get; set; }

    /// <summary>The reception queue has moved up, and the guest is to take its new place.</summary>
    public bool reset_check_wait_on_enter { get; set; }

    public override List<wayPoint> waypoints => wayHolder.waypoints;

    private resort_wayHolder wayHolder => field ??= Object.Get<resort_wayHolder>();

    private resort_customer this_customer => wayHolder.this_customer;

    private resort_waymover? Companion => wayHolder.customer_child?.waymove_obj;

    private Animator Receptionist => Stage["receptionist"].Get<Animator>();

    public void OnFrame()
    {
        if (!customer_StartMoving)
            return;
        KeepPlaceInQueue();
        Step();
    }

    /// <summary>The tap on the desk guest, which opens the room choice.</summary>
    public void OnTap()
    {
        if (!wayHolder.move_to_reception || level.ps_obj.empty_room_count() == 0)
            return;
        wayHolder.LeaveOffWaitingAtDesk();
        level.ps_obj.checking_rooms_empty(wayHolder);
        After(SecondsOfPaperwork, rec_workingTime);
    }

    public void Call(string operation)
    {
        switch (operation)
        {
            case "type1": Face(Heading.DownLeft); break;
            case "type2": Face(Heading.DownRight); break;
            case "type3": Face(Heading.UpRight); break;
            case "type4": Face(Heading.UpLeft); break;
            case "Destroy_customer": Object.Destroy(); break;
            case "destroy_outside": Current.callFunction_2 = ""; break;
        }
    }

    /// <summary>Sets out on the route from its first waypoint.</summary>
    public void SetOut()
    {
        suspended = false;
        stop_next_customer_dist = 0;
        customer_StartMoving = true;
        Rewind();
        AimAtCurrent();
    }

    protected override void OnFirstFrame()
    {
        check_wait_on_enter = wayHolder.customer_parent is null;
        base.OnFirstFrame();
    }

    protected override void Face(Heading heading) => this_customer.Walk(heading);

    protected override void OnPathEnded()
    {
        if (wayHolder.end_customer)
            Object.Destroy();
        else if (wayHolder.move_to_reception)
            ReachDesk();
        else if (wayHolder.move_to_room && !wayHolder.exit_customer)
            Start(customer_hold(wayHolder.Room));
        else if (wayHolder.move_tosofa)
            wayHolder.SitDown();
        else
            this_customer.counter_wait_anim();
    }

    private void KeepPlaceInQueue()
    {
        var queue = level.cust_manage_obj.customer_onreception;
        if (check_wait_on_enter && currentWaypoint == waypoints.Count - 1)
        {
            check_wait_on_enter = false;
            stop_next_customer_dist = queue.Count * QueueSpacing;
            queue.Add(wayHolder);
        }
        if (reset_check_wait_on_enter)
        {
            reset_check_wait_on_enter = false;
            var place = queue.IndexOf(wayHolder);
            MoveUp(place * QueueSpacing);
            Companion?.MoveUp(place);
        }
        if (stop_next_customer_dist > 0 && DistanceToTarget <= stop_next_customer_dist)
        {
            WaitInQueue();
            Companion?.WaitInQueue();
        }
    }

    private void MoveUp(float distanceFromDesk)
    {
        suspended = false;
        stop_next_customer_dist = distanceFromDesk;
    }

    private void WaitInQueue()
    {
        suspended = true;
        this_customer.waiting_counter_anim();
    }

    private void ReachDesk()
    {
        Receptionist.Play("receptionist_anim");
        if (Companion is { } companion)
        {
            companion.this_customer.counter_wait_anim();
            companion.suspended = true;
        }
        this_customer.counter_wait_anim();
        this_customer.SetBubbleShown(true);
        wayHolder.add_bar_to_customer();
        Object.Get<TapArea>().Enabled = true;
        level.Tutorial.GuestReachedDesk(wayHolder);
    }

    private void rec_workingTime() => Receptionist.Play("rec_ideal");

    /// <summary>The guest goes into its room, and comes out again with its next request.</summary>
    private IEnumerator<Wait> customer_hold(resort_rooms room)
    {
        room.Door.Hide();
        yield return Wait.Seconds(0.05f);
        this_customer.img_go.Hide();
        wayHolder.customer_child?.Object.Hide();
        yield return Wait.Seconds(0.03f);
        room.Door.Show();
        yield return Wait.Seconds(1.5f);
        this_customer.img_go.Show();
        Object.Position = room.StandingPlace;
        this_customer.idle_wait_front_anim();
        wayHolder.cust_next_request();
    }
}
