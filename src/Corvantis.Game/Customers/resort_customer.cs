using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

/// <summary>A guest's record: who it is, its room and what it wants; and the poses of its body and its bubble.</summary>
public sealed class resort_customer(LevelContext level, string cust_name) : Component
{
    private const float ItemSize = 1.2f;

    /// <summary>The rooms from this one on are in the right wing, where guests stand mirrored.</summary>
    private const int FirstRoomOnTheRight = 16;

    private static readonly string[] FemaleNames = ["kari", "nikki", "peppy", "shiwi", "milie", "kappy", "lily"];

    private static readonly (string State, bool Mirrored) change_img_to_1 = ("front_walk", true);
    private static readonly (string State, bool Mirrored) change_img_to_1_rotate = ("front_walk", false);
    private static readonly (string State, bool Mirrored) change_img_to_2 = ("back_walk", true);
    private static readonly (string State, bool Mirrored) change_img_to_2_rotate = ("back_walk", false);

    /// <summary>In the order of <see cref="Heading"/>.</summary>
    private static readonly (string State, bool Mirrored)[] Walking = [change_img_to_1_rotate, change_img_to_1, change_img_to_2_rotate, change_img_to_2];

    public static Vector2 BubblePlace => new(-0.2697187f, 1.959922f);

    public static Vector2 ItemPlace => new(-0.28f, 2.08f);

    public bool IsFemale => FemaleNames.Contains(cust_name);

    /// <summary>The keys of the outstanding requests; the first is the current one.</summary>
    public List<string> food_req_list { get; } = [];

    /// <summary>Each request's item code + 1.</summary>
    public List<int> food_counter_list { get; } = [];

    /// <summary>The guest's room, from the room choice on.</summary>
    public resort_rooms? AllottedRoom { get; set; }

    public string alloted_room_name => AllottedRoom?.Object.Name ?? "";

    /// <summary>A request is shown and waits to be served.</summary>
    public bool requesting_item { get; private set; }

    /// <summary>The body.</summary>
    public SceneObject img_go => field ??= Object["img"];

    /// <summary>The bubble.</summary>
    public SceneObject request_bg => field ??= Object[nameof(request_bg)];

    /// <summary>The picture in the bubble.</summary>
    public SceneObject request_item => field ??= Object[nameof(request_item)];

    private SceneObject Eye => field ??= img_go["eye"];

    private Animator Animator => field ??= img_go.Get<Animator>();

    public void AskFor(string food)
    {
        food_req_list.Add(food);
        food_counter_list.Add(Items.NumberIn(food));
    }

    public void AskFirstFor(resort_trolly_pickup luggage)
    {
        food_req_list.Insert(0, Items.Luggage(luggage.ItemCode + 1));
        food_counter_list.Insert(0, luggage.ItemCode + 1);
    }

    public void ShowRequest()
    {
        requesting_item = true;
        ShowBubble(level.cust_manage_obj.Stock.total_food_sprite[food_counter_list[0] - 1]);
    }

    /// <summary>Forgets the current request, if there is one.</summary>
    public void DropRequest()
    {
        if (food_req_list.Count > 0)
        {
            food_req_list.RemoveAt(0);
            food_counter_list.RemoveAt(0);
        }
        requesting_item = false;
        SetBubbleShown(false);
    }

    public void ShowBubble(Picture picture)
    {
        request_item.Get<Sprite>().Picture = picture;
        SetBubbleShown(true);
        reset_requestPos();
    }

    public void SetBubbleShown(bool shown)
    {
        request_bg.SetShown(shown);
        request_item.SetShown(shown);
    }

    public void Walk(Heading heading)
    {
        var (state, mirrored) = Walking[(int)heading];
        Pose(state, mirrored);
    }

    /// <summary>Stopped in the reception queue.</summary>
    public void waiting_counter_anim() => Pose("waiting_counter", mirrored: true);

    /// <summary>At the desk, or behind the head of the exit queue.</summary>
    public void counter_wait_anim() => Pose("counter_wait", mirrored: false);

    /// <summary>At the head of the exit queue.</summary>
    public void Exitcounter_wait_anim()
    {
        Pose("counter_wait", mirrored: true);
        request_item.Scale = new(ItemSize);
    }

    /// <summary>Standing at the room.</summary>
    public void idle_wait_front_anim()
    {
        Pose("room_waiting", mirrored: AllottedRoom?.counter_number >= FirstRoomOnTheRight);
        Eye.Show();

        // In the city, those who walk by always pass in front.
        if (level.Resort == Resort.City)
            img_go.SortingOrder = Figure.SortingOrder - 1;
    }

    protected override void OnFirstFrame() => Eye.Hide();

    private void reset_requestPos()
    {
        request_bg.Position = BubblePlace;
        request_item.Position = ItemPlace;
    }

    /// <summary>The bubble's picture is mirrored along with the guest, so that it always reads the same way.</summary>
    private void Pose(string state, bool mirrored)
    {
        var side = mirrored ? -1 : 1;
        Object.Scale = new(side * Figure.Scale, Figure.Scale);
        request_item.Scale = new(side * ItemSize, ItemSize);
        img_go.SortingOrder = Figure.SortingOrder;
        Eye.Hide();
        Animator.Play(state);
    }
}
