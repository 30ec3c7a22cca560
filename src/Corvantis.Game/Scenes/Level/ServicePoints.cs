/*
 * Adds the rooms, food counters, sofas, dustbin and luggage to the scene and turns them into
 * tappable service points. AddTo makes the holders and gathers the results in one list. The
 * furniture is built first and then passed to MakeTappable, which adds the queue marks, the tap
 * area and the behaviour; the beach's exit counter goes through it too. Rooms and luggage both
 * take their kind from the position in Resort.Rooms plus one, so the two stay paired.
 */
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Game.Scenes.Level;

/// <summary>Makes the resort's furniture into the places that the player can be sent to.</summary>
internal sealed class ServicePoints(LevelContext level, ResortProps props)
{
    /// <summary>The carpet's own frame is enlarged, so that each piece of luggage is easy to hit.</summary>
    private const float CarpetScale = 1.35f;

    public static Picture LuggagePicture(int kind) => $"items/lugg{kind}";

    /// <summary>Gives an object its behaviour, its tap area and the hidden marks that show its place in the tap queue.</summary>
    public static SceneObject MakeTappable(SceneObject point, ServicePoint behaviour, Vector2 size, Vector2 middle, Vector2 marksAt, float marksScale = 1)
    {
        // The badge and its number share one spot and one scale, so the number lies over the
        // badge. Both are in place before the behaviour is attached.
        point.AddPicture("order_img", "ui/order_badge", marksAt).Scaled(marksScale).InLayer(Layers.Marks).Hidden().Moving(badge => Motions.PopIn(badge, 0.2f));
        point.AddLabel("orderNumber", "", marksAt, new(0.42f), Styles.Outlined(0.3f)).Scaled(marksScale).InLayer(Layers.Marks).Hidden();
        return point.With(new TapArea(size, middle)).With(behaviour);
    }

    /// <summary>Returns them all, for the HUD to switch on and off together.</summary>
    public IReadOnlyList<SceneObject> AddTo(SceneObject root, Walkways ways)
    {
        var rooms = root.Add("rooms");
        var floor = root.Add("floor_Counters");
        // The average of the slots. Aggregate has no seed here, so an empty CarpetSlots would
        // throw.
        var slotsMiddle = ways.CarpetSlots.Aggregate(Vector2.Add) / ways.CarpetSlots.Count;
        // The sideways shift takes the opposite sign to the desk's wing, so it changes direction
        // when the desk is on the other side.
        var clearOfDesk = new Vector2(-0.15f * Building.WingOf(props.Plan.Desk), 0.22f);
        // A slot at s ends up at this position plus s * 1.35. Taking off the scaled average puts
        // the middle of the slots on the chosen spot: an average of 0.2 moves the origin back by
        // 0.27, and the scaling adds 0.27 again.
        var carpet = root.Add("trolly_on_carpet", props.Plan.Carpet + clearOfDesk - slotsMiddle * CarpetScale).Scaled(CarpetScale);
        return
        [
            .. Resort.Rooms.Select((number, index) => AddRoom(rooms, number, kind: index + 1)),
            .. Enumerable.Range(1, Resort.FoodKinds).Select(food => AddCounter(floor, food)),
            AddSofa(floor, resort_sofa.First, props.Plan.Sofas[0]),
            AddSofa(floor, resort_sofa.Second, props.Plan.Sofas[1]),
            MakeTappable(props.AddDustbin(floor, $"dust{ways.DustbinNumber}"), new resort_dustbin(level), new(1.2f, 1.4f), new(0, 0.6f), marksAt: new(0, 1.2f)),
            .. Resort.Rooms.Select((room, index) => AddLuggage(carpet, ways, room, kind: index + 1)),
        ];
    }

    private static SceneObject AddPointer(SceneObject parent, string name, Vector2 at, float size)
    {
        var pointer = parent.Add(name, at).InLayer(Layers.Marks).Hidden();
        // The bobbing moves only the arrow, so the pointer keeps its place and can be shown or
        // hidden as a whole.
        pointer.AddPicture("arrow", "ui/arrow_down", size: new(size)).Moving(arrow => Motions.Bob(arrow, 0.09f, 0.7f));
        return pointer;
    }

