using Corvantis.Game.Customers;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Floor;

/// <summary>
/// The hints of the city's first level, and the one about the VIP. The floor reports what happens; a step shows its
/// hint and holds time until the tap it asks for. It holds only for a tap that can be made, so it cannot get stuck.
/// </summary>
public sealed class Tutorial(LevelContext level) : Component, ITicking
{
    /// <summary>The only room in play until the tutorial is over.</summary>
    public const int FirstRoom = 11;

    private SceneObject? hint;
    private ServicePoint? awaited;
    private bool holdsTime;

    public bool IsActive => level.Game.IsFirstLevelTutorial(level.Resort);

    public bool IsVipPending => level.Resort.HasTutorials && level.Number == Resort.VipLevel && level.Game.Prefs.GetBool(Keys.VipTutorial);

    /// <summary>The player is switched off when the level ends.</summary>
    private bool IsLevelOver => !level.ps_obj.Enabled;

    public void OnFrame()
    {
        if (hint is not null && IsLevelOver)
            Dismiss();

        // Closing the pause panel lets time run, but a step that was waiting goes on waiting.
        if (holdsTime)
            Stage.TimeScale = 0;
    }

    public void GuestReachedDesk(resort_wayHolder guest)
    {
        if (IsActive && level.ps_obj.empty_room_count() > 0)
        {
            Show("tut_tapKey");
        }
        else if (guest.IsVip && IsVipPending)
        {
            level.Game.Prefs.Set(Keys.VipTutorial, false);
            Show("tut_vipRoom");
        }
    }

    public void RoomChoiceOpened() => AskFor(level.Room(FirstRoom), "tut_selectRoom");

    public void RequestShown(string request)
    {
        if (!IsActive)
            return;
        var luggage = level.Luggage(FirstRoom);
        if (!Items.IsLuggage(request))
            Show("tut_itemRequest");
        else if (luggage.Object.IsShown && !luggage.IsQueued)
            AskFor(luggage, "tut_tapLug");
        else if (!luggage.Object.IsShown)
            LuggageLoaded();
    }

    public void LuggageTapped(resort_trolly_pickup luggage)
    {
        Tapped(luggage);
        if (!holdsTime)
            AskFor(level.Room(FirstRoom), "tut_tapRoom1", hold: false);
    }

    public void LuggageLoaded() => AskForDelivery("tut_tapRoom1");

    /// <summary>The guest's first request has been read.</summary>
    public void AskForWater() => AskFor(level.Counter(Items.WaterTap), "tut_waterTap");

    public void FoodLoaded(int food)
    {
        if (food == Items.WaterTap)
            AskForDelivery("tut_tapRoom2");
    }

    public void BillShown() => AskFor(level.Room(FirstRoom), "tut_collectMoney");

    public void GarbageLeft(resort_rooms room)
    {
        if (room.garbage_in_room)
            AskFor(room, "tut_tapGar");
    }

    public void GarbageLoaded() => AskFor(level.Dustbin, "tut_tapDustbin");

    /// <summary>Lets time go on if this is the tap that was asked for.</summary>
    public void Tapped(ServicePoint point)
    {
        if (point != awaited)
            return;

        // One bottle is enough.
        if (point is resort_food_counter)
            point.Area.Enabled = false;
        Dismiss();
    }

    /// <summary>Ends the first-level tutorial for good.</summary>
    public void Finish()
    {
        if (!IsActive)
            return;
        level.Game.Prefs.Set(Keys.ResortTutorial, false);
        level.ps_obj.ReleaseHeldBackRoom();
        Dismiss();
        level.uiob.set_counter_collider_true();
    }

    /// <summary>Hides the hint and lets time go on.</summary>
    public void Dismiss()
    {
        hint?.Hide();
        if (holdsTime)
            Stage.TimeScale = 1;
        (hint, awaited, holdsTime) = (null, null, false);
    }

    protected override void OnDestroyed() => Dismiss();

    /// <summary>A player who has tapped the room already needs no telling.</summary>
    private void AskForDelivery(string name)
    {
        var room = level.Room(FirstRoom);
        if (!room.IsQueued)
            AskFor(room, name);
    }

    private void AskFor(ServicePoint point, string name, bool hold = true)
    {
        if (!IsActive || IsLevelOver)
            return;
        Show(name, hold);
        awaited = point;
        point.Area.Enabled = true;
    }

    private void Show(string name, bool hold = true)
    {
        var next = Object[name];
        if (next != hint)
            hint?.Hide();
        (hint, awaited, holdsTime) = (next, null, hold);
        hint.Show();
        if (hold)
            Stage.TimeScale = 0;
    }
}
