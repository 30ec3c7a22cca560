using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>The home screen's coin and gem totals.</summary>
public sealed class HomeCounters(Wallet wallet, Label coin_label, Label gem_label)
{
    public void Refresh()
    {
        coin_label.SetNumber(wallet.Coins);
        gem_label.SetNumber(wallet.Gems);
    }
}
