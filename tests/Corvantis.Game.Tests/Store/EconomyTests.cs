/*
 * Weighs a resort's prices against what its levels earn.
 */
using Corvantis.Workshop.Campaign;

namespace Corvantis.Game.Tests.Store;

public sealed class EconomyTests
{
    private const int FirstCoins = 1300;

    [Theory]
    [InlineData("city")]
    [InlineData("beach")]
    public void A_resort_pays_for_what_its_levels_need_in_time_but_for_everything_only_near_its_end(string name)
    {
        var budget = new Budget(Resort.Named(name));
        Assert.InRange(budget.Reserve(budget.Purchases, 1, share: 0.9f), 0, FirstCoins);
        // Budget.Earnings leaves out its upper level, so the total less the starting coins must
        // lie between perfect play's takings from levels 1 to 42 and from levels 1 to 49.
        Assert.InRange(budget.Purchases.Sum(purchase => purchase.Price) - FirstCoins, budget.Earnings(1, 43), budget.Earnings(1, 50));
    }
}