    private SceneObject AddCounter(SceneObject floor, int food)
    {
        var counter = props.AddCounter(floor, Items.Food(food), food);
        // Added under the floor holder's parent. AddTo makes that holder with root.Add, so Parent
        // is not null here.
        var plants = props.AddCounterStandIn(floor.Parent!, food);
        counter.Attach(new ShownWatcher(isOpen => plants.SetShown(!isOpen)));
        return MakeTappable(counter, new resort_food_counter(level), new(1.85f, 1.9f), new(0, 0.75f), marksAt: new(0, 1.65f));
    }

    private SceneObject AddSofa(SceneObject floor, string name, Piece piece)
    {
        var sofa = props.AddDecoration(floor, name, piece);

        // Within the frame of a guest who stands before it: just in front of the sofa itself.
        sofa.Add("sittingPosition", new(0, (WaypointNetwork.BeforeSofa - 0.03f) / Figure.Scale));
        return MakeTappable(sofa, new resort_sofa(level), new(2.3f, 2.4f), new(0, 0.95f), marksAt: new(0.85f, 1.05f));
    }

    private SceneObject AddRoom(SceneObject rooms, int number, int kind)
    {
        var room = props.AddRoom(rooms, $"room{number}", number);
        // Mirrors the layout between the wings: at 1 the standing place is at 0.84 and the garbage
        // at -0.78, and at -1 they change sides.
        var outward = Building.WingOf(room.Position);
        room.Add("standingPlace", new(0.84f * outward, -0.3f));
        room.Add("coin_place", new(0.78f * outward, 1.15f));
        if (Resort.IsExtraRoom(number))
            props.AddRoomCover(room, "room_grey");

        var garbage = room.Add("garbage", new(-0.78f * outward, -0.02f)).InLayer(Layers.Floor).Hidden();
        garbage.AddPicture("bag", "items/garbage", new(0, 0.33f), new(0.74f)).Moving(bag => Motions.PopIn(bag));
        garbage.Attach(new garbage_handling(AddPointer(garbage, "arrow", new(0, 1.08f), 0.55f)));

        var offer = AddPointer(room, "entry_arrow", new(0, 1.85f), 0.85f);
        // Taking off the pointer's own offset brings the glow back to the room's origin, 1.85 up
        // and 1.85 down. Its layer is one above the shade that darkens the scene for the choice of
        // a room.
        var glow = offer.AddPicture("glow", "ui/door_glow", -offer.Position).InLayer(Layers.RoomChoice + 1);
        glow.Scale = new(-outward, 1);
        glow.Attach(Motions.Loop("glow", 0.7f, t => glow.Opacity = 0.85f + 0.15f * Ease.Wave(t)));
        offer.AddPicture("key", "items/key", new(0, -1.35f), new(0.72f)).Moving(key => Motions.Pulse(key, 0.1f, 0.7f));
        room.AddPicture("not_empty_screen", "ui/no_entry", new(0, 0.55f), new(0.55f)).InLayer(Layers.Marks).Hidden();
        return MakeTappable(room, new resort_rooms(level, kind), new(2.36f, 2.6f), new(0, 0.8f), marksAt: new(-0.25f * outward, 1.7f));
    }

    private SceneObject AddLuggage(SceneObject carpet, Walkways ways, int room, int kind)
    {
        // The pieces all start hidden at the first slot; the behaviour receives the full list of
        // slots.
        var piece = carpet.Add(Items.Luggage(room), ways.CarpetSlots[0]).InLayer(Layers.Floor).Hidden();
        // Undoes the carpet's enlargement for the picture alone, so the case keeps its size of
        // 0.72. The tap area is not reduced and grows to about 0.65 by 0.84.
        piece.AddPicture("case", LuggagePicture(kind), size: new(0.72f)).Scaled(1 / CarpetScale).Moving(luggage => Motions.PopIn(luggage));
        var behaviour = new resort_trolly_pickup(level, ways.CarpetNumber, kind, ways.CarpetSlots);
        // The marks' scale, 0.85 / 1.35 or about 0.63, shows as 0.85 once the carpet's own scale
        // is applied.
        return MakeTappable(piece, behaviour, new(0.48f, 0.62f), default, marksAt: new(0.16f, 0.28f), 0.85f / CarpetScale);
    }
}
