using Corvantis.Game.Shell;

namespace Corvantis.Workshop.FirstGame;

/// <summary>
/// Plays a first game without seeing the screen. It goes round the clicks of each stretch until the stored data shows
/// that the stretch is behind it, so a game that runs slowly or drops a click only takes it longer.
/// </summary>
/// <param name="map">Where to click.</param>
/// <param name="click">Clicks at a point of the world, and takes <see cref="SecondsPerClick"/> over it.</param>
/// <param name="stored">Reads what the game has stored by now.</param>
public sealed class BlindPlayer(FirstGameMap map, Action<Vector2> click, Func<Preferences> stored)
{
    public const float SecondsPerClick = 0.25f;

    private const float LongestStretch = 300;

    /// <summary>Long enough for the heroine to make her round and see a guest off, even in a game that lags.</summary>
    private const int ClicksAtTheRoom = 80;

    private static readonly Resort City = Resort.City;

    /// <summary>Plays from the privacy prompt until the level's tutorial is over.</summary>
    /// <exception cref="TimeoutException">The clicks led nowhere.</exception>
    public void FollowTutorials(TextWriter log)
    {
        Pass(SceneNames.Boot, prefs => map.HasReached(SceneNames.Home, prefs));
        Pass(SceneNames.Home, prefs => map.HasReached(City.StoreScene, prefs));
        Pass(City.StoreScene, prefs => map.HasReached(City.LevelScene, prefs));
        Pass(City.LevelScene, prefs => !prefs.GetBool(Keys.ResortTutorial));

        void Pass(string scene, Func<Preferences, bool> isBehind)
        {
            if (!Repeat(map.TapsIn(scene), isBehind))
                throw new TimeoutException($"The clicks did not lead through the scene '{scene}'.");
            log.WriteLine($"clicked through {scene}");
        }
    }

    /// <summary>
    /// Takes one guest a round: checks it in, restocks the cart with all that it could want, and attends to its room.
    /// False if that did not pass the level.
    /// </summary>
    public bool FinishLevel()
    {
        var attending = Enumerable.Range(0, ClicksAtTheRoom).Select(count => count % 2 == 0 ? map.Desk : map.Room);
        return Repeat(
            [map.Desk, map.Room, .. map.CartSlots.Reverse(), map.Dustbin, map.Luggage, .. map.Counters, .. attending],
            prefs => prefs.GetInts(City.Keys.LevelUnlocks, new int[Resort.LevelCount])[1] == 1);
    }

    private bool Repeat(IReadOnlyList<Vector2> points, Func<Preferences, bool> isDone)
    {
        for (var count = 0; !isDone(stored()); count++)
        {
            if (count * SecondsPerClick > LongestStretch)
                return false;
            click(points[count % points.Count]);
        }
        return true;
    }
}
