using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Floor;

/// <summary>A resort's last level with everything open, to which guests come when a test calls for them.</summary>
internal sealed class Shift
{
    public const int Single = 1;
    public const int SofaGuest = 2;
    public const int Couple = 3;

    /// <summary>Every item is at its top level, but those that are named.</summary>
    public Shift(Resort resort, params (string Item, int Level)[] upgrades)
    {
        var prefs = SavedStates.ReadyFor(resort, Resort.LevelCount).WithUpgrades(resort, Resort.TopUpgrade);
        foreach (var (item, level) in upgrades)
            prefs.Set(resort.Keys.Upgrade(item), level);
        Play = HeadlessGame.InLevel(resort, Resort.LevelCount, prefs);
        Level = new(Play.Game, resort);
        Manager.Generate(0);
    }

    public HeadlessGame Play { get; }
    public LevelContext Level { get; }
    public resort_player Player => Level.ps_obj;
    public resort_customer_manager Manager => Level.cust_manage_obj;
    public IReadOnlyList<SceneObject> Guests => Play["guests"].Children;
    public string Dustbin => Level.Resort == Resort.City ? "dust8" : "dust7";

    /// <summary>The next guest, just as it appears in the street.</summary>
    public resort_wayHolder Arrive(int kind = Single, params string[] foods)
    {
        var table = Manager.Object.Get<Level_manager_resort>();
        table.custType.Insert(0, kind);
        table.custOrderNO.Insert(0, foods.Length);
        table.custItemNO.InsertRange(0, foods);
        var waiting = table.custType.Count;
        Manager.isGenerateCustomer = false;
        Manager.Generate(1);
        Play.WaitUntil(() => table.custType.Count < waiting);
        return Guests[^1].Get<resort_wayHolder>();
    }

    public resort_wayHolder AtDesk(int kind = Single, params string[] foods)
    {
        var guest = Arrive(kind, foods);
        Play.WaitUntil(() => guest.Object.Get<TapArea>().Enabled);
        return guest;
    }

    public resort_wayHolder CheckIn(int room, int kind = Single, params string[] foods)
    {
        var guest = AtDesk(kind, foods);
        Play.Tap(guest.Object);
        Play.Tap($"room{room}");
        return guest;
    }

    /// <summary>Checks a guest in and brings its luggage at once; the player stays at the room.</summary>
    public resort_wayHolder MoveIn(int room, int kind = Single, params string[] foods)
    {
        var guest = CheckIn(room, kind, foods);
        Go($"lugg{room}", $"room{room}");
        Play.WaitUntil(() => !guest.this_customer.food_req_list.Any(Items.IsLuggage));
        return guest;
    }

    /// <summary>Taps these places and waits until the player has been to them all.</summary>
    public void Go(params string[] places)
    {
        foreach (var place in places)
            Play.Tap(place);
        Play.WaitUntil(() => Player.Food_counter_name_list.Count == 0, seconds: 60);
    }

    public void WaitForRequest(resort_wayHolder guest) => Play.WaitUntil(() => guest.this_customer.requesting_item, seconds: 60);

    /// <summary>Waits for as long as a guest's patience lasts, and for its walks.</summary>
    public void Outwait(resort_wayHolder guest, Func<bool> condition) => Play.WaitUntil(condition, guest.Patience.wait_time + 30);

    /// <summary>The path that the player would take, without walking it. With no start, it is the level's first.</summary>
    public List<wayPoint> PathOf(int? from, int to)
    {
        foreach (var stop in from is { } start ? [start, to] : (int[])[to])
        {
            Player.Food_counter_name_list.Add($"stop{stop}");
            Level.wphold.click_on_item();
            Player.Food_counter_name_list.Clear();
            Level.Walker.isStartMoving = false;
        }
        return Level.wphold.waypoints;
    }

    /// <summary>"3 2 1_1" for the waypoints of those names.</summary>
    public static string Codes(IEnumerable<wayPoint> path) => string.Join(' ', path.Select(point => point.Name.Split(' ')[1]));

    public static HeadlessGame WithTutorial(int level, string key, int seed = 1, string language = Languages.Default)
    {
        var prefs = SavedStates.ReadyFor(Resort.City, level, language);
        prefs.Set(key, true);
        var play = HeadlessGame.InLevel(Resort.City, level, prefs, seed: seed);
        play.Wait(0.6f);
        return play;
    }

    public static void PauseAndResume(HeadlessGame play)
    {
        play.Tap("pause_btn");
        play.Wait(0.5f);
        play.Tap("pause_pmpt/Panel/resume");
    }
}
