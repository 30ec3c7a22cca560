using Corvantis.Game.Floor;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Customers;

/// <summary>
/// Leads a guest through its visit: to the desk, to its room, and through its requests one at a time.
/// Sofas and couples, and paying and leaving, are in this class's other two files.
/// </summary>
public partial class resort_wayHolder(LevelContext level) : Component, IWaypointOperations
{
    /// <summary>The tag of a guest who has not begun to leave.</summary>
    public const string Staying = "customer";

    private const float SecondsBetweenRequests = 1;

    private static readonly Vector2 BarPlace = new(0.2f, 1.9f);

    /// <summary>How many times a request has been taken up; the second may be carried to a sofa.</summary>
    private int onsecond_request;

    /// <summary>"vip" for the VIP.</summary>
    public string customer_category { get; init; } = "";

    public bool IsVip => customer_category == "vip";

    /// <summary>The guest's bill so far.</summary>
    public int total_money_given { get; set; }

    /// <summary>The route being walked, which a companion shares.</summary>
    public List<wayPoint> waypoints { get; private set; } = [];

    /// <summary>From the guest's arrival until it is tapped at the desk; never for a companion.</summary>
    public bool move_to_reception { get; private set; }

    /// <summary>Bound for, or staying in, its room.</summary>
    public bool move_to_room { get; private set; }

    public resort_customer this_customer => field ??= Object.Get<resort_customer>();

    public resort_waymover waymove_obj => field ??= Object.Get<resort_waymover>();

    public PatienceBar Patience => field ??= Object.Get<PatienceBar>();

    public resort_rooms Room => this_customer.AllottedRoom ?? throw new InvalidOperationException($"{Object.Name} has no room.");

    protected LevelContext Level => level;

    protected GuestRoutes Routes => level.cust_manage_obj.Routes;

    protected Figure Body => field ??= this_customer.img_go.Get<Figure>();

    public virtual void Call(string operation)
    {
        if (operation == nameof(add_wait_on_reception))
            add_wait_on_reception();
        else if (operation == nameof(reset_customer_queue_onreception))
            reset_customer_queue_onreception();
    }

    /// <summary>The guest has been tapped at the desk, or has given up there.</summary>
    public void LeaveOffWaitingAtDesk()
    {
        move_to_reception = false;
        Object.Get<TapArea>().Enabled = false;
        Patience.Clear();
    }

    public void move_cust_to_room(resort_rooms room)
    {
        this_customer.AllottedRoom = room;
        this_customer.SetBubbleShown(false);
        move_to_room = true;
        moving(Routes.FromDeskToRoom(room.counter_number));
        if (customer_child is { } companion)
        {
            companion.this_customer.AllottedRoom = room;
            companion.moving(waypoints);
        }
    }

    /// <summary>Takes up the next request: shows it, or carries it to a sofa, or back from one.</summary>
    public void cust_next_request()
    {
        if (this_customer.food_req_list.Count == 0)
        {
            if (customer_parent is { } parent)
                HandBackTo(parent);
            else
                remove_food_item_gen_next();
            return;
        }

        onsecond_request++;
        var toSofa = onsecond_request == 2 && IsASofaFree;
        if (toSofa && onsofa_request)
            GoToSofa();
        else if (move_tosofa && onsecond_request >= 4)
            move_custSofaToRoom();
        else if (toSofa && customer_child is { } companion)
            SendToSofa(companion);
        else
            ShowRequest();
    }

    /// <summary>Clears the current request, less what the wait for it costs, and goes on to whatever comes next.</summary>
    public void remove_food_item_gen_next()
    {
        Body.IsDrawn = false;
        total_money_given -= PatienceBar.DeductionAt(Patience.bar_value);
        Patience.Clear();
        this_customer.DropRequest();

        if (this_customer.food_req_list.Count > 0)
            After(SecondsBetweenRequests, wait_to_gen_next_request);
        else if (move_tosofa)
            move_custSofaToRoom();
        else if (total_money_given > 0)
            Start(pay_add_bar_wait());
        else
            exit_customer_here();
    }

    public void add_bar_to_customer()
    {
        level.Game.Sound.Raise(this_customer.IsFemale ? SoundFlag.isfemale_waiting : SoundFlag.ismale_waiting);
        Patience.Begin(IsOnFirstSofa ? BarPlace + FirstSofaLift : BarPlace, GiveUp);
    }

    protected override void OnCreated() => waypoints = Routes.ToDesk();

    protected override void OnFirstFrame()
    {
        move_to_reception = customer_parent is null;
        if (CompanionTemplate is { } template)
            Start(gen_child_customer(template));
        moving(waypoints);
    }

    /// <summary>Sets out on a route.</summary>
    protected void moving(List<wayPoint> route)
    {
        waypoints = route;
        Body.IsDrawn = true;
        waymove_obj.SetOut();
    }

    private void wait_to_gen_next_request()
    {
        Body.IsDrawn = true;
        cust_next_request();
    }

    private void ShowRequest()
    {
        customer_child?.Object.Hide();
        this_customer.ShowRequest();
        add_bar_to_customer();
        level.Tutorial.RequestShown(this_customer.food_req_list[0]);
        After(0.3f, chkForPlayer);
    }

    /// <summary>A player who is here already, or on her way, needs no second tap.</summary>
    private void chkForPlayer()
    {
        ServicePoint place = move_tosofa ? Sofa : Room;
        if (place.IsPlayersDestination)
            place.OnTap();
    }

    /// <summary>The patience bar is full.</summary>
    private void GiveUp()
    {
        if (move_to_reception)
        {
            LeaveOffWaitingAtDesk();
            level.cust_manage_obj.LeaveReception(this);
            exit_customer_here();
        }
        else if (customer_parent is not null)
        {
            send_childback_room();
        }
        else if (move_tosofa)
        {
            remove_food_item_gen_next();
        }
        else if (total_money_given <= 0 || customer_pay_wait)
        {
            exit_customer_here();
        }
        else
        {
            // It asks for nothing more, and pays for what it has had.
            TakeLuggageAlong(Room);
            this_customer.DropRequest();
            Start(pay_add_bar_wait());
        }
    }

    private void add_wait_on_reception() => add_bar_to_customer();

    /// <summary>Holds the guest where it is, showing an invoice.</summary>
    private void reset_customer_queue_onreception()
    {
        this_customer.img_go.Get<Animator>().Enabled = false;
        waymove_obj.suspended = true;
        var item = this_customer.request_item;
        item.Get<Sprite>().Picture = level.cust_manage_obj.Stock.invoice_img;
        (item.Position, item.Scale) = (new(0.4f, 2.16f), new(-0.6f, 0.6f));
        item.Show();
    }
}
