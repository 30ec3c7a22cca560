/*
 * Checks the figures built by Dolls on a bare stage, without a running game. One test dresses
 * every outfit of both resorts, runs through the moods and collects the names of the pictures
 * shown, to compare them with the files on disk. The other poses a single queueing guest and reads
 * from the transform of its face which way it looks.
 */
using Corvantis.Desktop;
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Figures;

namespace Corvantis.Game.Tests.Scenes;

public sealed class DollTests
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so no case sees the figures of
    /// another.
    /// </summary>
    private readonly Stage stage = new();

    [Fact]
    public void Every_guest_has_all_its_pictures_in_every_mood()
    {
        foreach (var outfit in Resort.Both.Select(Wardrobe.Of).SelectMany(people => people.Singles.Concat(people.SofaGuests).Concat(people.Couples)))
        {
            Dolls.Guest(stage.Scene.Root.Add("img"), outfit, waitsFacingRight: false);
            Dolls.SeatedGuest(stage.Scene.Root.Add("sitting_anim"), outfit);
        }
        var sprites = stage.Objects().Select(piece => piece.TryGet<Sprite>()).OfType<Sprite>().ToList();
        var names = new HashSet<string>();

        foreach (var mood in Enum.GetValues<Mood>())
        {
            foreach (var guest in stage.Scene.Root.Children)
                guest.Get<Figure>().Mood = mood;
            // Four seconds for each mood give the animations time to swap their pictures, as only
            // names that are on show at some tick get collected.
            for (var tick = 0; tick < 4 * World.TicksPerSecond; tick++)
            {
                stage.Tick();
                names.UnionWith(sprites.Select(sprite => sprite.Picture!.Name));
            }
        }

        // Finding a blink picture proves that animated frames were caught; without it the check of
        // the files could pass on the resting pictures alone.
        Assert.Contains("figures/face/lashes_cross_blink", names);
        Assert.All(names, name => Assert.True(File.Exists(Assets.Picture(name)), name));
    }

    [Theory]
    [InlineData("counter_wait", 1, false)]
    [InlineData("counter_wait", 1, true)]
    [InlineData("waiting_counter", -1, false)]
    [InlineData("waiting_counter", -1, true)]
    public void A_queueing_guest_faces_the_counter_however_it_is_mirrored(string clip, float mirror, bool counterIsOnTheRight)
    {
        var guest = stage.Scene.Root.Add("cust1");
        guest.Scale = new(mirror, 1);
        var img = guest.Add("img");
        Dolls.Guest(img, Wardrobe.Of(Resort.City).Singles[0], counterIsOnTheRight);

        img.Get<Animator>().Play(clip);
        // The sign of M11 combines the mirroring of all parents. With the guest at -1 and the
        // counter on the right, the figure below it must add no mirroring of its own, or the two
        // would cancel out.
        stage.Tick();

        // Faces are drawn looking left.
        Assert.Equal(counterIsOnTheRight, stage["face"].WorldTransform.M11 < 0);
    }
}
