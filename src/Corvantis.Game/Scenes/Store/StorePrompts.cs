/*
 * Builds three of the store's windows under the UI root. AddBriefing returns its window for the
 * caller to fill and close, while AddOffer and AddFinishNow each attach a component to the root
 * that runs theirs. Labels whose text depends on the level, price or time start empty and are
 * found later by name or by reference. Portraits and gain plates are passed to the components as
 * delegates that draw on demand.
 */
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;
using Corvantis.Game.Shell;
using Corvantis.Game.Store;

namespace Corvantis.Game.Scenes.Store;

/// <summary>The briefing, the upgrade offer and the finish-now prompt.</summary>
internal sealed class StorePrompts(SceneObject uiRoot, RunningGame game, ResortProps props)
{
    /// <summary>
    /// Places the pay button of the upgrade offer and also aims the tutorial hint at it, so both
    /// move together.
    /// </summary>
    public static Vector2 BuyAt => new(1.4f, -3.35f);

    /// <summary>
    /// No component is attached here: the caller keeps the returned prompt, and level_no,
    /// target_value and customer_value stay empty until they are filled through it.
    /// </summary>
    public SceneObject AddBriefing(Action close)
    {
        var prompt = uiRoot.AddPrompt("briefing_panel", new(8.4f, 6.8f));
        var panel = prompt["Panel"];
        panel.AddTitle("Briefing_text", Say(StoreTexts.Briefing));
        panel.AddLabel("level_text", Say(StoreTexts.Level), new(-1.3f, 1.85f), new(3.4f, 0.9f), Styles.Body(0.66f, TextAlign.Right));
        panel.AddPicture("badge", "ui/round_gold", new(1.25f, 1.85f), new(1.3f));
        panel.AddLabel("level_no", "", new(1.25f, 1.89f), new(0.95f, 0.8f), Styles.Outlined(0.58f));
        // The rows are 1.2 high and stand at 0.35 and -1, which leaves a gap of 0.15; a third
        // would need the OK button moved.
        AddRow(0.35f, "ui/target", "Target_text", StoreTexts.Target, "target_value", "ui/coin");
        AddRow(-1, "ui/guest", "customer_text", StoreTexts.Customers, "customer_value", "items/key");
        AddOkButton(panel, -2.4f, close);
        return prompt;

        void AddRow(float y, Picture icon, string captionName, Phrase caption, string valueName, Picture unit)
        {
            panel.AddPicture("row", "ui/inset", new(0, y), new(6.9f, 1.2f));
            panel.AddPicture("icon", icon, new(-2.75f, y), new(0.95f));
            panel.AddLabel(captionName, Say(caption), new(-0.6f, y), new(3, 0.8f), Styles.Body(0.46f, TextAlign.Left));
            panel.AddLabel(valueName, "", new(1.65f, y), new(1.6f, 0.8f), Styles.Body(0.54f, TextAlign.Right));
            panel.AddPicture("unit", unit, new(2.88f, y), new(0.62f));
        }
    }

