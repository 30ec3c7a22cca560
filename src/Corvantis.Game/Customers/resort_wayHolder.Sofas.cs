using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

// Sofa guests take their second request to a free sofa; a couple sends its companion there instead.
public partial class resort_wayHolder
{
    private const float SecondsBehindParent = 0.17f;
    private const float BubbleWidth = 0.8f;

    /// <summary>How much higher the bubble and the bar are on the first sofa.</summary>
    private static readonly Vector2 FirstSofaLift = new(0, 0.3f);

    /// <summary>A sofa guest.</summary>
    public bool onsofa_request { get; set; }

    /// <summary>Bound for, or sitting on, a sofa.</summary>
    public bool move_tosofa { get; private set; }

    /// <summary>What a couple's companion is made from, a moment after its parent.</summary>
    public GuestTemplate? CompanionTemplate { get; set; }

    /// <summary>A parent's companion.</summary>
    public resort_wayHolder? customer_child { get; private set; }

    /// <summary>A companion's parent.</summary>
    public resort_wayHolder? customer_parent { get; private set; }

    private bool IsASofaFree => level.ps_obj.sofa1_request_customer is null || level.ps_obj.sofa2_request_customer is null;

    private bool IsOnFirstSofa => level.ps_obj.sofa1_request_customer == this;

    private resort_sofa Sofa => Stage[IsOnFirstSofa ? resort_sofa.First : resort_sofa.Second].Get<resort_sofa>();

    private SceneObject sitting_anim => Object[nameof(sitting_anim)];

    /// <summary>The end of the route to a sofa.</summary>
    public void SitDown()
    {
        var first = IsOnFirstSofa;
        this_customer.Walk(first ? Heading.DownLeft : Heading.DownRight);
        this_customer.img_go.Hide();
        sitting_anim.Position = Sofa.Object["sittingPosition"].Position;
        sitting_anim.Show();
        cust_next_request();
        if (first)
        {
            this_customer.request_bg.Position += FirstSofaLift;
            this_customer.request_item.Position += FirstSofaLift;
        }
        else
        {
            this_customer.request_bg.Scale = new(BubbleWidth, 1);
        }
    }

    /// <summary>A companion has been served on the sofa, or has given up there.</summary>
    public void send_childback_room()
    {
        Patience.Clear();
        this_customer.DropRequest();
        move_custSofaToRoom();
    }

    /// <summary>The companion follows its parent out.</summary>
    protected void LeadCompanionOut()
    {
        if (customer_child is { } companion)
            Start(enable_child(companion));
    }

    private void GoToSofa()
    {
        var player = level.ps_obj;
        if (player.sofa1_request_customer is null)
            player.sofa1_request_customer = this;
        else
            player.sofa2_request_customer = this;
        (move_tosofa, move_to_room) = (true, false);
        moving(Routes.FromRoomToSofa(Room.counter_number, IsOnFirstSofa));
    }

    private void move_custSofaToRoom()
    {
        var first = IsOnFirstSofa;
        if (first)
            level.ps_obj.sofa1_request_customer = null;
        else
            level.ps_obj.sofa2_request_customer = null;
        (move_tosofa, move_to_room) = (false, true);
        sitting_anim.Hide();
        this_customer.request_bg.Scale = new(-BubbleWidth, 1);
        this_customer.img_go.Show();
        moving(Routes.FromSofaToRoom(Room.counter_number, first));
    }

    private IEnumerator<Wait> gen_child_customer(GuestTemplate template)
    {
        yield return Wait.Seconds(SecondsBehindParent);
        customer_child = template($"{Object.Name}_child");
        customer_child.customer_parent = this;
    }

    /// <summary>The parent stays in the room, out of sight, while its companion takes the request to a sofa.</summary>
    private void SendToSofa(resort_wayHolder companion)
    {
        this_customer.img_go.Hide();
        move_to_room = false;
        companion.this_customer.AskFor(this_customer.food_req_list[0]);
        this_customer.DropRequest();
        companion.ComeOutOfRoom();
        companion.GoToSofa();
    }

    /// <summary>The companion is back in the room, and its parent carries on.</summary>
    private void HandBackTo(resort_wayHolder parent)
    {
        this_customer.img_go.Hide();
        var record = parent.this_customer;
        record.img_go.Show();
        record.idle_wait_front_anim();
        if (record.food_req_list.Count == 0)
        {
            parent.remove_food_item_gen_next();
            return;
        }
        record.ShowRequest();
        parent.add_bar_to_customer();
    }

    private IEnumerator<Wait> enable_child(resort_wayHolder companion)
    {
        yield return Wait.Seconds(SecondsBehindParent);
        if (!companion.this_customer.img_go.IsActive)
            companion.ComeOutOfRoom();
        (companion.move_to_room, companion.move_tosofa, companion.end_customer) = (false, false, true);
        companion.moving(waypoints);
    }

    private void ComeOutOfRoom()
    {
        Object.Position = Room.StandingPlace;
        Object.Show();
        this_customer.img_go.Show();
    }
}
