using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

// A guest with nothing more to ask pays, leaves garbage in its room and walks out.
public partial class resort_wayHolder
{
    private const string Leaving = "empty";
    private const int VipBonus = 9;

    /// <summary>The guest waits for its bill to be collected.</summary>
    public bool customer_pay_wait { get; protected set; }

    public bool HasPaid { get; private set; }

    /// <summary>The guest is leaving, or is at the beach's exit counter: it will not go into its room again.</summary>
    public bool exit_customer { get; protected set; }

    /// <summary>The guest vanishes at the end of its route.</summary>
    public bool end_customer { get; private set; }

    /// <summary>A guest who leaves does so from the desk, never having had a room.</summary>
    private bool without_entry_exit => this_customer.AllottedRoom is null;

    /// <summary>Collects the bill with the rent, books it and sends the guest out.</summary>
    public void player_collect_money()
    {
        var manager = level.cust_manage_obj;
        Patience.Clear();
        HasPaid = true;
        total_money_given += Room.Rent;
        if (IsVip && Room.counter_number == Resort.VipRoom)
        {
            total_money_given += VipBonus;
            manager.bonus_amount += VipBonus;
        }
        chk_for_extra_bonus();

        level.ps_obj.player_collect_money += total_money_given;
        manager.customer_served++;
        level.uiob.counter_amount_anim(this_customer.alloted_room_name);
        exit_customer_here();
    }

    /// <summary>The pay stage: in the city the guest waits at its room with the cash.</summary>
    protected virtual IEnumerator<Wait> pay_add_bar_wait()
    {
        yield return Wait.Seconds(1);
        level.Tutorial.BillShown();
        Body.IsDrawn = true;
        this_customer.idle_wait_front_anim();
        customer_child?.Object.Hide();
        WaitToPay();
    }

    protected void WaitToPay()
    {
        customer_pay_wait = true;
        this_customer.ShowBubble(level.cust_manage_obj.Stock.cash_img);
        add_bar_to_customer();
    }

    /// <summary>Leaves garbage in the room if it is still this guest's, and takes along any luggage that never came.</summary>
    protected void VacateRoom()
    {
        if (this_customer.AllottedRoom is not { } room || room.room_customer != this)
            return;
        TakeLuggageAlong(room);
        room.Vacate();
    }

    /// <summary>Luggage that is still asked for goes with the guest, from the carpet or from the cart.</summary>
    private void TakeLuggageAlong(resort_rooms room)
    {
        if (this_customer.food_req_list is [var request, ..] && Items.IsLuggage(request))
            level.rs_slid.reset_lagguage_ingame(room.counter_number);
    }

    protected virtual List<wayPoint> ExitRoute() =>
        without_entry_exit ? Routes.FromDeskToStreet() : Routes.FromRoomToStreet(Room.counter_number);

    /// <summary>Runs once for every guest but a companion, paid or not.</summary>
    protected virtual void exit_customer_here()
    {
        var manager = level.cust_manage_obj;
        Object.Tag = Leaving;
        end_customer = exit_customer = true;
        VacateRoom();
        this_customer.SetBubbleShown(false);
        manager.isGenerateCustomer |= without_entry_exit;
        moving(ExitRoute());
        LeadCompanionOut();

        var hud = level.uiob;
        if (--manager.level_com_check == 0)
            hud.comp_level_category();
        if (!manager.isTimeOut)
            return;
        hud.customer_leftAfterTime = Math.Max(hud.customer_leftAfterTime - 1, 0);
        if (hud.customer_leftAfterTime == 0)
        {
            hud.customer_stopped_fail_level = true;
            hud.stop_timer();
        }
    }

    /// <summary>The decorations' bonus is shown on the result panel, but is no part of the bill.</summary>
    private void chk_for_extra_bonus()
    {
        level.cust_manage_obj.bonus_amount += level.Resort.BonusDecorations.Sum(chkBonus);
        if (level.UpgradeOf("entry_floor") == 1)
            level.cust_manage_obj.bonus_amount += level.Game.Chance.Next(3);
    }

    private int chkBonus(string decoration) => level.UpgradeOf(decoration) - 1;
}
