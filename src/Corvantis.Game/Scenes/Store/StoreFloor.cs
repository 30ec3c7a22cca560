/*
 * Places the store's goods in the resort and makes each one tappable. AddCounters adds the scenery
 * and one counter per item, and SpotOf supplies the tap area and tag position for it. AddCovers
 * then lays a shutter and a buying spot over each extra room and links it to the counter beneath.
 * It finds that counter by position among those already added, so AddCounters has to run first.
 */
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Figures;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;
using Corvantis.Game.Store;

namespace Corvantis.Game.Scenes.Store;

/// <summary>Sets the resort out with everything that its store sells, and says where each item is tapped and tagged.</summary>
internal sealed class StoreFloor(SceneObject root, RunningGame game, ResortProps props)
{
    /// <summary>
    /// Shared by the room counters, through the last case of SpotOf, and by the covers, so a room
    /// is tapped in the same place before and after it is bought.
    /// </summary>
    private static readonly Spot RoomSpot = new(new(0, 0.68f), new(1.6f, 2.24f), new(0, -0.1f));

    private readonly Resort resort = props.Plan.Resort;
    private readonly SceneObject counters = root.Add("all_counters");

    /// <summary>The scenery, and an upgrade counter for each item.</summary>
    public resort_upgrade_detail[] AddCounters()
    {
        props.AddScenery(root);
        props.AddDustbin(root, "dustbin");
        if (resort == Resort.Beach)
            props.AddExitCounter(root, "exit_counter");
        // Counter numbers follow the order of resort.Items, from 1. Reordering that list renames
        // the counters and changes each counter_no.
        return [.. resort.Items.Select((item, index) => AddCounter(item, index + 1))];
    }

    /// <summary>A cover for each room that has to be bought. The counters must be there already.</summary>
    public buy_rooms_script[] AddCovers() => [.. Resort.ExtraRooms.Select(extra => AddCover(extra.Room, extra.Level))];

    /// <summary>
    /// The number is tested first, so the foods must lead the item list, up to FoodKinds. The cart
    /// and the decorations are then found by name, and any other item becomes a room.
    /// </summary>
    private resort_upgrade_detail AddCounter(string item, int number)
    {
        var name = $"counter{number}";
        var counter =
            number <= Resort.FoodKinds ? props.AddCounter(counters, name, number)
            : item == resort.CartItem ? AddCart(name)
            : props.Plan.Decorations.TryGetValue(item, out var pieces) ? props.AddDecoration(counters, name, pieces)
            : props.AddRoom(counters, name, Resort.RoomOf(number));
        var spot = SpotOf(item);
        counter.Attach(new TapArea(spot.Size, spot.Center));
        Tags.AddToCounter(counter, spot.Tag, spot.Center);
        if (Portraits.HangsOnWall(item))
            Tags.Identify(counter, props.Plan.Art($"{item}_1"), item == "lamp" ? 0.76f : 0.48f);
        return counter.Attach(new resort_upgrade_detail(game, resort) { counter_no = number, green_bar = Tags.Green, yellow_bar = Tags.Yellow });
    }

    private buy_rooms_script AddCover(int room, int fromLevel)
    {
        var cover = root.Add($"room{room}", Building.Room(room));
        props.AddRoomCover(cover, "shutter");
        Tags.AddToCover(cover, RoomSpot.Tag, $"{StoreTexts.Level.InOrEnglish(game.Language)} {fromLevel}");
        // Compares positions exactly, so the room's counter must stand at the very point
        // Building.Room gives. First throws if none does, as it would before AddCounters.
        var counter = counters.Children.First(other => other.Position == cover.Position);
        return cover.Add("buy").InLayer(Layers.Marks).With(new TapArea(RoomSpot.Size, RoomSpot.Center))
            .Attach(new buy_rooms_script(game, resort) { Room = room, Counter = counter, green_bar = Tags.Green, yellow_bar = Tags.Yellow });
    }

    /// <summary>Vavade, waiting with the cart of each level.</summary>
    private SceneObject AddCart(string name)
    {
        var counter = counters.Add(name, resort == Resort.City ? new(8.5f, -2.75f) : new(7.7f, -4.2f)).InLayer(Layers.Floor);
        // Each level gets a complete figure with its own cart, all hidden here and named by level,
        // so that one can be shown at a time.
        for (var level = 1; level <= Resort.TopUpgrade; level++)
        {
            var heroine = counter.Add(UpgradePictures.NameOf(level)).Scaled(Figure.Scale).Hidden();
            Dolls.Heroine(heroine, resort);
            // Must follow Dolls.Heroine, which is what gives the new figure its "cart" child.
            heroine["cart"].Get<Sprite>().Picture = Trolley.Front(level);
        }
        return counter;
    }

    /// <summary>
    /// Each Spot reads centre, size, tag. The cart's area is centred on (-0.4, 0.45) and measures
    /// 1.9 by 2.1, so it spans x from -1.35 to 0.55 and y from -0.6 to 1.5, with the tag at (-0.4,
    /// -0.32) inside. An item without a case of its own gets the room's spot.
    /// </summary>
    private Spot SpotOf(string item) => item switch
    {
        _ when item == resort.CartItem => new(new(-0.4f, 0.45f), new(1.9f, 2.1f), new(-0.4f, -0.32f)),
        _ when item.StartsWith("Food", StringComparison.Ordinal) => new(new(0, 0.36f), new(1.6f, 1.98f), new(0, -0.3f)),
        "carpet" => new(default, new(2.6f, 1.4f), new(0, -0.4f)),
        "pool" => new(default, new(2.9f, 1.7f), new(0, -0.55f)),
        "parrot" => new(new(-0.2f, 0.55f), new(1.7f, 2.3f), new(-0.25f, -0.26f)),
        "entry_floor" => new(default, new(2.3f, 1.4f), new(0, 0.1f)),
        "reception" => new(new(0, 0.42f), new(2, 2.06f), new(0, -0.28f)),
        "sofa" => new(new(1.33f, 0.45f), new(4.6f, 2), new(0, -0.25f)),

        // Of the many on the walls, one with free space above it carries the tag.
        "painting" => OnWall(item, nearX: -5.25f),
        "lamp" => OnWall(item, nearX: 2.3f),
        _ => RoomSpot,
    };

    /// <summary>
    /// Picks the piece nearest to (nearX, 1) and measures it from the first piece, which serves as
    /// the item's origin. With pieces at (-7, 1) and (-5, 1) and nearX -5.25, the second wins: the
    /// offset is (2, 0), the tap area centres on (2.72, 0.36) and the tag sits at (2, 0.62). The
    /// item must have at least one piece.
    /// </summary>
    private Spot OnWall(string item, float nearX)
    {
        var pieces = props.Plan.Decorations[item];
        var chosen = pieces.MinBy(piece => Vector2.Distance(piece.At, new(nearX, 1)))!.At - pieces[0].At;
        return new(chosen + new Vector2(0.72f, 0.36f), new(2.45f, 1.1f), chosen + new Vector2(0, 0.62f));
    }

    /// <summary>An item's tap area and the place of its tag within it, relative to the item.</summary>
    private sealed record Spot(Vector2 Center, Vector2 Size, Vector2 Tag);
}
