/*
 * Holds the home screen's captions as phrases of nine wordings, given in the fixed order English,
 * German, French, Spanish, Italian, Russian, Korean, Japanese, Portuguese. The arguments are
 * positional, so two swapped wordings still compile and only show up as the wrong language. Each
 * phrase is built once, when the class is initialised, and its getter then hands out that same
 * object. No language is picked here: LanguageChoice stores the choice, and
 * HomeSettings.set_language has the scene's captions written anew.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>The words on the home map and in its prompts.</summary>
internal static class HomeTexts
{
    /// <summary>
    /// HomeTutorialTexts.PickLevel uses the same word for a level in all nine languages, such as
    /// the German Stufe, so a change of term belongs in both.
    /// </summary>
    public static Phrase SelectLevel { get; } = new(
        "Select  Level", "Stufe auswählen", "Choisir le niveau",
        "Selecciona el nivel", "Selezionare Livello", "Выберите уровень",
        "레벨 선택", "レベルの選択", "Selecione o nível");

    public static Phrase DailyRewards { get; } = new(
        "Daily Rewards", "Tägliche Belohnungen", "Récompenses quotidiennes",
        "Recompensas diarias", "Premi giornalieri", "Ежедневные награды",
        "일일 보상", "毎日の報酬", "Recompensas diárias");

    public static Phrase Claim { get; } = new(
        "Claim", "Anspruch", "Prétendre", "Reclamación", "Richiesta", "Запрос", "청구", "請求", "afirmação");

    /// <summary>
    /// A fixed sentence without a day or an amount, so it holds whatever the next reward is.
    /// </summary>
    public static Phrase ComeBack { get; } = new(
        "Come back tomorrow for more rewards",
        "Kommen Sie morgen wieder für mehr Belohnungen",
        "Revenez demain pour plus de récompenses",
        "Vuelve mañana para más recompensas",
        "Torna domani per più premi",
        "Приходите завтра, чтобы получить больше наград",
        "내일 보상으로 더 돌아와.",
        "明日はもっと報いのために戻って来なさい",
        "Volte amanhã para mais recompensas");

    /// <summary>Stands before a day's number.</summary>
    public static Phrase DayWord { get; } = new(
        "Day ", "Tag ", "journée ", "día ", "giorno ", "день ", "일 ", "日 ", "dia ");

    public static Phrase Exit { get; } = new(
        "Exit", "Ausgang", "Sortie", "Salida", "Uscita", "Выход", "출구", "出口", "Saída");

    public static Phrase MoreCustomers { get; } = new(
        "More Customers to come", "Mehr Kunden kommen zu kommen", "Plus de clients à venir",
        "Más clientes a venir", "Più clienti a venire", "Больше клиентов",
        "앞으로 더 많은 고객", "より多くの顧客が来る", "Mais clientes virão");

    public static Phrase WantToExit { get; } = new(
        "Do you want to exit?", "Möchtest du aussteigen?", "Voulez-vous sortir??",
        "¿Quieres salir?", "Vuoi uscire?", "Вы хотите выйти?",
        "종료 하시겠습니까?", "退室しますか？", "Deseja sair?");

    public static Phrase RateUs { get; } = new(
        "Rate Us", "Preis uns", "taux  nous", "tarifa nos", "Vota noi", "ставка нас", "율 우리", "レート 米国", "taxa nos");

    public static Phrase Settings { get; } = new(
        "Settings", "Einstellungen", "Paramètres", "Ajustes", "impostazioni", "Настройки", "설정", "設定", "Configurações");

    /// <summary>
    /// Only the heading: the names of the single languages are not among these phrases, and
    /// LanguageChoice finds its entries through Languages.All.
    /// </summary>
    public static Phrase LanguagesTitle { get; } = new(
        "Languages", "Sprachen", "Langues", "Idiomas", "Le lingue", "Языки", "언어", "言語", "línguas");

    /// <summary>
    /// HomeTutorialTexts.OpenBeach speaks of the same place, with Strandresort and station
    /// balnéaire in both, so a renaming touches two phrases.
    /// </summary>
    public static Phrase BeachResort { get; } = new(
        "Beach Resort", "Strandresort", "station balnéaire",
        "balneario", "tabilimento balneare", "пляжный курорт",
        "해변 리조트", "ビーチリゾート", "Resort na praia");

    /// <summary>
    /// The first five wordings keep the name Beach Island and the last four translate it, so a
    /// search for the English name finds only part of them.
    /// </summary>
    public static Phrase UnlockBeach { get; } = new(
        "Unlock Beach Island Now !!!", "Schalte Beach Island jetzt frei !!!", "Débloquer Beach Island maintenant !!!",
        "Desbloquear Beach Island ahora!", "Sblocca Beach Island ora !!!", "Раскройте остров пляжа сейчас!",
        "지금 해변 섬을 자물쇠로여십시오!", "今すぐビーチ島のロックを解除！", "Desbloqueie a Ilha da Praia Agora !!!");

    /// <summary>
    /// Names a state, where Unlock names the action. Spanish and Portuguese share the word
    /// Bloqueado, so replacing it by search changes both languages.
    /// </summary>
    public static Phrase Locked { get; } = new(
        "Locked", "Verschlossen", "Fermé à clef", "Bloqueado", "Bloccato", "запертый", "잠김", "ロックされた", "Bloqueado");

    public static Phrase Unlock { get; } = new(
        "Unlock", "Freischalten", "Ouvrir", "desbloquear", "Sbloccare", "отпереть", "터놓다", "ロックを解除する", "Desbloquear");

    /// <summary>
    /// Gives no number of coins, so the payout can change without touching the nine wordings.
    /// </summary>
    public static Phrase WatchAndEarn { get; } = new(
        "Watch this video ad and earn additional coins!!",
        "Sieh dir diese Videoanzeige an und verdiene zusätzliche Münzen!",
        "Regardez cette annonce vidéo et gagnez des pièces supplémentaires !!",
        "Mira ahora ¡Mira este video publicitario y gana monedas adicionales!",
        "Guarda questo annuncio video e guadagna monete aggiuntive !!",
        "Посмотрите видеоролик и заработайте дополнительные монеты!",
        "이 비디오 광고를보고 추가 동전을 버십시오 !!",
        "今すぐ見るこのビデオ広告を見て、追加のコインを獲得しよう！",
        "Veja este anúncio em vídeo e ganhe moedas adicionais !!");

    public static Phrase WatchNow { get; } = new(
        "Watch Now", "Schau jetzt", "Regarde maintenant", "Ver ahora", "Guarda ora", "Смотри", "지금보기", "今見る", "Assista agora");

    public static Phrase FreeCoins { get; } = new(
        "Get Free Coins", "Bekomme kostenlose Münzen", "Obtenez des pièces gratuites",
        "Conseguir monedas gratis", "Ottieni monete gratis", "Получите бесплатные монеты",
        "무료 동전 얻기", "無料のコインを手に入れよう", "Receba moedas grátis");

    /// <summary>
    /// The city needs no unlocking: home_script.select_mode3 opens its levels without the check
    /// that select_mode4 makes for the beach.
    /// </summary>
    public static Phrase CityResort { get; } = new(
        "City Resort", "Stadtresort", "Hôtel en ville",
        "Hotel urbano", "Resort in città", "Городской курорт",
        "시티 리조트", "シティリゾート", "Resort na cidade");

    public static Phrase ComingSoon { get; } = new(
        "Coming soon", "Demnächst", "Bientôt", "Próximamente", "In arrivo", "Скоро", "곧 오픈", "近日オープン", "Em breve");

    public static Phrase Yes { get; } = new(
        "Yes", "Ja", "Oui", "Sí", "Sì", "Да", "예", "はい", "Sim");

    /// <summary>
    /// Spanish and Italian read the same as English but are still written out, since leaving one
    /// out would shift the later languages by a place.
    /// </summary>
    public static Phrase No { get; } = new(
        "No", "Nein", "Non", "No", "No", "Нет", "아니요", "いいえ", "Não");

    /// <summary>
    /// Means the sound effects, as the Korean and Japanese wordings say outright, and so stays
    /// distinct from Music, which has its own switch in HomeSettings.
    /// </summary>
    public static Phrase Sound { get; } = new(
        "Sound", "Ton", "Sons", "Sonido", "Suoni", "Звук", "효과음", "効果音", "Som");

    public static Phrase Music { get; } = new(
        "Music", "Musik", "Musique", "Música", "Musica", "Музыка", "음악", "音楽", "Música");

    /// <summary>
    /// CloudOffer repeats this term in its sentence, for example Spielstand in German, so the two
    /// should be reworded together.
    /// </summary>
    public static Phrase CloudTitle { get; } = new(
        "Saved Game", "Spielstand", "Sauvegarde", "Partida guardada", "Partita salvata", "Сохранённая игра", "저장된 게임", "セーブデータ", "Jogo salvo");

    public static Phrase CloudOffer { get; } = new(
        "A saved game was found. Do you want to load it?",
        "Ein Spielstand wurde gefunden. Möchtest du ihn laden?",
        "Une sauvegarde a été trouvée. Voulez-vous la charger ?",
        "Se ha encontrado una partida guardada. ¿Quieres cargarla?",
        "È stata trovata una partita salvata. Vuoi caricarla?",
        "Найдена сохранённая игра. Загрузить её?",
        "저장된 게임을 찾았습니다. 불러올까요?",
        "セーブデータが見つかりました。読み込みますか？",
        "Encontramos um jogo salvo. Quer carregá-lo?");

    /// <summary>
    /// Takes up the verb that ends the question in CloudOffer, such as laden or charger, so that
    /// the answer matches what was asked.
    /// </summary>
    public static Phrase Load { get; } = new(
        "Load", "Laden", "Charger", "Cargar", "Carica", "Загрузить", "불러오기", "読み込む", "Carregar");
}
