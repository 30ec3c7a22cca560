/*
 * Builds one overlay, hidden at first, that holds all three films with their tag, close button and
 * progress bar, and passes the parts to a HouseAds component on the root. AddSpot makes each film
 * from a backdrop, a cast added by its own method, a ribbon and a slogan. The casts move through
 * Film, whose pose function gets the progress t, from 0 to 1 over HouseAds.SecondsToRun. Times
 * within a film are therefore fractions of its length, and a longer ad stretches them all.
 */
using Corvantis.Game.Ads.Networks;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The house ads: three little films about the island's other attractions, under a bar and a close button.</summary>
internal static class HouseAdScreen
{
    private static readonly Phrase Tag = new("Ad", "Werbung", "Pub", "Anuncio", "Annuncio", "Реклама", "광고", "広告", "Anúncio");

    private static readonly Phrase Cruises = new(
        "Island Cruises", "Inselkreuzfahrten", "Croisières des îles", "Cruceros isleños", "Crociere tra le isole", "Морские круизы", "섬 크루즈", "島めぐりクルーズ", "Cruzeiros pelas ilhas");

    private static readonly Phrase CruisesLine = new(
        "Sail into the sunshine!", "Der Sonne entgegen!", "Cap sur le soleil !", "¡Rumbo al sol!", "Salpa verso il sole!", "Навстречу солнцу!", "햇살 속으로 출항!", "太陽に向かって出航！", "Navegue rumo ao sol!");

    private static readonly Phrase Fair = new(
        "Starlight Fair", "Sternenkirmes", "Fête des étoiles", "Feria de las estrellas", "Luna park delle stelle", "Звёздная ярмарка", "별빛 놀이공원", "星あかり遊園地", "Parque das estrelas");

    private static readonly Phrase FairLine = new(
        "Ride up to the stars!", "Hinauf zu den Sternen!", "Montez jusqu'aux étoiles !", "¡Sube hasta las estrellas!", "Sali fino alle stelle!", "Поднимись до самых звёзд!", "별까지 올라가 보세요!", "星までのぼろう！", "Suba até as estrelas!");

    private static readonly Phrase Cafe = new(
        "Vavade's Café", "Vavades Café", "Le café de Vavade", "El café de Vavade", "Il caffè di Vavade", "Кафе Вавейд", "바바데의 카페", "ヴァヴァデのカフェ", "Café da Vavade");

    private static readonly Phrase CafeLine = new(
        "Fresh every morning!", "Jeden Morgen frisch!", "Tout frais chaque matin !", "¡Recién hecho cada mañana!", "Fresco ogni mattina!", "Свежее каждое утро!", "매일 아침 신선하게!", "毎朝できたて！", "Fresquinho toda manhã!");

    public static void Build(SceneObject root, RunningGame game)
    {
        // The whole screen is one button that reports to HouseAds. The component is looked up at
        // the tap and not here, because it is attached to the root only later in Build; the close
        // button relies on the same delay.
        var screen = root.Add("house_ad").InLayer(Layers.Ads).With(new Button(World.Size, () => root.Get<HouseAds>().Tap()) { Spring = 0 }).Hidden();
        screen.Attach(new Animator(new Clip("enter", 0.2f, t => screen.Opacity = t)) { IgnoresTimeScale = true });
        SceneObject[] spots =
        [
            AddSpot("cruises", "loading/backdrop", AddShips, Cruises, CruisesLine),
            AddSpot("fair", "ads/dusk", AddWheel, Fair, FairLine),
            AddSpot("cafe", "ads/cafe", AddTreats, Cafe, CafeLine),
        ];
        screen.AddPicture("tag", "ui/pill", new(-8.3f, 4.7f), new(2, 0.7f)).AddCaption("Label", game, Tag, default, new(1.6f, 0.5f), Styles.Body(0.34f));
        screen.AddRoundButton("close", "close", new(8.75f, 4.6f), () => root.Get<HouseAds>().Close(), Tone.Red);
        var bar = screen.AddPicture("bar", "loading/bar_track", new(0, -4.85f)).Scaled(0.8f);
        root.Attach(new HouseAds(game) { Screen = screen, Spots = spots, Progress = bar.Add("fill").Attach(new Sprite("loading/bar")) });

        SceneObject AddSpot(string name, Picture backdrop, Action<SceneObject> addCast, Phrase title, Phrase line)
        {
            var spot = screen.AddPicture(name, backdrop);
            addCast(spot);
            var ribbon = spot.AddPicture("ribbon", "loading/resort", new(0, 4.05f)).Moving(banner => Motions.PopIn(banner, 0.6f));
            ribbon.AddCaption("title", game, title, new(0, 0.16f), new(6.8f, 1.2f), Styles.Outlined(0.85f));
            var slogan = spot.AddCaption("line", game, line, new(0, -3.8f), new(12, 1.2f), Styles.Outlined(0.8f));
            // The slogan grows between 15% and 25% of the film and then keeps its size.
            slogan.Attach(Film(t => slogan.Scale = new(Ease.Overshoot(Ease.Between(0.15f, 0.25f, t)))));
            return spot;
        }
    }

