using Corvantis.Game.Shell;

namespace Corvantis.Game.Ads;

/// <summary>The words of the shortfall prompt.</summary>
internal static class ShortfallTexts
{
    public static readonly Phrase NotEnoughCoins = new(
        "You don't have enough coins", "Sie haben nicht genug Münzen", "Vous n'avez pas assez de pièces", "No tienes suficientes monedas",
        "Non si dispone di abbastanza monete", "У вас недостаточно монет", "동전이 충분하지 않습니다.", "あなたは十分な硬貨を持っていない", "Você não tem moedas suficientes");

    public static readonly Phrase NotEnoughGems = new(
        "You don't have enough gems", "Sie haben nicht genug Edelsteine", "Vous n'avez pas assez de gemmes", "No tienes suficientes gemas",
        "Non si dispone di abbastanza gemme", "У вас недостаточно кристаллов", "보석이 충분하지 않습니다.", "あなたは十分な宝石を持っていない", "Você não tem gemas suficientes");

    public static readonly Phrase Shop = new("Shop", "Geschäft", "boutique", "tienda", "negozio", "магазин", "가게", "ショップ", "loja");

    public static readonly Phrase PassLevels = new(
        "Pass any level, new or old", "Schaffe ein Level, neu oder alt", "Réussissez ou rejouez un niveau", "Supera o repite un nivel",
        "Supera o rigioca un livello", "Проходите уровни, новые и старые", "레벨을 클리어하세요", "レベルをクリアしよう", "Vença ou repita um nível");

    public static readonly Phrase DailyBonus = new(
        "Collect the daily bonus", "Hol dir den Tagesbonus", "Récupérez le bonus quotidien", "Recoge el bono diario",
        "Ritira il bonus giornaliero", "Забирайте ежедневный бонус", "일일 보너스를 받으세요", "デイリーボーナスをもらおう", "Receba o bônus diário");

    public static readonly Phrase VideoAtHome = new(
        "Watch a video on the island map", "Sieh ein Video auf der Inselkarte", "Regardez une vidéo sur la carte", "Mira un vídeo en el mapa",
        "Guarda un video sulla mappa", "Смотрите видео на карте острова", "섬 지도에서 영상을 보세요", "島のマップで動画を見よう", "Veja um vídeo no mapa");

    public static readonly Phrase VideoInStore = new(
        "Watch a video in a resort's store", "Sieh ein Video im Resort-Laden", "Regardez une vidéo dans la boutique", "Mira un vídeo en la tienda",
        "Guarda un video nel negozio", "Смотрите видео в магазине курорта", "리조트 상점에서 영상을 보세요", "リゾートのお店で動画を見よう", "Veja um vídeo na loja");
}
