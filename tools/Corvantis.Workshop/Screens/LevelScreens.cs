/*
 * Plays real levels up to the moment that each screen needs. MidLevel, RoomChoice and AtHint give
 * a prepared game to a LevelPlayer and stop it by a condition, while CrowdAtExit does its own
 * tapping and then changes the guests directly. PlayUntil checks the condition before every step,
 * but also returns once the level is over and throws after 900 seconds, so the condition has to
 * come true while the level still runs.
 */
using System.Text.Json;
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Players;

namespace Corvantis.Workshop.Screens;

/// <summary>Both resorts in play, and the tutorial.</summary>
internal static class LevelScreens
{
    private static readonly string[] TutorialSteps =
    [
        "tut_tapKey", "tut_selectRoom", "tut_tapLug", "tut_tapRoom1", "tut_itemRequest",
        "tut_waterTap", "tut_tapRoom2", "tut_collectMoney", "tut_tapGar", "tut_tapDustbin",
    ];

    public static IEnumerable<Screen> All =>
    [
        .. Resort.Both.SelectMany(resort => (Screen[])
        [
            new($"level-{resort}-lowest", language => MidLevel(resort, 10, upgrades: 1, seconds: 34, language)),
            new($"level-{resort}-middle", language => MidLevel(resort, 24, upgrades: 2, seconds: 48, language)),
            new($"level-{resort}-highest", language => MidLevel(resort, 50, upgrades: 3, seconds: 62, language)),
            new($"level-{resort}-room-choice", language => RoomChoice(resort, language)),
        ]),
        new("level-beach-exit-queue", CrowdAtExit),
        .. TutorialSteps.Select(step => new Screen(NameOf(step), language => AtHint(1, Keys.ResortTutorial, step, language))),
        new(NameOf("tut_vipRoom"), language => AtHint(Resort.VipLevel, Keys.VipTutorial, "tut_vipRoom", language)),
    ];

    /// <summary>"tut_tapKey" is shown by "level-tutorial-tap-key".</summary>
    private static string NameOf(string hint) => $"level-tutorial-{JsonNamingPolicy.KebabCaseLower.ConvertName(hint["tut_".Length..])}";

    private static HeadlessGame MidLevel(Resort resort, int level, int upgrades, float seconds, string language)
    {
        var play = HeadlessGame.InLevel(resort, level, SavedStates.ReadyFor(resort, level, language).WithUpgrades(resort, upgrades));
        var until = play.Stage.Time + seconds;
        // The time is only the earliest moment: play goes on past it until p_img is shown as well.
        // The lowest screen, for example, stops at the first check after 34 seconds that finds it
        // so.
        new LevelPlayer(play, PlayStyle.Practised).PlayUntil(() => play.Stage.Time > until && play.IsShown("Player/p_img"));
        return play;
    }

    /// <summary>The third guest's, when some rooms are taken.</summary>
    private static HeadlessGame RoomChoice(Resort resort, string language)
    {
        var play = HeadlessGame.InLevel(resort, 24, SavedStates.ReadyFor(resort, 24, language));
        var player = play["Player"].Get<resort_player>();
        // All rooms less the empty ones gives those taken. The check comes before each step, so
        // play stops at the choice instead of answering it.
        new LevelPlayer(play, PlayStyle.Practised).PlayUntil(() => player.room_black_screen.IsShown && player.all_rooms.Count - player.empty_room_count() >= 2);
        play.Wait(0.4f);
        return play;
    }

    /// <summary>Every guest who waits at a room is served at the same moment, and they queue before a cashier who is held up.</summary>
    private static HeadlessGame CrowdAtExit(string language)
    {
        const int Crowd = 6;
        var play = HeadlessGame.InLevel(Resort.Beach, 50, SavedStates.ReadyFor(Resort.Beach, 50, language));
        var player = play["Player"].Get<resort_player>();
        var manager = play["customer_manager"].Get<resort2_customer_manager>();
        List<resort_wayHolder> guests = [];
        // A guest with a child counts as two, so the sum can pass six: five and then a pair make
        // seven. The exit queue is tested with >= for the same reason.
        while (guests.Sum(guest => guest.customer_child is null ? 1 : 2) < Crowd)
        {
            play.WaitUntil(() => manager.customer_onreception is [var first, ..] && play.CanTap(first.Object));
            // Kept before the taps send the guest away, because index 0 can be somebody else in
            // the next round.
            guests.Add(manager.customer_onreception[0]);
            play.Tap(guests[^1].Object);
            play.Tap(player.all_rooms.First(room => room.isroom_empty).Object);
        }

        // Guests check in one after another, so the last one's request is awaited before any of
        // them is changed.
        play.WaitUntil(() => guests[^1].this_customer.requesting_item);
        foreach (var guest in guests)
        {
            guest.total_money_given = 10;
            guest.this_customer.food_req_list.Clear();
            guest.remove_food_item_gen_next();
        }

        // Hiding the manager ends its routines, so the cashier never finishes with the first of them.
        play.Ticked += manager.Object.Replay;
        play.WaitUntil(() => manager.customer_onexit_counter.Count >= Crowd);
        play.Wait(2);
        return play;
    }

    private static HeadlessGame AtHint(int level, string pendingKey, string hint, string language)
    {
        var prefs = SavedStates.ReadyFor(Resort.City, level, language);
        // Replaces what ReadyFor stored under this key, and has to come before the game is made
        // from these preferences.
        prefs.Set(pendingKey, true);
        var play = HeadlessGame.InLevel(Resort.City, level, prefs);
        var shown = play[$"tutorial/{hint}"];
        // The player follows the earlier hints by tapping where they point, and stops as soon as
        // the wanted one shows, which leaves that one untapped.
        new LevelPlayer(play, PlayStyle.Practised).PlayUntil(() => shown.IsShown);
        play.Wait(0.5f);
        return play;
    }
}
