using Corvantis.Game.Floor;
using Corvantis.Game.Levels;

namespace Corvantis.Workshop.Players;

/// <summary>A guest's bubble: its picture, the room or sofa it is at (none at the desk) and how full the bar beside it is.</summary>
internal sealed record Wish(SceneObject Guest, string Picture, SceneObject? Place, float Bar);

/// <summary>What a player can see of a level. It reads pictures and their places, and never a behaviour's state.</summary>
internal sealed class FloorView(HeadlessGame play)
{
    public const string Key = "items/key";
    public const string Cash = "items/cash";
    public const string Garbage = "items/garbage";

    private readonly SceneObject guests = play["guests"];
    private readonly Label clock = play["UI Root"].Get<resort_UIManager>().time_label;
    private readonly SceneObject tutorial = play["tutorial"];
    private readonly SceneObject cartPanel = play["player_cart_panel"];
    private readonly IReadOnlyList<SceneObject> lobby = play["floor_Counters"].Children;

    public SceneObject Heroine { get; } = play["Player"];
    public IReadOnlyList<SceneObject> Rooms { get; } = play["rooms"].Children;

    /// <summary>Each room has its own piece, in the rooms' order.</summary>
    public IReadOnlyList<SceneObject> Luggage { get; } = play["trolly_on_carpet"].Children;

    public SceneObject Dustbin => lobby.First(point => point.Name.StartsWith("dust", StringComparison.Ordinal));

    /// <summary>She has come to rest, and no queue number is up.</summary>
    public bool IsHeroineIdle =>
        Heroine["p_img"] is { IsShown: true } doll && doll.Get<Animator>().State.StartsWith("idle", StringComparison.Ordinal)
        && !Rooms.Concat(lobby).Concat(Luggage).Any(point => point["order_img"].IsActive);

    public int SecondsOnClock => TimeSpan.TryParseExact(clock.Text, @"mm\:ss", null, out var left) ? (int)left.TotalSeconds : int.MaxValue;

    public SceneObject? Hint => tutorial.Children.FirstOrDefault(hint => hint.IsShown);

    public IEnumerable<SceneObject> OfferedRooms => Rooms.Where(room => room["entry_arrow"].IsShown);

    public IReadOnlyList<SceneObject> CartSlots => cartPanel.Children.First(panel => panel.IsShown).Children;

    /// <summary>The pictures in the cart, in slot order.</summary>
    public List<string> Cart => [.. CartSlots.Select(slot => slot.Children[0]).Where(filled => filled.IsShown).Select(filled => PictureOf(filled["picture"]))];

    public IEnumerable<Wish> Wishes =>
        from guest in guests.Children
        where guest["request_item"].IsActive && guest["CustomerBar"].IsActive
        let place = Rooms.Concat(Sofas).FirstOrDefault(near => Vector2.Distance(near.Position, guest.Position) < 1)
        select new Wish(guest, PictureOf(guest["request_item"]), place, guest["CustomerBar/FrontBar"].Scale.Y);

    private IEnumerable<SceneObject> Sofas => lobby.Where(point => point.Name.StartsWith("sofa", StringComparison.Ordinal));

    public static bool HasGarbage(SceneObject room) => room["garbage"].IsShown;

    public static bool IsCovered(SceneObject room) => room.Find("room_grey") is { IsShown: true };

    /// <summary>How grand a room looks, from 1 to 3.</summary>
    public static int GrandeurOf(SceneObject room) => Enumerable.Range(1, Resort.TopUpgrade).First(level => room.Upgrade(level).IsShown);

    public static bool Sparkles(SceneObject guest) => guest.Find("img/sparkle") is not null;

    public static string PictureOf(SceneObject shown) => shown.Get<Sprite>().Picture?.Name ?? "";

    /// <summary>The counter or the piece of luggage that shows this picture now.</summary>
    public SceneObject? SourceOf(string picture) =>
        Luggage.FirstOrDefault(piece => piece.IsShown && PictureOf(piece["case"]) == picture)
        ?? lobby.FirstOrDefault(counter => counter.Children.SelectMany(shelf => shelf.Children).Any(item => item is { IsActive: true, Name: "item" } && PictureOf(item) == picture));
}
