/*
 * Follows a running level from outside and compares its own tally with the game's counters after
 * each tick. The constructor notes the opening stock, coins and scores and hooks Check, which
 * first updates a Visit per paying guest through Follow, then the heroine's errand, and only then
 * tests the totals. CheckResultWhenDue adds a second handler that tests the final result while its
 * panel is up. Both handlers unhook themselves once the guests' object is destroyed, which is
 * taken as the end of the scene. A broken rule throws BrokenLevelException.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Players;

/// <summary>One of the things that must hold throughout a level does not.</summary>
public sealed class BrokenLevelException(string message) : Exception(message);

/// <summary>Keeps its own books of a level, tick by tick, and throws as soon as the game's disagree.</summary>
public sealed class LevelAudit
{
    private const float LongestWalk = 30;

    private readonly HeadlessGame play;
    private readonly LevelContext level;
    private readonly SceneObject guests;
    private readonly resort_food_counter[] counters;
    private readonly int[] firstStock;
    /// <summary>
    /// Counted by item code from 0, the same index that counters and firstStock use.
    /// </summary>
    private readonly int[] delivered = new int[Resort.FoodKinds];
    private readonly Dictionary<resort_wayHolder, Visit> visits = [];
    private readonly int firstCoins;
    private readonly int firstScores;
    /// <summary>
    /// The stop she is heading for and the stage time since when, used to notice that she is stuck.
    /// </summary>
    private (int? Stop, double Since) errand;

    /// <summary>Watches the level that has just been loaded until its scene is left.</summary>
    public LevelAudit(HeadlessGame play, Resort resort)
    {
        this.play = play;
        level = new(play.Game, resort);
        guests = play["guests"];
        // Counters are numbered from 1, so the item with code 0 is at counter 1.
        counters = [.. Enumerable.Range(1, Items.WaterTap - 1).Select(level.Counter)];
        firstStock = [.. counters.Select(counter => counter.health)];
        firstCoins = play.Game.Wallet.Coins;
        firstScores = play.Platform.GameServices.Scores.Count;
        // Hooked before CheckIfDue can be, so the visits are up to date in a tick in which the
        // result is checked.
        play.Ticked += Check;
    }

    public int Earned => visits.Values.Sum(visit => visit.Paid ?? 0);

    public int Served => visits.Values.Count(visit => visit.Paid is not null);

    /// <summary>For a level whose result panel is up: everyone has walked out, and the result has been applied exactly once.</summary>
    public void CheckResult(bool passed)
    {
        // Needs the books of the whole level: a failed level must leave the coins as they were at
        // the start, and only a passed one adds a score.
        Require(guests.Children.Count == 0 && visits.Values.All(visit => visit.HasLeft), "every guest leaves");
        Require(play.Game.Wallet.Coins == Wallet.Sum(firstCoins, passed ? Earned : 0), "the coins grow by the earnings of a passed level");
        Require(play.Platform.GameServices.Scores.Count == firstScores + (passed ? 1 : 0), "a passed level is scored once");
    }

    /// <summary>Checks the result in every tick in which its panel is up and the resort is empty.</summary>
    public void CheckResultWhenDue()
    {
        var result = play.Hud().Result;
        play.Ticked += CheckIfDue;

        // Stays hooked after a first success, so a result that is applied again while the panel is
        // up is caught as well.
        void CheckIfDue()
        {
            if (guests.IsDestroyed)
                play.Ticked -= CheckIfDue;
            else if (guests.Children.Count == 0 && (result.level_comp_prompt.IsShown || result.level_fail_panel.IsShown))
                CheckResult(passed: result.level_comp_prompt.IsShown);
        }
    }

    private void Check()
    {
        if (guests.IsDestroyed)
        {
            play.Ticked -= Check;
            return;
        }
        // The visits must be brought up to date first, since the totals below are summed from
        // them.
        foreach (var guest in guests.Children)
            Follow(guest.Get<resort_wayHolder>());

        FollowHeroine();

        var manager = level.cust_manage_obj;
        Require(level.ps_obj.player_collect_money == Earned, "the earnings equal the bills paid");
        Require(manager.customer_served == Served, "each guest pays at most once");
        // The game counts down the guests still to leave: with 8 in total and 3 gone it must stand
        // at 5.
        Require(manager.level_com_check == manager.customer_total - visits.Values.Count(visit => visit.HasLeft), "each guest leaves once");
        Require(visits.All(entry => !entry.Key.Object.IsDestroyed || entry.Value.HasLeft), "no guest vanishes without leaving");
        Require(level.ps_obj.Player_cart_health <= level.ps_obj.Player_cart_max_health, "the cart holds no more than its slots");
        // With 5 in stock at first, 2 in the cart and 1 delivered, the counter must hold 2.
        for (var code = 0; code < counters.Length; code++)
            Require(counters[code].health + level.ps_obj.item_index_no.Count(carried => carried == code) + delivered[code] == firstStock[code], "stock, cart and deliveries add up");
        Require(play.Platform.GameServices.Scores.Count <= firstScores + 1, "the result is applied once");
    }

    private void FollowHeroine()
    {
        int? stop = level.ps_obj is { Enabled: true, Food_counter_filling_list: [var first, ..] } ? first : null;
        // The time starts afresh whenever she has no stop or the first stop in her list changes,
        // so the limit applies to each walk and not to the whole list.
        if (stop is null || stop != errand.Stop)
            errand = (stop, play.Stage.Time);
        Require(play.Stage.Time - errand.Since < LongestWalk, "the heroine gets to where she is sent");
    }

    private void Follow(resort_wayHolder guest)
    {
        // A companion shares the visit of the guest it belongs to, because there is one bill for
        // both.
        var payer = guest.customer_parent ?? guest;
        if (!visits.TryGetValue(payer, out var visit))
            visits[payer] = visit = new();

        // Two bars at once would fill twice as fast.
        var bar = guest.Patience;
        var lastBar = guest == payer ? visit.Bar : visit.CompanionBar;
        // One bar gains at most a tick's length divided by its waiting time. The limit of one and
        // a half such steps leaves room for rounding but catches a double step; a bar that falls
        // or is reset passes.
        Require(bar.bar_value - lastBar < 1.5f * World.TickSeconds / bar.wait_time, "a guest has at most one bar");
        if (guest != payer)
        {
            visit.CompanionBar = bar.bar_value;
            return;
        }

        // A bill that grows before the payment means that the food last asked for was brought; waiting never takes off as much as it costs.
        if (guest.total_money_given > visit.Bill && !guest.HasPaid && visit.AskedFor is { } code and < Items.GarbageCode)
            delivered[code]++;
        // Paid still holds the value of the tick before, so the tick of the payment itself passes
        // and only later changes are caught.
        Require(visit.Paid is null || visit.Paid == guest.total_money_given, "a bill does not change once it is paid");
        // The companion's request goes first if it has one. The code is stored for the next tick,
        // where a grown bill is put down to it, so this must come after the delivery check.
        var asking = guest.customer_child is { this_customer.requesting_item: true } companion ? companion.this_customer : guest.this_customer;
        visit.AskedFor = asking.requesting_item ? asking.food_counter_list[0] - 1 : null;
        (visit.Bar, visit.Bill, visit.HasLeft) = (bar.bar_value, guest.total_money_given, guest.end_customer);
        visit.Paid = guest.HasPaid ? guest.total_money_given : null;
    }

    private void Require(bool holds, string rule)
    {
        // The tick and the level are named so that the moment can be found again in a repeated
        // run.
        if (!holds)
            throw new BrokenLevelException($"In {level.Resort} level {level.Number}, at tick {play.Stage.TickCount}, it does not hold that {rule}.");
    }

    private sealed class Visit
    {
        public float Bar { get; set; }
        public float CompanionBar { get; set; }
        public int Bill { get; set; }
        public int? AskedFor { get; set; }
        public int? Paid { get; set; }
        public bool HasLeft { get; set; }
    }
}
