/*
 * Builds the daily reward prompt and hands back the DailyBonus that runs it. Add makes the empty
 * prompt first, because the script needs it, then fills the panel with buttons that call the
 * script. AddSlot adds the smaller days. Last come two showers of coins and gems, which the
 * script's Claimed event sets off.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Home;

/// <summary>Today's reward, large, beside the other six days of the cycle.</summary>
internal static class DailyBonusPanel
{
    private const int Columns = 3;

    /// <summary>
    /// Used both as a place in the panel and as a place under the root, so the two need a common
    /// centre for a shower to start at the large picture.
    /// </summary>
    private static readonly Vector2 Prize = new(-4.2f, 0.75f);

    public static DailyBonus Add(SceneObject root, RunningGame game, HomeCounters counters)
    {
        var prompt = root.AddPrompt("daily_bonus_panel", new(14.2f, 8.2f), HomeLayers.DailyBonus);
        var bonus = root.Attach(new DailyBonus(game, counters) { daily_bonus_panel = prompt, coin_img = "home/reward_coins", gem_img = "home/reward_gems" });

        var panel = prompt["Panel"];
        panel.AddTitle("daily_rew_text", game, HomeTexts.DailyRewards);
        panel.AddCloseButton(bonus.daily_reward_close);
        panel.AddPicture("today", "ui/showcase", Prize - new Vector2(0, 0.2f), new(4.2f, 5));
        panel.AddRays(Prize, 3.9f);
        panel.AddLabel("day_no", "", Prize + new Vector2(0, 1.65f), new(3.6f, 0.8f), Styles.Body(0.6f));
        panel.AddPicture("reward_img", null, Prize - new Vector2(0, 0.3f), new(3.1f, 2.7f)).Moving(prize => Motions.Pulse(prize, 0.04f, 1.6f));
        panel.AddLabel("day_amount", "", Prize - new Vector2(0, 2), new(3.4f, 1.1f), Styles.Outlined(0.9f) with { Color = Styles.Gold });
        panel.AddButton("claim_btn", game, HomeTexts.Claim, new(Prize.X, -2.8f), bonus.claim_daily_bonus, width: 4, labelName: "claim_text");
        panel.AddCaption("come_back_text", game, HomeTexts.ComeBack, new(2.25f, -2.75f), new(7.6f, 1.1f), Styles.Body(0.38f));
        // Slots count from 1 and stop one short of the cycle, since one day has the large place.
        for (var slot = 1; slot < DailyBonus.CycleDays; slot++)
            AddSlot(panel, slot);

        var coins = AddShower(root, "coin_animation", "ui/coin", game);
        var gems = AddShower(root, "gem_animation", "ui/gem", game);
        // Gems pour for Currency.Gems, and coins for whatever else is claimed.
        bonus.Claimed += kind => (kind == Currency.Gems ? gems : coins).Pour();
        return bonus;
    }

    private static void AddSlot(SceneObject panel, int slot)
    {
        // Slots start at 1, hence the minus one. Slot 4 gives row 1, column 0, and so stands at
        // (−0.4, −0.74), under slot 1.
        var (row, column) = Math.DivRem(slot - 1, Columns);
        var at = new Vector2(-0.4f + 2.65f * column, 1.84f - 2.58f * row);
        panel.AddPicture($"slot{slot}", "ui/inset", at, new(2.45f, 2.4f));
        panel.AddLabel($"day_text{slot}", "", at + new Vector2(0, 0.82f), new(2.1f, 0.55f), Styles.Body(0.38f));
        panel.AddPicture($"day_img{slot}", null, at - new Vector2(0, 0.02f), new(1.45f, 1.2f));
        panel.AddLabel($"day_amount{slot}", "", at - new Vector2(0, 0.8f), new(1.4f, 0.6f), Styles.Outlined(0.48f) with { Color = Styles.Gold });
        panel.AddPicture($"tick{slot}", "ui/tick", at + new Vector2(0.82f, 0.1f), new(0.7f)).Hidden();
    }

    /// <summary>
    /// The shower hangs from the root and not from the panel, in a layer above the prompts.
    /// </summary>
    private static RewardShower AddShower(SceneObject root, string name, Picture icon, RunningGame game) =>
        root.Add(name, Prize).InLayer(HomeLayers.FlyingRewards).Attach(new RewardShower(icon, game.Whimsy));
}
