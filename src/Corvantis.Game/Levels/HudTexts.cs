/*
 * Pairs label paths with translated phrases for the level's HUD. On its first frame
 * resort_UIManager goes through the list in lang_change, finds each path under its own object and
 * sets that label's text in the game's language. LevelResult and the pause and briefing methods
 * later show the same panels and write only numbers into other labels, so the words have to be in
 * place before then.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Levels;

/// <summary>The words on the level's panels and result images, by their labels' paths under the HUD.</summary>
internal static class HudTexts
{
    /// <summary>
    /// The phrases up to Lost serve both result panels, so an edit here changes the two together.
    /// They must stay above All: static initializers run in textual order, and All would otherwise
    /// copy them while still unset.
    /// </summary>
    private static readonly Phrase Earnings = new("Earnings", "Verdienste", "Gains", "Ganancias", "guadagni", "Доходы", "수입", portuguese: "Ganhos");
    private static readonly Phrase Bonus = new("Bonus", "Bonus", "Prime", "Prima", "premio", "Бонус", "보너스", portuguese: "Bônus");
    private static readonly Phrase Customers = new("Customers", "Kunden", "Les clients", "Clientes", "clienti", "Клиенты", "고객", portuguese: "clientes");
    private static readonly Phrase Served = new("served", "serviert", "Servi", "Servido", "servito", "Служил", "봉사 한", portuguese: "servido");
    private static readonly Phrase Lost = new("Lost", "Hat verloren", "Perdu", "Perdido", "perso", "Потерял", "잃어버린", portuguese: "Perdido");

    /// <summary>
    /// Each path must lead to an object with a Label, as lang_change sets its text without a check.
    /// The first part of a path is the prompt that LevelResult looks up: three stars pick
    /// ImageNames[3], "comp_prompt1", which reads "Fantastic", while one star picks "comp_prompt3",
    /// "Average". The failure panel's earnings use a with-copy, so its Spanish text differs and the
    /// shared phrase stays unchanged. The time-out line gets its words here in every level, but
    /// ShowImage decides whether it is seen.
    /// </summary>
    public static IReadOnlyList<(string Path, Phrase Text)> All { get; } =
    [
        ("level_comp_prompt/Panel/text", new(
            "Level Completed", "Level abgeschlossen", "Niveau terminé", "Nivel completado",
            "livello completato", "Уровень пройден", "완료 레벨", portuguese: "Nível concluído")),
        ("level_comp_prompt/Panel/text1", Earnings),
        ("level_comp_prompt/Panel/text2", Bonus),
        ("level_comp_prompt/Panel/text3", Customers),
        ("level_comp_prompt/Panel/text4", Served),
        ("level_comp_prompt/Panel/text5", Lost),
        ("level_fail_panel/Panel/text", new(
            "Level   Failed", "Level gescheitert", "Niveau échoué", "Nivel fracasado",
            "livello non riuscita", "Уровень провален", "레벨 실패", portuguese: "Nível falhado")),
        ("level_fail_panel/Panel/text1", Earnings with { spanish = "Earnings" }),
        ("level_fail_panel/Panel/text2", Bonus),
        ("level_fail_panel/Panel/text3", Customers),
        ("level_fail_panel/Panel/text4", Served),
        ("level_fail_panel/Panel/text5", Lost),
        ("brief_panel/Panel/Briefing_text", new(
            "Briefing", "Anweisung", "Briefing", "Instrucciones",
            "Briefing", "Брифинг", "요약 보고", portuguese: "Briefing")),
        ("brief_panel/Panel/Target_text", new("Target :", "Ziel :", "Cible :", "Objetivo :", "bersaglio :", "Цель :", "목표 :", portuguese: "Alvo :")),
        ("brief_panel/Panel/customer_text", new(
            "Customers  Left :", "Kunden links :", "Clients laissés :", "Clientes a la izquierda :",
            "clienti Sinistra:", "Клиенты слева :", "고객이 떠났다. :", portuguese: "Clientes Esquerda :")),
        ("fail_prompt/Panel/2D Sprite/Label", new("Failed", "Gescheitert", "Échoué", "Ha fallado", "mancato", "Не смогли", "실패한", portuguese: "Falhou")),
        ("comp_prompt1/Panel/2D Sprite/Label", new(
            "Fantastic", "Fantastisch", "Fantastique", "Fantástico",
            "fantastico", "Фантастика", "환상적", portuguese: "Fantástico")),
        ("comp_prompt2/Panel/2D Sprite/Label", new("GOOD", "Gut", "BIEN", "BUENO", "BUONA", "ХОРОШО", "좋은", portuguese: "BOA")),
        ("comp_prompt3/Panel/2D Sprite/Label", new("Average", "Durchschnittlich", "Moyenne", "Promedio", "media", "В среднем", "평균", portuguese: "Média")),
        ("fail_prompt/Panel/ops_time_out", new(
            "Oops Time out!!", "Oops Auszeit !!", "Oops Temps en dehors!!", "¡Vaya tiempo!",
            "Oops tempo su !!", "Упс тайм-аут!", "죄송합니다.", portuguese: "Ops tempo fora !!")),
        ("pause_pmpt/Panel/text", new(
            "Paused", "Pausiert", "En pause", "En pausa",
            "In pausa", "Приостановлено", "일시 중지됨", portuguese: "Pausado")),
    ];
}
