using Corvantis.Game.Customers;

namespace Corvantis.Game.Floor;

/// <summary>A guest room: free, then given to a guest, then littered, and free again once the garbage is picked up.</summary>
/// <param name="level">The level.</param>
/// <param name="store_counter_number">The room's kind, 1 to 6, whose level it has.</param>
public sealed class resort_rooms(LevelContext level, int store_counter_number) : ServicePoint(level)
{
    public int upgrade_value { get; private set; }

    public bool isroom_empty { get; private set; } = true;

    public resort_wayHolder? room_customer { get; private set; }

    public bool garbage_in_room { get; private set; }

    /// <summary>The first two rooms are the player's from the start; the others have a cover until they are bought.</summary>
    public bool IsOwned => Object.Find("room_grey") is null || Level.Game.Prefs.GetBool(Level.Resort.Keys.RoomBought(counter_number));

    public int Rent => Level.Resort.RoomRents[upgrade_value - 1];

    public SceneObject Door => Object.Upgrade(upgrade_value)["door"];

    public Vector2 StandingPlace => Object["standingPlace"].WorldPosition;

    public override void OnTap()
    {
        var player = Level.ps_obj;
        Level.Tutorial.Tapped(this);
        if (player.room_req_customer is { } guest && isroom_empty && player.all_rooms.Contains(this))
            Assign(guest);
        else if (!IsQueued)
            Enqueue(showMarks: !IsPlayersDestination);
    }

    public void ShowChoice(bool offered)
    {
        Area.Enabled |= offered;
        Object["entry_arrow"].SetShown(offered);
        Object["not_empty_screen"].SetShown(!offered);
    }

    public void HideChoice()
    {
        Object["entry_arrow"].Hide();
        Object["not_empty_screen"].Hide();
    }

    /// <summary>The guest goes and leaves garbage behind.</summary>
    public void Vacate()
    {
        room_customer = null;
        garbage_in_room = true;
        Object["garbage"].Show();
        Area.Enabled = false;
        Start(collect_garbage());
    }

    public void Clean()
    {
        Object["garbage"].Hide();
        garbage_in_room = false;
        isroom_empty = true;
        JoinOpenChoice();
    }

    /// <summary>A room that comes free while a guest is choosing can be chosen, and must not go on looking taken.</summary>
    public void JoinOpenChoice()
    {
        if (Level.ps_obj.room_req_customer is not null)
            ShowChoice(offered: true);
    }

    protected override void OnFirstFrame()
    {
        upgrade_value = Level.UpgradeOf($"room{store_counter_number}");
        Level.Game.Prefs.Set(Level.Resort.Keys.Upgrade(Object.Name), upgrade_value);
        chk_rightUpgraded_room();
        Object.Find("room_grey")?.SetShown(!IsOwned);
        if (!IsOwned)
            Area.Enabled = Enabled = false;
    }

    private void chk_rightUpgraded_room() => Object.ShowUpgrade(upgrade_value);

    private void Assign(resort_wayHolder guest)
    {
        isroom_empty = false;
        room_customer = guest;
        Level.ps_obj.rooms_touch_layer();

        var luggage = Level.Luggage(counter_number);
        guest.this_customer.AskFirstFor(luggage);
        guest.move_cust_to_room(this);
        luggage.gen_luggage_on_carpet();
        Level.cust_manage_obj.LeaveReception(guest);
    }

    /// <summary>Makes the littered room tappable again.</summary>
    private IEnumerator<Wait> collect_garbage()
    {
        yield return Wait.NextFrame;
        if (Level.Tutorial.IsActive)
            yield return Wait.Seconds(0.5f);
        Area.Enabled = true;
        Level.Tutorial.GarbageLeft(this);
    }
}
