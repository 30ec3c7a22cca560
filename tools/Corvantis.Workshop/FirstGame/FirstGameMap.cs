using Corvantis.Game.Floor;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Campaign;
using Corvantis.Workshop.Players;

namespace Corvantis.Workshop.FirstGame;

/// <summary>Where a new player clicks, from the privacy prompt to the end of the first level. It is learnt by playing that far without a window.</summary>
public sealed class FirstGameMap
{
    private readonly List<(string Scene, Vector2 Point)> taps = [];

    /// <summary>For each stored key, the scene in which it was first written.</summary>
    private readonly Dictionary<string, string> origins = [];

    public FirstGameMap()
    {
        var play = new HeadlessGame();
        var way = new Navigator(play);
        play.Ticked += TakeNotes;
        foreach (var button in (string[])["privacy_policy_prompt/Panel/accept", "tut_welcome/Panel/ok", "mode3_go", "screen1/1"])
            way.Tap(button);
        way.ArriveInStore(Resort.City);
        way.StartLevel(Resort.City);

        var view = new FloorView(play);
        var player = new LevelPlayer(play, PlayStyle.Practised);
        player.PlayUntil(() => !play.Game.IsFirstLevelTutorial(Resort.City));
        play.Ticked -= TakeNotes;

        var counters = play["floor_Counters"].Children.Where(point => point.TryGet<resort_food_counter>() is not null && play.CanTap(point));
        Counters = [.. counters.Select(CenterOf)];
        Room = CenterOf(view.Rooms[0]);
        CartSlots = [.. view.CartSlots.Select(CenterOf)];
        Dustbin = CenterOf(view.Dustbin);
        Luggage = CenterOf(view.Luggage[0]);

        void TakeNotes()
        {
            if (play.Stage.Input.Began)
                taps.Add((play.SceneName, play.Stage.Input.PressedAt));
            foreach (var key in play.Prefs.Snapshot().Keys)
                origins.TryAdd(key, play.SceneName);
        }
    }

    /// <summary>The guest at the desk, who is the first thing that the tutorial asks for.</summary>
    public Vector2 Desk => TapsIn(Resort.City.LevelScene)[0];

    /// <summary>The carpet's first place.</summary>
    public Vector2 Luggage { get; }

    public Vector2 Room { get; }
    public Vector2 Dustbin { get; }
    public IReadOnlyList<Vector2> Counters { get; }
    public IReadOnlyList<Vector2> CartSlots { get; }

    /// <summary>The taps that lead through a scene; in the level, through its tutorial.</summary>
    public IReadOnlyList<Vector2> TapsIn(string scene) => [.. taps.Where(tap => tap.Scene == scene).Select(tap => tap.Point).Distinct()];

    /// <summary>Each scene stores something on its first visit, which tells from outside that the game has got there.</summary>
    public bool HasReached(string scene, Preferences stored) => stored.Snapshot().Keys.Any(key => origins.GetValueOrDefault(key) == scene);

    private static Vector2 CenterOf(SceneObject target) => target.Get<TapArea>().WorldCenter;
}
