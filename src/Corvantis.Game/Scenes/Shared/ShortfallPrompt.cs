/*
 * Builds a window with a coin page and a gem page, each a row of cards that name ways to earn that
 * currency, and a button for watching a video. Build lays out the window first and attaches the
 * script last, because the script is given the window, the video button and the caption labels.
 * The click handlers therefore capture a variable that is filled only at the end, and must not run
 * before then. Card labels start empty and are gathered with their phrases in one list for the
 * script.
 */
using Corvantis.Game.Ads;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Shared;

/// <summary>Builds "INAppHandler" with the shortfall prompt, for home and for both stores.</summary>
internal static class ShortfallPrompt
{
    /// <summary>
    /// Above the store's buy hint at Prompts + 10, below the rating prompt at + 100 and the video
    /// reward at + 500.
    /// </summary>
    public const int Layer = Layers.Prompts + 50;

    private const float RowWidth = 10.2f;

    /// <summary>
    /// The number of entries sets the card size: three ways share the row as cards 3.2 wide, while
    /// the two ways to gems give cards 4.9 wide.
    /// </summary>
    private static readonly Way[] WaysToCoins =
    [
        new("results/cup_gold", ShortfallTexts.PassLevels),
        new("store/gift", ShortfallTexts.DailyBonus),
        new("store/video", ShortfallTexts.VideoAtHome),
    ];

    private static readonly Way[] WaysToGems = [new("store/gift", ShortfallTexts.DailyBonus), new("store/video", ShortfallTexts.VideoInStore)];

    /// <summary>A video gives a gem where there is a <paramref name="store"/> and coins elsewhere; its button shows which.</summary>
    public static inAppScript Build(SceneObject parent, RunningGame game, Action watchVideo, IShortfallHost? store = null)
    {
        // Null until the end of the method. The handlers are lambdas so that they read it on a
        // click; a method group such as script.cross_btn would be bound here and throw.
        inAppScript script = null!;
        var handler = parent.Add("INAppHandler");
        var prompt = handler.AddPrompt("In_appPrompt", new(11.6f, 8.2f), Layer);
        var panel = prompt["Panel"];
        panel.AddTitle("text", "");
        panel.AddCloseButton(() => script.cross_btn());
        AddTab(panel, "coins_tab", "ui/coin", -1.2f, Tone.Grey, () => script.moneyBuy_fun());
        AddTab(panel, "gems_tab", "ui/gem", 1.2f, Tone.Grey, () => script.gemsBuy_fun());

        // Both pages add to this one list, so it ends with five pairs, the three for coins first.
        var captions = new List<(SceneObject, Phrase)>();
        AddPage(panel.Add("CoinInApp"), "ui/coin", -1.2f, WaysToCoins, captions);
        AddPage(panel.Add("GemsInApp"), "ui/gem", 1.2f, WaysToGems, captions);

        // The amount and the icon below are both chosen by whether a store was passed. They only
        // announce the reward, so the caller must pass a watchVideo that pays the same.
        var reward = store is null ? AdCoVideoAdCalling.AmountAtHome : AdCoVideoAdCalling.AmountElsewhere;
        var video = panel.AddButton("ad_colony_btn", $"+{reward}", new(0, -3), WatchVideo, Tone.Blue, 3.8f);
        video.AddPicture("icon", "ui/icon_video", new(-1.15f, 0.04f), new(0.72f));
        video.AddPicture("reward", store is null ? "ui/coin" : "ui/gem", new(1.15f, 0.04f), new(0.68f));

        script = handler.Attach(new inAppScript(game) { In_appPrompt = prompt, ad_colony_btn = video, Captions = captions, Store = store });
        return script;

        void WatchVideo()
        {
            // A click that arrives while the prompt is not open starts no video.
            if (script.IsOpen)
                watchVideo();
        }
    }

    /// <summary>
    /// The fixed height and width make a page's lit tab cover its grey one exactly, provided both
    /// calls pass the same x.
    /// </summary>
    private static void AddTab(SceneObject parent, string name, Picture currency, float x, Tone tone, Action clicked) =>
        parent.AddButton(name, "", new(x, 2.65f), clicked, tone, 2.2f).AddPicture("icon", currency, new(0, 0.04f), new(0.7f));

    /// <summary>The page's own lit tab covers the grey one that leads to it.</summary>
    private static void AddPage(SceneObject page, Picture currency, float tabX, Way[] ways, List<(SceneObject, Phrase)> captions)
    {
        // The lit tab leads to the page already shown, so its click does nothing.
        AddTab(page, "tab", currency, tabX, Tone.Gold, () => { });
        var spacing = RowWidth / ways.Length;
        var width = spacing - 0.2f;
        foreach (var (index, way) in ways.Index())
        {
            // Centres the cards on 0: three stand at -3.4, 0 and 3.4, two at -2.55 and 2.55. The
            // 2f matters, since whole-number division would shift an even row by half a card.
            var x = (index - (ways.Length - 1) / 2f) * spacing;
            var card = page.AddPicture("card", "ui/inset", new(x, -0.15f), new(width, 4.1f)).Moving(card => Motions.PopIn(card));
            card.AddPicture("showcase", "ui/showcase", new(0, 0.72f), new(width, 2.66f)).AddRays(default, 2.4f);
            card.AddPicture("picture", way.Picture, new(0, 0.72f), new(2.1f));
            card.AddPicture("reward", currency, new(0.95f, 0), new(0.85f));
            captions.Add((card.AddLabel("caption", "", new(0, -1.3f), new(width - 0.3f, 1.25f), Styles.Body(0.34f)), way.Caption));
        }
    }

    /// <summary>One way to earn a currency.</summary>
    private sealed record Way(Picture Picture, Phrase Caption);
}