    private static void AddShips(SceneObject spot)
    {
        Sail("home/yacht", 1.5f, new(-7, 1), new(-5.2f, 1));
        Sail("ads/liner", 1, new(-1.2f, -2.3f), new(1.2f, -2.3f));
        Sail("home/gull", 2, new(-4, 2.3f), new(-1.5f, 2.6f));
        Sail("home/gull", 1.4f, new(0.5f, 2.6f), new(3.6f, 2.3f));

        // Moves one craft in a straight line over the whole film, with a slight bob added: halfway
        // through, the yacht has gone from x -7 to -6.1. The scale also shifts the phase of the
        // rocking, so the two gulls, at 2 and 1.4, do not tilt in step.
        void Sail(Picture picture, float scale, Vector2 from, Vector2 to)
        {
            var craft = spot.AddPicture("craft", picture).Scaled(scale);
            craft.Attach(Film(t =>
            {
                craft.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 0.05f * Ease.Wave(3 * t));
                craft.Rotation = 1.5f * Ease.Wave(2 * t + scale);
            }));
        }
    }

    private static void AddWheel(SceneObject spot)
    {
        const int Cabins = 8;
        const float Radius = 1.2f;
        spot.AddPicture("theatre", "home/theatre", new(5.6f, -2.7f)).Scaled(1.35f);
        spot.AddPicture("spa", "home/spa", new(-5.6f, -2.7f)).Scaled(1.3f);
        spot.AddPicture("balloon", "home/balloon", new(-7.3f, 2.4f)).Scaled(1.3f).Moving(balloon => Motions.Bob(balloon, 0.25f, 4));

        var fair = spot.Add("fair", new(0, -2.9f)).Scaled(1.75f);
        var hub = new Vector2(0, 2.05f);
        var wheel = fair.AddPicture("wheel", "home/fair_wheel", hub);
        // The cabins hang on the fair and not on the wheel, since children of the wheel would turn
        // with it instead of staying upright.
        var cabins = Enumerable.Range(0, Cabins).Select(i => fair.AddPicture("cabin", i % 2 == 0 ? "home/fair_cabin_red" : "home/fair_cabin_gold")).ToArray();
        fair.AddPicture("frame", "home/fair");
        fair.Attach(Film(t =>
        {
            // The wheel's rotation has to be set first, as the cabins take their angle from it.
            // Eight cabins stand 45 degrees apart, so the wheel's 135 degrees carry each one three
            // places on; cabin 0 goes from (1.2, 2.05) to about (-0.85, 1.2).
            wheel.Rotation = -135 * t;
            for (var i = 0; i < Cabins; i++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(wheel.Rotation + 360f * i / Cabins));
                cabins[i].Position = hub + Radius * new Vector2(cos, sin);
            }
        }));
    }

    private static void AddTreats(SceneObject spot)
    {
        string[] treats = ["beach/food3", "city/food1", "beach/food4", "city/food5_3", "city/food4"];
        foreach (var (i, picture) in treats.Index())
        {
            // Centres the row on the third treat, giving x -6.6, -3.3, 0, 3.3 and 6.6. The 2 is
            // the middle index of five, so another number of treats needs another offset.
            var rest = new Vector2(3.3f * (i - 2), -0.6f);
            var treat = spot.AddPicture("treat", picture, rest, new(2.7f));
            // Treats arrive 0.04 of the film apart and hop 0.08 apart. The last is fully grown at
            // 0.26, before the first hop starts at 0.4. A hop lasts 0.14, so each begins before
            // the one ahead has landed, and the last ends at 0.86.
            var arrives = 0.04f * i;
            var hops = 0.4f + 0.08f * i;
            treat.Attach(Film(t =>
            {
                var hop = Ease.Between(hops, hops + 0.14f, t);
                treat.Scale = new(Ease.Overshoot(Ease.Between(arrives, arrives + 0.1f, t)));
                treat.Position = rest + new Vector2(0, 0.9f * Ease.Arch(hop));
                treat.Rotation = 10 * Ease.Wave(hop);
            }));
        }
    }

    /// <summary>A motion that lasts as long as the ad does.</summary>
    private static Animator Film(Action<float> pose) => new(new Clip("film", HouseAds.SecondsToRun, pose)) { IgnoresTimeScale = true };
}
