using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

/// <summary>A beach guest does not pay at its room: it queues at the exit counter.</summary>
public sealed class resort2_wayHolder(LevelContext level) : resort_wayHolder(level)
{
    private const float SpeedIntoSlot = 2;
    private const float NearEnough = 0.05f;

    private bool boundForCounter;

    private resort2_customer_manager Queue => (resort2_customer_manager)Level.cust_manage_obj;

    public override void Call(string operation)
    {
        switch (operation)
        {
            case nameof(Queue.check_waiting_quque): Queue.check_waiting_quque(this); break;
            case nameof(Queue.waypoint_move): Queue.waypoint_move(this); break;
            case nameof(quque_add): quque_add(); break;
            default: base.Call(operation); break;
        }
    }

    /// <summary>Takes over from the walker for one frame's step towards a slot of the exit queue. True once the guest stands there.</summary>
    public bool StepIntoSlot(int place, float speed)
    {
        waymove_obj.customer_StartMoving = false;
        var slot = resort2_customer_manager.SlotOf(place);
        if (Vector2.Distance(Object.Position, slot) > NearEnough)
        {
            waymove_obj.StepTowards(slot, speed);
            return false;
        }
        if (place > 0)
            this_customer.counter_wait_anim();
        else
            pay_add_bar_exitcounter();
        return true;
    }

    protected override IEnumerator<Wait> pay_add_bar_wait()
    {
        yield return Wait.Seconds(0.1f);
        VacateRoom();
        boundForCounter = true;
        moving(Routes.FromRoomToExitCounter(Room.counter_number));
        LeadCompanionOut();
    }

    protected override List<wayPoint> ExitRoute() => boundForCounter ? Routes.FromExitCounterToStreet() : base.ExitRoute();

    protected override void exit_customer_here()
    {
        Queue.LeaveExitQueue(this);
        base.exit_customer_here();
    }

    private void quque_add() => Start(maintain_queue());

    /// <summary>Leads the guest into its slot, which moves up with the queue, unless it is paid for first.</summary>
    private IEnumerator<Wait> maintain_queue()
    {
        yield return Wait.Seconds(0.1f);
        while (Queue.customer_onexit_counter.IndexOf(this) is >= 0 and var place && !StepIntoSlot(place, SpeedIntoSlot))
            yield return Wait.NextFrame;
    }

    /// <summary>At the counter. Both the guest's own walk and the queue's moving up can bring it there, but it shows its bill once.</summary>
    private void pay_add_bar_exitcounter()
    {
        this_customer.Exitcounter_wait_anim();
        if (customer_pay_wait)
            return;
        exit_customer = true;
        WaitToPay();
        Level.ps_obj.Object.Get<ExitCounterActions>().ShowBill();
        Queue.CallCashier();
    }
}
