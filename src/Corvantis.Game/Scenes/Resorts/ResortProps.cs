using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Figures;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Resorts;

/// <summary>
/// The furniture that a resort's level scene and its store share. Whatever can be upgraded gets the hidden children
/// "upgrade1" to "upgrade3", one of which its behaviour shows. Parents are expected to stand at the origin.
/// </summary>
public sealed class ResortProps(Resort resort)
{
    private const float StockScale = 0.5f;

    /// <summary>Where the stock stands on a counter, the piece that is taken last first.</summary>
    private static readonly Vector2[] StockPlaces = [new(-0.1f, 0.78f), new(0.32f, 0.78f), new(-0.52f, 0.78f), new(0.11f, 1), new(-0.31f, 1), new(0.53f, 1)];

    public ResortPlan Plan { get; } = ResortPlan.Of(resort);

    /// <summary>The backdrop, the four lift frames, the receptionist, the props that never change and the glints on the water.</summary>
    public void AddScenery(SceneObject root)
    {
        root.AddPicture("backdrop", Plan.Art("backdrop")).InLayer(Layers.Backdrop);
        AddLift(root, "left_down1", Building.Along(Building.LowerWallBase, -Building.LiftX), "l_l_side", "l_r_side");
        AddLift(root, "left_up1", Building.Along(Building.UpperWallBase, -Building.LiftX), "lp_l_side", "lp_r_side");
        AddLift(root, "right_down", Building.Along(Building.LowerWallBase, Building.LiftX), "r_r_side", "r_l_side");
        AddLift(root, "right_up2", Building.Along(Building.UpperWallBase, Building.LiftX), "rp_r_side", "rp_l_side");
        foreach (var prop in Plan.Props)
            Place(root, prop, prop.Picture);
        foreach (var (index, at) in Plan.Glints.Index())
            AddGlint(root, at, seconds: 2.3f + 0.37f * index);

        var receptionist = root.Add("receptionist", Plan.Desk + new Vector2(0, 0.3f)).InLayer(Layers.Floor);
        receptionist.Scale = new(-Building.WingOf(Plan.Desk) * Figure.Scale, Figure.Scale);
        Dolls.Receptionist(receptionist, resort);
    }

    public SceneObject AddDustbin(SceneObject parent, string name) =>
        parent.AddPicture(name, Plan.Art("dustbin"), Building.Dustbin).InLayer(Layers.Floor);

    /// <summary>The beach's exit counter, with the child "cashier" behind it.</summary>
    public SceneObject AddExitCounter(SceneObject parent, string name)
    {
        var counter = parent.AddPicture(name, Plan.Art("exit_counter"), BeachPlan.ExitCounter).InLayer(Layers.Floor);
        Dolls.Cashier(counter.Add("cashier", new(0.1f, 0.3f)).InLayer(Layers.Floor).Scaled(Figure.Scale));
        return counter;
    }

    /// <summary>A food counter, with one child "item" for each piece of a level's stock.</summary>
    public SceneObject AddCounter(SceneObject parent, string name, int food)
    {
        var counter = parent.Add(name, Building.Counter(food)).InLayer(Layers.Floor);
        var slope = -Building.WingOf(counter.Position) * Building.Slant;
        return AddLevels(counter, (picture, level) =>
        {
            picture.Attach(new Sprite(Plan.Art($"counter{food}_{level}")));
            foreach (var place in StockPlaces.Take(resort_counter_details.StockOf(food, level)).Reverse())
                picture.AddPicture("item", Plan.Food(food, level), place + new Vector2(0, slope * place.X)).Scaled(StockScale);
        });
    }

    /// <summary>The plants that stand in the place of a counter that has not opened yet.</summary>
    public SceneObject AddCounterStandIn(SceneObject parent, int food)
    {
        var plants = parent.Add($"plants{food}", Building.Counter(food));
        plants.Scale = FacingOf(plants.Position);
        foreach (var plant in Plan.CounterStandIns[food % Plan.CounterStandIns.Length])
            Place(plants, plant, plant.Picture);
        return plants;
    }

