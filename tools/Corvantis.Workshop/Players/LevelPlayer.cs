using Corvantis.Game.Levels;

namespace Corvantis.Workshop.Players;

/// <summary>Plays the level that is on the screen, by looking at it and tapping.</summary>
public sealed class LevelPlayer(HeadlessGame play, PlayStyle style)
{
    private const int TicksBetweenLooks = 2;
    private const float LongestLevel = 900;
    private const float TightSecondsPerGuest = 14;
    private const float SecondsToArrive = 5;
    private const float SecondsFromDeskToRoom = 6;

    /// <summary>What a few levels teach: about how long a bar takes to fill, and where its face changes.</summary>
    private const float SecondsOfPatience = 45;

    private const float UneasyAt = 0.35f;

    private static readonly Priorities Hurried = new(CostOfUnease: 5, CostOfASecond: 8);
    private static readonly Priorities Careful = new(CostOfUnease: 40, CostOfASecond: 5);
    private static readonly string[] Results = ["comp_prompt1", "comp_prompt2", "comp_prompt3", "fail_prompt", "level_comp_prompt", "level_fail_panel"];

    private readonly FloorView view = new(play);
    private readonly SceneObject hud = play["UI Root"];
    private readonly Queue<SceneObject> trip = [];

    /// <summary>The rooms it has given away and not yet seen littered, and when.</summary>
    private readonly Dictionary<SceneObject, float> given = [];

    private readonly Dictionary<SceneObject, float> firstSeen = [];

    /// <summary>The briefing said how many there are.</summary>
    private int guestsToCome = play["customer_manager"].Get<Level_manager_resort>().total_customer;

    private float lastTap = float.MinValue;
    private float lastBusy;
    private SceneObject? lastStop;
    private bool choosingForVip;
    private bool ended;

    /// <summary>The result has come up, or the level has been left.</summary>
    public bool IsOver => ended |= hud.IsDestroyed || Results.Any(result => hud.Find(result) is { IsShown: true });

    private bool IsGuestKeptAtDesk => view.Wishes.Any(wish => wish is { Place: null, Bar: > 0.02f });

    private float Now => (float)play.Stage.TickCount / World.TicksPerSecond;

    /// <summary>Plays until the result image is up.</summary>
    public void PlayToEnd() => PlayUntil(() => false);

    public void PlayUntil(Func<bool> enough)
    {
        var start = Now;
        while (!IsOver && !enough())
        {
            if (Now - start > LongestLevel)
                throw new TimeoutException($"The level was not over after {LongestLevel} s.");
            Step();
        }
    }

    /// <summary>One tick, with or without a tap.</summary>
    public void Step()
    {
        var mayTap = style.TapsPerSecond > 0 && Now - lastTap >= 1 / style.TapsPerSecond && play.Stage.TickCount % TicksBetweenLooks == 0;
        if (mayTap && !IsOver && NextTap() is { } point)
        {
            lastTap = Now;
            play.TapAt(point);
        }
        else
        {
            play.Tick();
        }
    }

    /// <summary>With some to spare, since plans change.</summary>
    private static float SecondsLeft(Wish wish) => (0.85f - wish.Bar) * SecondsOfPatience;

    private Vector2? NextTap()
    {
        foreach (var littered in view.Rooms.Where(FloorView.HasGarbage))
            given.Remove(littered);
        if (!view.IsHeroineIdle)
            lastBusy = Now;
        if (view.Hint is { } hint)
        {
            trip.Clear();
            if (hint.Name == "tut_selectRoom")
                given[view.Rooms[0]] = Now;
            return HasNoticed(hint) ? hint["pointer"].WorldPosition : null;
        }
        return (ChooseRoom() ?? NextStop() ?? GuestToCheckIn())?.Get<TapArea>().WorldCenter;
    }

    private bool HasNoticed(SceneObject thing)
    {
        firstSeen.TryAdd(thing, Now);
        return Now - firstSeen[thing] >= style.SecondsToReact;
    }

    private SceneObject? GuestToCheckIn()
    {
        var guest = view.Wishes.FirstOrDefault(wish => wish.Picture == FloorView.Key)?.Guest;
        if (guest is null || !HasNoticed(guest) || view.Rooms.All(room => given.ContainsKey(room) || FloorView.HasGarbage(room) || FloorView.IsCovered(room)))
            return null;
        choosingForVip = FloorView.Sparkles(guest);
        return guest;
    }

    private SceneObject? ChooseRoom()
    {
        var chosen = view.OfferedRooms.OrderBy(room => (room.Name == $"room{Resort.VipRoom}") != choosingForVip).MaxBy(FloorView.GrandeurOf);
        if (chosen is null)
            return null;
        given[chosen] = Now;
        guestsToCome--;
        return chosen;
    }

