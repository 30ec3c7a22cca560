using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

/// <summary>The beach's guests pay on their way out: this keeps their queue at the exit counter, and is its cashier.</summary>
public sealed class resort2_customer_manager(LevelContext level, GuestStock stock) : resort_customer_manager(level, stock)
{
    /// <summary>From this length on, a newcomer walks straight to its slot and not to the queue's usual approach.</summary>
    private const int LongQueue = 3;

    private const float RepackSpeed = 8;
    private const float SecondsToCashUp = 1;

    private static readonly Vector2 HeadSlot = new(8, -3);
    private static readonly Vector2 SlotSpacing = new(-0.5f, -0.3f);

    /// <summary>Where "way move" lies in its parent while the queue is short.</summary>
    public static Vector2 Approach => new(6.34f, -0.61f);

    /// <summary>The exit queue; a companion stands right behind its parent.</summary>
    public List<resort2_wayHolder> customer_onexit_counter { get; } = [];

    private SceneObject WayMove => Level.Waypoint("way move").Object;

    /// <summary>The head stands a little apart from the rest.</summary>
    public static Vector2 SlotOf(int place) => HeadSlot + SlotSpacing * (place == 0 ? 0 : place + 1);

    /// <summary>A guest joins the queue, and brings its companion in with it.</summary>
    public void check_waiting_quque(resort2_wayHolder guest)
    {
        if (guest.customer_parent is null)
        {
            customer_onexit_counter.Add(guest);
            if (guest.customer_child is resort2_wayHolder companion)
                customer_onexit_counter.Add(companion);
        }
        waypoint_move(guest);
    }

    public void waypoint_move(resort2_wayHolder guest)
    {
        if (customer_onexit_counter.Count >= LongQueue && customer_onexit_counter.IndexOf(guest) is >= 0 and var place)
            WayMove.WorldPosition = SlotOf(place);
    }

    /// <summary>Takes a guest and its companion out of the queue, and has the others move up.</summary>
    public void LeaveExitQueue(resort2_wayHolder guest)
    {
        if (customer_onexit_counter.RemoveAll(queued => queued == guest || queued == guest.customer_child) == 0)
            return;
        Level.ps_obj.Object.Get<ExitCounterActions>().HideBill();
        Stop(nameof(queue_update));
        Start(nameof(queue_update), queue_update());
    }

    public void CallCashier() => Start(nameof(pay_bill_by_cashier), pay_bill_by_cashier());

    public void CollectFromHead() => customer_onexit_counter.FirstOrDefault()?.player_collect_money();

    /// <summary>Moves the guests up one after another.</summary>
    private IEnumerator<Wait> queue_update()
    {
        for (var place = 0; place < customer_onexit_counter.Count; place++)
        {
            if (customer_onexit_counter.Count < LongQueue)
                WayMove.Position = Approach;
            else if (place == customer_onexit_counter.Count - 1)
                WayMove.WorldPosition = SlotOf(place);

            var guest = customer_onexit_counter[place];
            while (!guest.StepIntoSlot(place, RepackSpeed))
                yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> pay_bill_by_cashier()
    {
        yield return Wait.Seconds(SecondsToCashUp);

        // Before the payment, which may bring the next head to the counter at once and call the cashier anew.
        Stop(nameof(pay_bill_by_cashier));
        CollectFromHead();
    }
}
