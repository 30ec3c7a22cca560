using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Customers;

/// <summary>Lets the level's guests arrive as rooms come free, keeps the reception queue and counts how the level stands.</summary>
public class resort_customer_manager(LevelContext level, GuestStock stock) : Component, ITicking
{
    /// <summary>The last single guest and the last couple only come from this level on.</summary>
    private const int FirstLevelOfAllGuests = 25;

    private const int VipTemplate = 14;

    /// <summary>The guests made so far.</summary>
    private int count_gen;

    /// <summary>The guests still to make before the next room comes free.</summary>
    private int initial_customer;

    // The next template of each list.
    private int custType1_count;
    private int custType2_count;
    private int custType3_count;

    public GuestStock Stock => stock;

    public GuestRoutes Routes { get; } = new(level);

    public int customer_total => Table.total_customer;

    /// <summary>The guests who have yet to leave; the level is complete at 0.</summary>
    public int level_com_check { get; set; }

    public int bonus_amount { get; set; }

    /// <summary>The guests who have paid.</summary>
    public int customer_served { get; set; }

    public bool isTimeOut { get; set; }

    /// <summary>Raised when a room may have come free.</summary>
    public bool isGenerateCustomer { get; set; }

    /// <summary>The reception queue; the first stands at the desk.</summary>
    public List<resort_wayHolder> customer_onreception { get; } = [];

    protected LevelContext Level => level;

    private Level_manager_resort Table => field ??= Object.Get<Level_manager_resort>();

    private bool IsTutorialPending => level.Resort.HasTutorials && level.Game.Prefs.GetBool(Keys.ResortTutorial);

    public void OnFrame()
    {
        if (!isGenerateCustomer)
            return;
        isGenerateCustomer = false;
        Generate(chk_available_rooms());
    }

    /// <summary>Lets this many guests arrive one after another, in place of any who were still to come.</summary>
    public void Generate(int guests)
    {
        initial_customer = guests;
        Stop(nameof(gen_customer));
        Start(nameof(gen_customer), gen_customer());
    }

    /// <summary>Takes a guest out of the reception queue, and has the others move up.</summary>
    public void LeaveReception(resort_wayHolder guest)
    {
        customer_onreception.Remove(guest);
        foreach (var waiting in customer_onreception)
            waiting.waymove_obj.reset_check_wait_on_enter = true;
    }

    protected override void OnCreated()
    {
        Table.level_details(level.Number);
        level_com_check = customer_total;
    }

    protected override void OnFirstFrame()
    {
        if (level.Number < FirstLevelOfAllGuests)
        {
            stock.normal_customer.RemoveAt(stock.normal_customer.Count - 1);
            stock.couple_cutsomers.RemoveAt(stock.couple_cutsomers.Count - 1);
        }
        var chance = level.Game.Chance;
        custType1_count = chance.Next(stock.normal_customer.Count - 1);
        custType2_count = chance.Next(stock.normal_sofa.Count - 1);
        custType3_count = chance.Next(stock.couple_cutsomers.Count - 1);
        if (IsTutorialPending)
            custType1_count = 0;
        if (level.Tutorial.IsVipPending)
            custType1_count = VipTemplate;
        stock.total_food_sprite[Items.Drink - 1] = stock.drink2_imgs[level.UpgradeOf(Items.Food(Items.Drink)) - 1];
    }

    private static GuestTemplate NextOf(List<GuestTemplate> templates, ref int next)
    {
        var template = templates[next];
        next = (next + 1) % templates.Count;
        return template;
    }

    /// <summary>Takes the front entry; the default once the list has run out.</summary>
    private static T? Take<T>(List<T> list)
    {
        if (list is not [var first, ..])
            return default;
        list.RemoveAt(0);
        return first;
    }

    private int chk_available_rooms() => level.ps_obj.empty_room_count() - customer_onreception.Count;

    private IEnumerator<Wait> gen_customer()
    {
        do
        {
            yield return Wait.Seconds(IsTutorialPending ? 1 : level.Game.Chance.Next(3, 5));
            if (count_gen >= customer_total || initial_customer <= 0 || isTimeOut)
                yield break;
            count_gen++;
            GiveRequests(MakeGuest($"cust{count_gen}").this_customer);
        }
        while (--initial_customer > 0);
    }

    private resort_wayHolder MakeGuest(string name)
    {
        switch (Take(Table.custType))
        {
            case 3:
                var parent = NextOf(stock.couple_cutsomers, ref custType3_count)(name);
                parent.CompanionTemplate = NextOf(stock.normal_sofa, ref custType2_count);
                return parent;
            case 2:
                var sofaGuest = NextOf(stock.normal_sofa, ref custType2_count)(name);
                sofaGuest.onsofa_request = true;
                return sofaGuest;
            default:
                return NextOf(stock.normal_customer, ref custType1_count)(name);
        }
    }

    private void GiveRequests(resort_customer guest)
    {
        for (var left = Take(Table.custOrderNO); left > 0; left--)
        {
            if ((level.Tutorial.IsActive ? Items.Food(Items.WaterTap) : Take(Table.custItemNO)) is { } food)
                guest.AskFor(food);
        }
    }
}
