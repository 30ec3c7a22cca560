namespace Corvantis.Workshop.Monkey;

/// <summary>What the monkey does with the mouse and the keyboard.</summary>
internal sealed class Paws(HeadlessGame play, Random chance)
{
    private static readonly string[] Typings = ["a", "Iıİi ß", "\n", "こんにちは", "👩‍👩‍👧", "\0\t", "{0}%s", new('w', 700)];

    private StageInput Input => play.Stage.Input;

    public void Fidget() => chance.DoOneOf(
        (44, () => play.TapAt(Target())),
        (12, () => play.TapAt(Anywhere())),
        (14, TapRepeatedly),
        (6, TapTwoAtOnce),
        (4, Hold),
        (7, () => play.Swipe(chance.OneIn(2) ? Target() : Anywhere(), Anywhere(), chance.Next(1, 20))),
        (2, () => Input.TurnWheel(chance.Next(-5, 6))),
        (6, play.PressBack),
        (3, () => Input.Type(chance.Pick(Typings))),
        (1, Input.Erase));

    /// <summary>Mostly less than the half second that a prompt takes to close.</summary>
    public void Pause() => play.Wait(chance.NextSingle() * chance.Pick(0, 0.1f, 0.5f, 0.5f, 1.5f));

    private static IEnumerable<TapArea> AreasUnder(SceneObject parent) =>
        parent.Children.Where(child => child.IsActive).SelectMany(child => child.Components.OfType<TapArea>().Concat(AreasUnder(child)));

    private void TapRepeatedly()
    {
        var point = Target();
        for (var taps = chance.Pick(2, 2, 3, 6); taps > 0; taps--)
        {
            play.TapAt(point);
            play.Wait(chance.NextSingle() * chance.Pick(0, 0.3f));
        }
    }

    /// <summary>Both are aimed at the same picture, so the second lands on whatever the first has made of it.</summary>
    private void TapTwoAtOnce()
    {
        foreach (var point in (Vector2[])[Target(), Target()])
            play.TapAt(point);
    }

    /// <summary>The game goes on under a pressed button, and Back may be pressed before it is let go.</summary>
    private void Hold()
    {
        var pixel = Input.Viewport.ToWindow(Target());
        Input.PointerDown(pixel);
        Pause();
        if (chance.OneIn(2))
            Input.PressBack();
        Pause();
        Input.PointerUp(pixel);
        play.Tick();
    }

    /// <summary>The middle of something that a tap would reach.</summary>
    private Vector2 Target()
    {
        TapArea[] areas = [.. AreasUnder(play.Stage.Scene.Root), .. AreasUnder(play.Stage.Kept)];
        chance.Shuffle(areas);
        return areas.FirstOrDefault(area => play.CanTap(area.Object))?.WorldCenter ?? Anywhere();
    }

    /// <summary>On the screen, or a little beside it.</summary>
    private Vector2 Anywhere() => (new Vector2(chance.NextSingle(), chance.NextSingle()) - new Vector2(0.5f)) * World.Size * 1.05f;
}
