using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>The kind of a reward.</summary>
public enum Currency { Gems = 1, Coins = 2 }

/// <summary>A reward for every day in a row on which the player comes home, in a cycle of seven.</summary>
public sealed class DailyBonus(RunningGame game, HomeCounters counters) : Component
{
    public const int CycleDays = 7;

    private static readonly (int Amount, Currency Kind)[] Rewards =
    [
        (50, Currency.Coins),
        (100, Currency.Coins),
        (200, Currency.Coins),
        (5, Currency.Gems),
        (50, Currency.Coins),
        (100, Currency.Coins),
        (11, Currency.Gems),
    ];

    /// <summary>What the open panel still has to give; 0 once it has begun to close.</summary>
    private int bonus_claim_amount;

    private Currency gem_coin;

    public event Action<Currency>? Claimed;

    /// <summary>Raised whether or not the reward was claimed.</summary>
    public event Action? Closed;

    public required SceneObject daily_bonus_panel { get; init; }
    public required Picture coin_img { get; init; }
    public required Picture gem_img { get; init; }

    /// <summary>Shows the panel if a new calendar day has begun. Without a readable date the cycle starts, with no panel.</summary>
    public void CheckBonus()
    {
        var clock = game.Platform.Clock;
        if (StoredInstant.Read(game.Prefs.GetString(Keys.DailyBonusDate)) is not { } installationDate)
        {
            TakeDay(1);
            return;
        }

        var currentDate = clock.GetLocalNow().Date;
        var daysAway = (currentDate - TimeZoneInfo.ConvertTime(installationDate, clock.LocalTimeZone).Date).Days;
        if (daysAway < 1)
            return;
        var lastDay = game.Prefs.GetInt(Keys.DailyBonusDay);
        var day = daysAway == 1 && lastDay is >= 1 and < CycleDays ? lastDay + 1 : 1;
        TakeDay(day);
        ShowPanel(day);
    }

    public void claim_daily_bonus()
    {
        if (bonus_claim_amount == 0)
            return;
        if (gem_coin == Currency.Gems)
            game.Wallet.AddGems(bonus_claim_amount);
        else
            game.Wallet.AddCoins(bonus_claim_amount);
        counters.Refresh();
        Claimed?.Invoke(gem_coin);
        daily_reward_close();
    }

    public void daily_reward_close()
    {
        bonus_claim_amount = 0;
        Start(game.close_prompt_anim(daily_bonus_panel));
        Closed?.Invoke();
    }

    /// <summary>The day counts as taken whether or not its reward is claimed.</summary>
    private void TakeDay(int day)
    {
        game.Prefs.Set(Keys.DailyBonusDay, day);
        game.Prefs.Set(Keys.DailyBonusDate, StoredInstant.Write(game.Platform.Clock.GetUtcNow()));
    }

    private void ShowPanel(int day)
    {
        var panel = daily_bonus_panel["Panel"];
        (bonus_claim_amount, gem_coin) = Rewards[day - 1];
        Describe(day, panel["day_no"], panel["reward_img"], panel["day_amount"]);
        for (var slot = 1; slot < CycleDays; slot++)
        {
            panel[$"tick{slot}"].SetShown(slot < day);
            Describe(slot < day ? slot : slot + 1, panel[$"day_text{slot}"], panel[$"day_img{slot}"], panel[$"day_amount{slot}"]);
        }
        daily_bonus_panel.Show();
        game.Sound.Raise(SoundFlag.isopen_prompt);
    }

    private void Describe(int day, SceneObject caption, SceneObject picture, SceneObject amount)
    {
        amount.Get<Label>().SetNumber(Rewards[day - 1].Amount);
        caption.Get<Label>().Text = $"{HomeTexts.DayWord.In(game.Language)}{day}";
        picture.Get<Sprite>().Picture = Rewards[day - 1].Kind == Currency.Gems ? gem_img : coin_img;
    }
}