    /// <summary>A room, with the child "door" under each level's picture.</summary>
    public SceneObject AddRoom(SceneObject parent, string name, int number)
    {
        var room = parent.Add(name, Building.Room(number)).InLayer(Layers.Wall);
        var kind = number == Resort.VipRoom ? "vip_" : "";
        return AddLevels(room, (picture, level) =>
        {
            picture.Scale = FacingOf(room.Position);
            picture.Attach(new Sprite(Plan.Art($"{kind}room_{level}")));
            var leaf = picture.AddPicture("leaf", Plan.Art($"{kind}door_{level}"));
            leaf.AddLabel("number", $"{number}", new(0, 1.05f), new(0.44f, 0.3f), Styles.Body(0.2f)).Scale = picture.Scale;
            picture.Add("door").Attach(new RoomDoor(leaf));
        });
    }

    /// <summary>The shutter of a room that has not been bought, as a child of an object that stands at the room.</summary>
    public SceneObject AddRoomCover(SceneObject room, string name)
    {
        var cover = room.AddPicture(name, Plan.Art("room_locked")).InLayer(Layers.Wall + 1);
        cover.Scale = FacingOf(room.Position);
        return cover;
    }

    /// <summary>A decoration, or some of its pieces, standing where its first piece does.</summary>
    public SceneObject AddDecoration(SceneObject parent, string name, params Piece[] pieces) =>
        AddLevels(parent.Add(name, pieces[0].At).InLayer(pieces[0].Layer), (picture, level) =>
        {
            foreach (var piece in pieces)
                Place(picture, piece with { At = piece.At - pieces[0].At }, $"{piece.Picture}_{level}");
        });

    private static Vector2 FacingOf(Vector2 onWall) => new(-Building.WingOf(onWall), 1);

    private static SceneObject AddLevels(SceneObject item, Action<SceneObject, int> draw)
    {
        for (var level = 1; level <= Resort.TopUpgrade; level++)
            draw(item.Add(UpgradePictures.NameOf(level)).Hidden(), level);
        return item;
    }

    /// <summary>A spark of light on water, which flashes once in each pass.</summary>
    private static void AddGlint(SceneObject root, Vector2 at, float seconds)
    {
        var glint = root.AddPicture("glint", "ui/sparkle", size: new(0.34f));

        // It is sorted as if it stood a little forward, or the basin would cover it.
        var lift = new Vector2(0, 0.55f);
        glint.InLayer(Layers.Floor).Position = at - lift;
        glint.Get<Sprite>().Offset = lift;
        glint.Attach(Motions.Loop("glint", seconds, t => glint.Opacity = Ease.Between(0.45f, 1, Ease.Wave(t + at.X))));
    }

    private void Place(SceneObject parent, Piece piece, string picture)
    {
        // Only the picture moves, and not its place, so that a motion never changes what is in front.
        var placed = parent.Add(picture, piece.At).InLayer(piece.Layer).AddPicture("picture", Plan.Art(picture));
        placed.Scale = new(piece.Mirrored ? -1 : 1, 1);
        if (piece.Motion is { } motion)
            placed.Moving(motion);
    }

    private void AddLift(SceneObject root, string name, Vector2 at, string outerHalf, string innerHalf)
    {
        var lift = root.AddPicture(name, Plan.Art("lift"), at).InLayer(Layers.Wall);
        lift.Scale = FacingOf(at);
        AddHalf(outerHalf, "lift_door_left", FillStyle.FromRight, side: -1);
        AddHalf(innerHalf, "lift_door_right", FillStyle.FromLeft, side: 1);

        void AddHalf(string halfName, string picture, FillStyle meetingEdge, int side)
        {
            var half = lift.AddPicture(halfName, null).With(new resort_lift_anim());
            half.Attach(new SlidingDoor(half.Add("leaf").Attach(new Sprite(Plan.Art(picture)) { FillStyle = meetingEdge }), side));
        }
    }
}