    private SceneObject? NextStop()
    {
        if (trip.TryDequeue(out var planned))
            return planned;
        if (!view.IsHeroineIdle || Now - lastBusy < style.SecondsToReact)
            return null;

        var cart = view.Cart;
        var errands = Errands().ToList();
        if (UnwantedSlot(cart, errands) is { } slot)
            return slot;
        if (!style.PlansAhead)
            return OneGuestsTrip(cart, errands);

        var stop = new RoundPlanner(errands, view.Dustbin, view.CartSlots.Count, PrioritiesNow()).FirstStop(lastStop ?? view.Heroine, cart);
        var isEarly = stop == lastStop && errands.Any(errand => errand.Place == stop && errand.NotBefore > 0);
        return stop is null || isEarly ? null : lastStop = stop;
    }

    /// <summary>Guests only come while the clock runs, so with many still to come, or one kept waiting at the desk, turning rooms over matters more than tips.</summary>
    private Priorities PrioritiesNow() =>
        (guestsToCome > 0 && view.SecondsOnClock < guestsToCome * TightSecondsPerGuest) || IsGuestKeptAtDesk ? Hurried : Careful;

    /// <summary>Food that nobody is asking for any more goes back.</summary>
    private SceneObject? UnwantedSlot(List<string> cart, List<Errand> errands)
    {
        var wanted = errands.Select(errand => errand.Item).ToList();
        return view.CartSlots.Zip(cart).FirstOrDefault(slot => slot.Second.Contains("/food", StringComparison.Ordinal) && !wanted.Remove(slot.Second)).First;
    }

    private SceneObject? OneGuestsTrip(List<string> cart, List<Errand> errands)
    {
        var errand = errands.Where(open => open.NotBefore == 0).MinBy(open => open.LeavesGarbage ? SecondsOfPatience / 2 : open.Deadlines.GivesUp);
        if (cart.Contains(FloorView.Garbage) && (errand is null || cart.Count == view.CartSlots.Count || errand.Item is not null))
            trip.Enqueue(view.Dustbin);
        if (errand is { Item: { } item, Source: { } source } && !cart.Contains(item))
            trip.Enqueue(source);
        if (errand is not null)
            trip.Enqueue(errand.Place);
        return trip.TryDequeue(out var first) ? first : null;
    }

    /// <summary>The guest who has stayed longest is the nearest to freeing a room.</summary>
    private float HeadStartOf(SceneObject place) => given.TryGetValue(place, out var since) ? MathF.Max(3 - 1.5f * given.Values.Count(other => other < since), 0) : 1.5f;

    /// <summary>A level's last guest may want nothing but its luggage, and then leaves without paying if that comes late.</summary>
    private float WeightOf(string item) => guestsToCome == 0 && item.Contains("/lugg", StringComparison.Ordinal) ? 12 : 1;

    /// <summary>For a guest who is still on the way to its room.</summary>
    private Errand LuggageAhead(SceneObject room, string luggage, SceneObject? source)
    {
        var arrival = MathF.Max(given.GetValueOrDefault(room) + SecondsFromDeskToRoom - Now, 1);
        return new(room, WeightOf(luggage)) { Item = luggage, Source = source, NotBefore = arrival, Deadlines = (arrival + UneasyAt * SecondsOfPatience, float.MaxValue) };
    }

    private IEnumerable<Errand> Errands()
    {
        var cart = view.Cart;
        var wishes = view.Wishes.Where(wish => wish.Place is not null).OrderByDescending(wish => wish.Bar).ToList();
        var urgency = IsGuestKeptAtDesk ? 4 : PrioritiesNow() == Hurried ? 0.3f : 0;
        foreach (var wish in wishes)
        {
            var (uneasy, givesUp) = ((UneasyAt - wish.Bar) * SecondsOfPatience, SecondsLeft(wish));
            var weight = WeightOf(wish.Picture) + urgency * HeadStartOf(wish.Place!);
            var source = view.SourceOf(wish.Picture);
            if (wish.Picture == FloorView.Cash)
                yield return new(wish.Place!, 2 * weight + 8 * urgency) { Deadlines = (float.MaxValue, givesUp) };
            else if (source is not null || cart.Contains(wish.Picture))
                yield return new(wish.Place!, weight) { Item = wish.Picture, Source = source, Deadlines = (uneasy, givesUp) };
        }

        // Rooms have to be clean before the guest at the desk gives up, and while there is still time for the rest to come.
        var deskGivesUp = view.Wishes.FirstOrDefault(wish => wish.Place is null) is { } waiting ? SecondsLeft(waiting) : float.MaxValue;
        var cleanBy = MathF.Min(deskGivesUp, view.SecondsOnClock - SecondsToArrive * (guestsToCome + 3));
        foreach (var (room, piece) in view.Rooms.Zip(view.Luggage))
        {
            var luggage = FloorView.PictureOf(piece["case"]);
            if (FloorView.HasGarbage(room) && guestsToCome > 0)
                yield return new(room, 1.4f + 12 * urgency) { LeavesGarbage = true, Deadlines = (float.MaxValue, cleanBy) };
            else if ((piece.IsShown || cart.Contains(luggage)) && wishes.All(wish => wish.Place != room))
                yield return LuggageAhead(room, luggage, piece.IsShown ? piece : null);
        }
    }
}
