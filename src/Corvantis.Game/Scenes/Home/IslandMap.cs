/*
 * Builds the scrolling map in its constructor and exposes the scroll view and the two resort
 * buildings for the other builders. Everything is placed by At, which turns pixels of the drawing
 * into units. What is added later stands in front, so the order of the constructor's calls is the
 * depth of the picture. Taps on buildings go to the home script through a function, which may be
 * called only once the whole scene is built.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The two islands with their buildings, from back to front. Places are pixels of the map's drawing, from its top left.</summary>
internal sealed class IslandMap
{
    public const float WidthInPixels = 3400;

    private readonly RunningGame game;
    private readonly SceneObject map;
    private readonly Func<home_script> home;

    public IslandMap(SceneObject root, RunningGame game, Func<home_script> home)
    {
        this.game = game;
        this.home = home;
        map = root.Add("map").InLayer(Layers.Backdrop);
        var width = WidthInPixels / World.PixelsPerUnit;
        // The scroll range is just the part of the map that doesn't fit on the screen.
        Scroll = map.Attach(new ScrollView(width - World.Width));
        // The map's origin is the middle of the first screen, so an area over the whole drawing
        // has to be shifted to the drawing's centre.
        map.Attach(new TapArea(new(width, World.Height), At(WidthInPixels / 2, 540)));
        map.AddPicture("west", "home/map_west", At(852, 540));
        map.AddPicture("east", "home/map_east", At(2548, 540));
        IslandLife.AddSkyAndSea(map);

        AddComingSoon("theatre", At(200, 630), new(2.7f, 2.6f));
        // The wheel comes before the fair so that it turns behind it.
        IslandLife.AddFerrisWheel(map, At(1230, 390));
        AddComingSoon("fair", At(1230, 590), new(2.6f, 3.3f));
        AddComingSoon("ski_lodge", At(3070, 510), new(2.6f, 2));
        City = AddResort("mode3_go", "home/city_hotel", At(730, 690), new(5.4f, 6.3f), new(0.5f, 4.4f), () => home().select_mode3());

        // Added between the resorts, so the cars pass in front of the city hotel and behind the
        // beach resort.
        IslandLife.AddCars(map, game.Whimsy);
        Beach = AddResort("mode4_go", "home/beach_resort", At(2130, 775), new(6, 5.35f), new(0.4f, 3.7f), () => home().select_mode4());
        AddComingSoon("spa", At(2930, 790), new(2.8f, 2.6f));

        AddNamePlate(City, HomeTexts.CityResort);
        AddNamePlate(Beach, HomeTexts.BeachResort);
    }

    public ScrollView Scroll { get; }
    public SceneObject City { get; }
    public SceneObject Beach { get; }

    /// <summary>
    /// Pixel (0, 0) becomes the top left corner of the unscrolled screen. Pixels count downwards
    /// and units upwards, so y is subtracted.
    /// </summary>
    public static Vector2 At(float x, float y) => new(x / World.PixelsPerUnit - World.Width / 2, World.Height / 2 - y / World.PixelsPerUnit);

    /// <summary>The plate lies along the top of the building's tap area, so that a tap on it opens the resort too.</summary>
    private void AddNamePlate(SceneObject building, Phrase name) =>
        building.AddPicture("name_plate", "ui/button_blue", new(0, building.Get<Button>().Size.Y - 0.4f), new(5, 1)).Scaled(0.8f)
            .Moving(plate => Motions.Bob(plate, 0.04f, 2.4f))
            .AddCaption("Label", game, name, new(0, 0.04f), new(4.5f, 0.72f), Styles.Outlined(0.52f));

    /// <summary>A building that stands on its place and takes taps within <paramref name="size"/>.</summary>
    private SceneObject AddBuilding(string name, Picture picture, Vector2 at, Vector2 size, Action clicked, float spring) =>
        map.AddPicture(name, picture, at).With(new Button(size, clicked, new(0, size.Y / 2)) { Spring = spring });

    private SceneObject AddResort(string name, Picture picture, Vector2 at, Vector2 size, Vector2 shineAt, Action clicked)
    {
        var building = AddBuilding(name, picture, at, size, clicked, 0.025f);
        var shine = building.AddPicture("shine", "home/shine", shineAt).Hidden();
        // The clip lasts as long as shine_home.SecondsLit, so a change there changes the flash
        // too. Over its length the shine turns by 70 degrees while Ease.Arch sets its size.
        shine.Attach(new Animator(new Clip("flash", shine_home.SecondsLit, t => (shine.Scale, shine.Rotation) = (new(Ease.Arch(t)), -70 * t))));
        return building.With(new shine_home { shine = shine, initial_img = "home/shine" });
    }

    private void AddComingSoon(string name, Vector2 at, Vector2 size)
    {
        // The name is at once the object's name, its picture's file and the key by which a tap
        // finds it, so it must match a file and be unique in the map.
        var building = AddBuilding(name, $"home/{name}", at, size, () => home().building_extra_click(map[name]), 0);
        // Half the height is the middle of the tap area, which reaches up from the building's
        // foot: 1.3 for the theatre's 2.6. The sign starts hidden.
        building.AddPicture("coming_soon", "ui/callout", new(0, size.Y / 2), new(3.4f, 1.2f)).InLayer(Layers.Marks)
            .Moving(sign => Motions.PopIn(sign, 0.15f)).Hidden()
            .AddCaption("Label", game, HomeTexts.ComingSoon, new(0, 0.04f), new(2.9f, 0.7f));
    }
}
