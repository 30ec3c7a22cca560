/*
 * Lays out five cards in a row, one for each entry of Steps, with an arrow in each gap and a
 * single looping animation for the bubbles. LoadingScreen hangs the strip on its loading bar, so
 * it is shown and hidden with the bar. The figures are dressed for the city, whichever resort is
 * being loaded. Offsets in Add and AddCard are worked out for exactly five cards, so adding or
 * removing a step means changing them as well.
 */
using Corvantis.Game.Scenes.Figures;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The loading screen's picture strip: one guest's stay, from the key to the garbage.</summary>
internal static class HowToPlay
{
    /// <summary>
    /// A card is 2.7 wide, which leaves 0.2 between neighbours. The outer cards reach 7.15 from the
    /// middle, within the strip's half-width of 7.7.
    /// </summary>
    private const float CardSpacing = 2.9f;
    private const float SecondsPerCard = 1.3f;

    private static readonly Step[] Steps =
    [
        new("items/key", "city/reception_2", 0.62f, new(
            "Give each guest a room", "Gib jedem Gast ein Zimmer", "Attribuez une chambre", "Asigna una habitación", "Assegna una camera",
            "Заселите гостя в номер", "객실을 배정하세요", "お部屋へご案内", "Dê um quarto ao hóspede")),
        new("items/lugg1", "city/door_2", 0.72f, new(
            "Carry up the luggage", "Bring das Gepäck hinauf", "Montez les bagages", "Sube el equipaje", "Porta su i bagagli",
            "Отнесите багаж", "짐을 옮겨 주세요", "荷物を運ぼう", "Leve a bagagem")),
        new("city/food4", "city/counter4_2", 0.68f, new(
            "Serve orders quickly", "Serviere schnell", "Servez sans tarder", "Sirve rápido los pedidos", "Servi in fretta",
            "Быстро несите заказы", "주문은 빠르게 서빙하세요", "注文はすばやく", "Sirva os pedidos depressa")),
        new("items/cash", "ui/coin", 1, new(
            "Collect the bill", "Kassiere die Rechnung", "Encaissez la note", "Cobra la cuenta", "Incassa il conto",
            "Получите оплату", "요금을 받으세요", "お会計をしよう", "Receba a conta"))
        { PropLift = 0.45f },
        new("items/garbage", "city/dustbin", 1.05f, new(
            "Clear up for the next guest", "Räum für den Nächsten auf", "Nettoyez pour le suivant", "Limpia para el siguiente", "Pulisci per il prossimo",
            "Уберите мусор", "쓰레기를 치우세요", "ゴミを片づけよう", "Limpe para o próximo"))
        { HasGuest = false },
    ];

    public static void Add(SceneObject parent, RunningGame game, Vector2 at)
    {
        var strip = parent.AddPicture("how_to_play", "ui/panel", at, new(15.4f, 4.1f));
        SceneObject[] cards = [.. Steps.Select((step, index) => AddCard(strip, game, step, index))];
        // Arrows sit midway between neighbours: gap 1 is at 2.9 * -1.5 = -4.35, between the cards
        // at -5.8 and -2.9.
        for (var gap = 1; gap < Steps.Length; gap++)
            strip.AddEmblem($"then{gap}", "next", new(CardSpacing * (gap - 2.5f), 0.5f), Tone.Gold, 0.56f);

        // The bubbles swell one after another, which leads the eye along the strip.
        SceneObject[] bubbles = [.. cards.Select(card => card["bubble"])];
        strip.Attach(Motions.Loop("read", SecondsPerCard * Steps.Length, t =>
        {
            // Multiplying t by the number of cards gives bubble i the stretch from i to i + 1. At
            // t = 0.5 the product is 2.5, so the third bubble is halfway through its swell while
            // the others rest at 0.85.
            for (var i = 0; i < bubbles.Length; i++)
                bubbles[i].Scale = new(0.85f + 0.15f * Ease.Arch(Ease.Between(i, i + 1, t * bubbles.Length)));
        }));
    }

    private static SceneObject AddCard(SceneObject strip, RunningGame game, Step step, int index)
    {
        var card = strip.AddPicture($"step{index + 1}", "ui/inset", new(CardSpacing * (index - 2), 0.5f), new(2.7f, 2.25f));
        card.AddPicture("prop", step.Prop, new(-0.5f, step.PropLift - 0.95f)).Scaled(step.PropScale);
        var figure = card.Add("figure", new(0.66f, -0.98f)).Scaled(0.7f);
        if (step.HasGuest)
            Dolls.Guest(figure, Wardrobe.Of(Resort.City).Singles[0], waitsFacingRight: false);
        else
            Dolls.Heroine(figure, Resort.City);
        // The doll brings the animator to the figure, so a clip can be started only after one of
        // the branches above has run.
        figure.Get<Animator>().Play(step.HasGuest ? "counter_wait" : "bill_rec");
        card.AddPicture("bubble", "ui/bubble", new(-0.15f, 0.66f)).AddPicture("item", step.Item);
        card.AddCaption("caption", game, step.Caption, new(0, -1.62f), new(2.7f, 0.86f), Styles.Body(0.31f));
        return card;
    }

    private sealed record Step(string Item, string Prop, float PropScale, Phrase Caption)
    {
        /// <summary>Without the guest, Vavade stands in the picture.</summary>
        public bool HasGuest { get; init; } = true;

        /// <summary>For a prop whose pivot is its middle, not its foot.</summary>
        public float PropLift { get; init; }
    }
}
