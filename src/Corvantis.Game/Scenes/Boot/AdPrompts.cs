/*
 * Builds the three ad prompts that LoadingScreen makes once and hands to loadingScript. Fetching
 * an ad has two forms, a panel with a caption and a small badge without one, and both carry a
 * LoadingAd component from AddRing that holds the moving parts of their progress ring. The apology
 * has no ring, only a text and an OK button that goes back to loadingScript. Their layers rise
 * from the video panel through the apology to the badge.
 */
using Corvantis.Game.Ads;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The prompts that tell of an ad being fetched, or of none to be had.</summary>
internal static class AdPrompts
{
    /// <summary>
    /// A phrase gives its texts by position: English, German, French, Spanish, Italian, Russian,
    /// Korean, Japanese, Portuguese. A text out of place would be shown to players of another
    /// language.
    /// </summary>
    private static readonly Phrase Fetching = new(
        "Loading video", "Video wird geladen", "Chargement de la vidéo", "Cargando vídeo", "Caricamento video", "Загрузка видео", "동영상 로딩 중", "動画を読み込み中", "Carregando vídeo");

    private static readonly Phrase Sorry = new("Sorry!", "Schade!", "Désolé !", "¡Lo sentimos!", "Spiacenti!", "Извините!", "죄송합니다!", "ごめんなさい！", "Desculpe!");

    private static readonly Phrase NoVideo = new(
        "There is no video right now. Please try again later.",
        "Gerade gibt es kein Video. Bitte versuche es später noch einmal.",
        "Aucune vidéo pour le moment. Réessayez plus tard.",
        "Ahora no hay ningún vídeo. Inténtalo más tarde.",
        "Nessun video al momento. Riprova più tardi.",
        "Сейчас видео нет. Попробуйте позже.",
        "지금은 동영상이 없습니다. 나중에 다시 시도해 주세요.",
        "今は動画がありません。あとでもう一度お試しください。",
        "Não há vídeos no momento. Tente mais tarde.");

    public static SceneObject AddVideoLoading(SceneObject root, RunningGame game)
    {
        var prompt = root.AddPrompt("LoadingPrompt", new(5.8f, 4.8f), Layers.AdPrompts);
        var panel = prompt["Panel"];
        panel.AddCaption("Label", game, Fetching, new(0, -1.35f), new(4.7f, 0.8f));
        return prompt.With(AddRing(panel, new(0, 0.5f), 2.5f));
    }

    /// <summary>A badge in a corner that takes no taps, so that the result panel's buttons stay within reach.</summary>
    public static SceneObject AddInterstitialLoading(SceneObject root)
    {
        var prompt = root.Add("InterLoadingPrompt").InLayer(Layers.AdPrompts + 2).Hidden();
        var badge = prompt.AddPicture("Panel", "ui/pill", new(7.9f, -4.5f), new(2.5f, 1.3f)).Moving(pill => Motions.PopIn(pill));
        badge.AddEmblem("video", "video", new(-0.58f, 0), Tone.Blue, 0.9f);
        return prompt.With(AddRing(badge, new(0.56f, 0), 1.02f));
    }

    public static SceneObject AddApology(SceneObject root, RunningGame game)
    {
        var prompt = root.AddPrompt("SorryPrompt", new(8.4f, 6.6f), Layers.AdPrompts + 1);
        var panel = prompt["Panel"];
        panel.AddTitle("title", game, Sorry);
        // The no-entry sign is a child of the video emblem, so its offset counts from the emblem,
        // not from the panel.
        panel.AddEmblem("video", "video", new(0, 1.45f), Tone.Blue, 1.8f).AddPicture("none", "ui/no_entry", new(0.75f, -0.55f));
        panel.AddCaption("Label", game, NoVideo, new(0, -0.45f), new(7, 1.5f));
        panel.AddButton("ok", "OK", new(0, -2.1f), () => game.Loading.SorryOk());
        return prompt;
    }

    /// <summary>
    /// Uses one ring picture twice at the same place: a faint full track, and the sprite whose
    /// clockwise fill shows progress. The label inside grows with the ring; a size of 2.5 gives it
    /// a box of 1.3 by 1 and text of 0.55.
    /// </summary>
    private static LoadingAd AddRing(SceneObject panel, Vector2 at, float size)
    {
        panel.AddPicture("track", "ui/ring", at, new(size)).Opacity = 0.2f;
        return new()
        {
            loading = panel.Add("loading", at).Attach(new Sprite("ui/ring") { Size = new(size), FillStyle = FillStyle.Clockwise }),
            PERCENTAGE = panel.AddLabel("PERCENTAGE", "", at, new(0.52f * size, 0.4f * size), Styles.Body(0.22f * size)).Get<Label>(),
        };
    }
}