    public void AddOffer()
    {
        var prompt = uiRoot.AddPrompt("upgrade_panel", new(10.4f, 8.9f));
        var panel = prompt["Panel"];
        // Attached before the buttons are made, since they bind its methods directly. AddSide runs
        // inside the initializer, so the two sides are already on the panel when the title is
        // added.
        var offer = uiRoot.Attach(new UpgradeOffer(game, props.Plan.Resort)
        {
            upgrade_panel = prompt,
            upgrade_img1 = AddSide(1, -2.6f),
            upgrade_img2 = AddSide(2, 2.6f),
            star_enable = "ui/star",
            star_disable = "ui/star_empty",
        });
        panel.AddTitle("upgrade", Say(StoreTexts.Upgrades));
        panel.AddCloseButton(offer.close_upgrade);
        panel.AddPicture("arrow", "store/arrow_next", new(0, 0.85f)).Moving(arrow => Motions.Pulse(arrow));

        var stars = panel.Add("type3", new(0, 3.3f));
        // The stars are made without a picture; the offer is given the full and the empty one to
        // put in. Subtracting 2 centres three stars, at -0.7, 0 and 0.7.
        for (var star = 1; star <= Resort.TopUpgrade; star++)
            stars.AddPicture($"star{star}", null, new(0.7f * (star - 2), 0), new(0.7f));
        panel.AddLabel("up_text", "", new(0, -2.25f), new(9, 0.7f), Styles.Body(0.4f) with { Color = Styles.Teal });
        // Takes its height from BuyAt to stay in line with the pay button.
        panel.AddCounter("duration", "ui/clock", "time", "", new(-1.9f, BuyAt.Y));
        AddPayButton(panel, "buy", "upgrade_amount_label", "ui/coin", BuyAt, offer.buy_yes);

        Portrait AddSide(int side, float x)
        {
            panel.AddLabel($"utt{side}", Say(StoreTexts.Upgrade), new(x - 0.45f, 2.75f), new(2.5f, 0.5f), Styles.Body(0.36f, TextAlign.Right));
            panel.AddLabel($"Upgrade_Text{side}", "", new(x + 1.1f, 2.75f), new(0.55f, 0.5f), Styles.Body(0.36f, TextAlign.Left));
            // Adding the two delegates makes one that runs both in turn, so a single call with an
            // item and a level redraws the portrait and the plate below it. Only the second side,
            // the one the arrow points to, has rays.
            return panel.AddPortrait($"upgrade_img{side}", props, new(x, 0.8f), shining: side == 2) + panel.AddGain($"gain{side}", props.Plan, new(x, -1.3f));
        }
    }

    public void AddFinishNow()
    {
        var prompt = uiRoot.AddPrompt("Finish_now", new(9.8f, 5.8f));
        var panel = prompt["Panel"];
        // The component needs the pay button's label, and the button needs the component's method,
        // so one has to come first. The button's lambda reads this variable on a click; binding
        // finish.finish_gem_fn directly would throw, as it is still null there.
        FinishNowPrompt finish = null!;
        var time = panel.AddCounter("time_left", "ui/clock", "finish_time_label", "", new(2.05f, -0.15f), 2.6f).Scaled(1.15f);
        var pay = AddPayButton(panel, "finish", "finish_gem_val", "ui/gem", new(2, -1.45f), () => finish.finish_gem_fn());
        finish = uiRoot.Attach(new FinishNowPrompt(game, props.Plan.Resort)
        {
            finish_now_panel = prompt,
            counter_img = panel.AddPortrait("counter_img", props, new(-2.4f, -0.25f), shining: true),
            finish_time_label = time["finish_time_label"].Get<Label>(),
            finish_gem_val = pay["finish_gem_val"].Get<Label>(),
        });
        panel.AddTitle("finish_text", Say(StoreTexts.FinishNow));
        panel.AddLabel("text", Say(StoreTexts.FinishQuestion), new(2, 1.1f), new(4.4f, 1.3f));
        // Can bind the method directly, because the component exists by now.
        panel.AddCloseButton(finish.close_finish_now);
    }

    /// <summary>The wide button "close" of a prompt that only informs.</summary>
    public static void AddOkButton(SceneObject panel, float y, Action close) =>
        panel.AddButton("close", "", new(0, y), close, width: 2.8f).AddPicture("icon", "ui/icon_check", new(0, 0.04f), new(0.7f));

    /// <summary>
    /// The label takes the name the caller passes, so that the price can be found by it later.
    /// </summary>
    private static SceneObject AddPayButton(SceneObject panel, string name, string labelName, Picture currency, Vector2 at, Action pay)
    {
        var button = panel.AddButton(name, "", at, pay, labelName: labelName);
        // Moves the price to the right to make room for the currency picture at the left of the
        // button.
        button[labelName].Position += new Vector2(0.2f, 0);
        button.AddPicture("currency", currency, new(-1.05f, 0.04f), new(0.7f));
        return button;
    }

    /// <summary>
    /// Picks the language while the prompt is being built; the label receives a finished string,
    /// which a later change of language does not reach.
    /// </summary>
    private string Say(Phrase phrase) => phrase.InOrEnglish(game.Language);
}
