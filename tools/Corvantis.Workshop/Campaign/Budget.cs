using Corvantis.Game.Levels;
using Corvantis.Game.Store;

namespace Corvantis.Workshop.Campaign;

/// <summary>One thing to buy: an item's level, or with level 1 the room itself.</summary>
/// <param name="Counter">The number of the item's counter in the store.</param>
/// <param name="Level">The level it brings the item to.</param>
/// <param name="Price">In coins.</param>
/// <param name="NeededAt">The first level that calls for it; null for what is only nice to have.</param>
public sealed record Purchase(int Counter, int Level, int Price, int? NeededAt);

/// <summary>Everything that a resort's store sells, set against what its levels earn.</summary>
public sealed class Budget
{
    /// <summary>The levels from which the guests come too fast for the first and the second cart.</summary>
    private static readonly int[] CartNeededAt = [10, 22];

    private readonly Resort resort;

    public Budget(Resort resort)
    {
        this.resort = resort;
        Purchases = [.. resort.Items.SelectMany((item, index) => PurchasesOf(item, index + 1))
            .OrderBy(purchase => purchase.NeededAt ?? int.MaxValue).ThenBy(purchase => purchase.Level).ThenBy(purchase => purchase.Price)];
    }

    /// <summary>What is needed soonest comes first.</summary>
    public IReadOnlyList<Purchase> Purchases { get; }

    /// <summary>What perfect play earns from one level up to, but not including, another.</summary>
    public int Earnings(int from, int until)
    {
        var table = Level_manager_resort.For(resort, new Random(0));
        return Enumerable.Range(from, Math.Max(0, until - from)).Sum(level =>
        {
            table.level_details(level);
            return table.max_money;
        });
    }

    /// <summary>The coins to hold before a level so that each needed purchase can be made in time, earning this share of perfect play.</summary>
    public int Reserve(IEnumerable<Purchase> outstanding, int level, float share)
    {
        var (owed, reserve) = (0, 0);
        foreach (var purchase in outstanding)
        {
            if (purchase.NeededAt is not { } due)
                continue;
            owed += purchase.Price;
            reserve = Math.Max(reserve, owed - (int)(share * Earnings(level, due)));
        }
        return reserve;
    }

    private IEnumerable<Purchase> PurchasesOf(string item, int counter)
    {
        var prices = PriceList.Of(resort);
        var (room, forSaleFrom) = Resort.ExtraRooms.FirstOrDefault(extra => extra.Room == Resort.RoomOf(counter));
        if (room != 0)
            yield return new(counter, 1, prices.Rooms[room], forSaleFrom);
        for (var level = 2; level <= Resort.TopUpgrade; level++)
            yield return new(counter, level, prices.Items[item].Coins[level - 2], FirstNeed(item, level) is { } need ? Math.Max(need, forSaleFrom) : null);
    }

    private int? FirstNeed(string item, int upgrade) =>
        item == resort.CartItem
            ? CartNeededAt[upgrade - 2]
            : Enumerable.Range(1, Resort.LevelCount).Cast<int?>()
                .FirstOrDefault(level => SavedStates.NeedsOf(resort, level!.Value).Any(need => need.Item == item && need.Level >= upgrade));
}
