/*
 * Adds the moving scenery of the home map: clouds, ships, glints, boats, gulls, the big wheel and
 * the cars. Apart from the wheel's own spin and the cars, each thing goes through Loop, which
 * hands a pose function a time that runs from 0 to 1 and starts over. Poses are worked out from
 * that time alone, so they keep no state between frames. The cars instead carry a clip named
 * "drive" and are handed to carHandling. IslandMap calls the three Add methods at different
 * points, as the order of adding decides what stands in front.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;
using static Corvantis.Game.Scenes.Home.IslandMap;

namespace Corvantis.Game.Scenes.Home;

/// <summary>Everything that moves on the home map by itself.</summary>
internal static class IslandLife
{
    /// <summary>How far beyond the map's ends, in pixels, things that cross it come and go.</summary>
    private const float Margin = 160;

    /// <summary>Each crosses the map in so many seconds, at a height, from a start between 0 and 1.</summary>
    private static readonly (string Picture, float Y, float Seconds, float Start)[] Drifters =
    [
        ("cloud_large", 84, 300, 0.12f),
        ("cloud_small", 56, 380, 0.36f),
        ("cloud_large", 96, 320, 0.55f),
        ("cloud_small", 70, 360, 0.76f),
        ("cloud_small", 110, 340, 0.95f),
    ];

    /// <summary>Each sways about its place by so many units, once in so many seconds.</summary>
    private static readonly (string Picture, Vector2 At, Vector2 Sway, float Seconds)[] Floaters =
    [
        ("liner", At(1570, 292), new(0.9f, 0), 70),
        ("balloon", At(1850, 250), new(0.12f, 0.22f), 9),
    ];

    private static readonly (string Picture, Vector2 At)[] Boats =
        [("yacht", At(560, 1022)), ("sailboat", At(1570, 960)), ("sailboat", At(2850, 1055))];

    private static readonly Vector2[] Glints =
        [At(230, 1010), At(800, 1030), At(1230, 1000), At(1530, 410), At(1560, 800), At(1800, 1020), At(2170, 1020), At(3030, 1020), At(3300, 990)];

    private static readonly Vector2[] Gulls = [At(1500, 370), At(1560, 340), At(2440, 120), At(2390, 150)];

    public static void AddSkyAndSea(SceneObject map)
    {
        // A cloud jumps from the east end back to the west when its time wraps, and the margin
        // keeps that off the map. The first starts at −160 + 0.12 × 3720, about pixel 286.
        foreach (var (picture, y, seconds, start) in Drifters)
            Loop(map, picture, seconds, start, (cloud, t) => cloud.Position = At(Across(t), y));

        foreach (var (picture, at, sway, seconds) in Floaters)
            Loop(map, picture, seconds, 0, (floater, t) => floater.Position = at + sway * Ease.Wave(t));

        // The slide of 0.4 units snaps back at each wrap, so the opacity has to be near zero at
        // both ends of the loop to hide it.
        foreach (var (index, at) in Glints.Index())
            Loop(map, "glint", 3.6f, index * 0.37f, (glint, t) => (glint.Position, glint.Opacity) = (at + new Vector2(0.4f * t, 0), 0.8f * Ease.Arch(t)));

        // The height runs a quarter of a cycle ahead of the tilt, so a boat is level at its
        // highest and lowest points and leans up to 2 degrees as it passes the middle.
        foreach (var (index, (picture, at)) in Boats.Index())
            Loop(map, picture, 3.4f, index * 0.3f, (boat, t) => (boat.Position, boat.Rotation) = (at + new Vector2(0, 0.03f * Ease.Wave(t + 0.25f)), 2 * Ease.Wave(t)));

        foreach (var (index, at) in Gulls.Index())
        {
            Loop(map, "gull", 14, index * 0.08f, (gull, t) =>
            {
                // Two rises for each swing from side to side draw a figure of eight.
                gull.Position = at + new Vector2(0.9f * Ease.Wave(t), 0.2f * Ease.Wave(2 * t));
                // Stretching the height between 0.4 and 1.1 beats the wings, 18 times in a loop. A
                // whole number of beats keeps the wrap smooth.
                gull.Scale = new(1, 0.75f + 0.35f * Ease.Wave(18 * t));
            });
        }
    }

    public static void AddFerrisWheel(SceneObject map, Vector2 hub)
    {
        const int Cabins = 8;
        const float Radius = 1.22f;
        const float SecondsATurn = 30;

        // The wheel and the cabins share SecondsATurn, which keeps them in pace.
        map.AddPicture("fair_wheel", "home/fair_wheel", hub).Moving(wheel => Motions.Spin(wheel, SecondsATurn));
        for (var i = 0; i < Cabins; i++)
        {
            // Cabins hang from the map and not from the wheel, so they circle without turning
            // over. The cast matters: whole-number division would start all eight at 0 instead of
            // an eighth of a turn apart.
            Loop(map, i % 2 == 0 ? "fair_cabin_red" : "fair_cabin_gold", SecondsATurn, (float)i / Cabins,
                (cabin, t) => cabin.Position = hub + Radius * new Vector2(Ease.Wave(t), Ease.Wave(t + 0.25f)));
        }
    }

    public static void AddCars(SceneObject map, Random chance)
    {
        var traffic = map.Add("cars");
        traffic.Attach(new carHandling(chance)
        {
            // The one in the far lane comes first, so that the others pass in front of it.
            cars = [AddCar(traffic, "car_convertible", eastward: false), AddCar(traffic, "car_taxi", eastward: true), AddCar(traffic, "car_camper", eastward: true)],
        });
    }

    private static SceneObject AddCar(SceneObject traffic, string name, bool eastward)
    {
        var lane = new Vector2(0, eastward ? -0.22f : 0.06f);
        var vehicle = traffic.AddPicture(name, $"home/{name}").With(new car()).Hidden();
        // A negative width mirrors the picture for the westward lane.
        vehicle.Scale = new(eastward ? 0.9f : -0.9f, 0.9f);
        return vehicle.With(new Animator(new Clip("drive", car.SecondsOnTheRoad, t =>
        {
            // A westward car runs through the same road backwards, from the east end at t = 0.
            var x = Across(eastward ? t : 1 - t);
            // The slope is taken from west to east for both directions, since a westward car is
            // mirrored and not turned round. The road is lowest at x = 700, where y is 640 + 175 =
            // 815, and highest at x = 2400, where y is 465.
            var ahead = Road(x + 1) - Road(x);
            vehicle.Position = Road(x) + lane;
            vehicle.Rotation = float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X));
        })));
    }

    /// <summary>The middle line of the road in the map's drawing.</summary>
    private static Vector2 Road(float x) => At(x, 640 + 175 * MathF.Cos((x - 700) * MathF.PI / 1700));

    /// <summary>
    /// Gives pixels from −160 to 3560; a t of 0.5 is the map's middle, 1700.
    /// </summary>
    private static float Across(float t) => float.Lerp(-Margin, WidthInPixels + Margin, t);

    /// <summary>
    /// The picture's name is also the object's name, so several objects in the map can share one.
    /// The remainder lets a start go past 1: the ninth glint's 8 × 0.37 = 2.96 acts as 0.96.
    /// </summary>
    private static void Loop(SceneObject map, string picture, float seconds, float start, Action<SceneObject, float> pose) =>
        map.AddPicture(picture, $"home/{picture}").Moving(thing => Motions.Loop("drift", seconds, t => pose(thing, (t + start) % 1)));
}
