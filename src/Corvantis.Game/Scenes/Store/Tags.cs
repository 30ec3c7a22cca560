/*
 * Builds the marks that hang on store items out of named child objects, which other code can find
 * by those names. AddToCounter gives a counter its price, timer, tick and two effects, while
 * AddToCover gives a cover its price and an opening notice. Both build their tags through AddTag,
 * which returns them hidden. Identify works on a counter that AddToCounter has already furnished,
 * since it looks up both of its tags by name.
 */
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Store;

/// <summary>What hangs on an item in the store: price tag, timer and tick, and the two little celebrations.</summary>
internal static class Tags
{
    private const int Sparkles = 10;
    private const float TagScale = 1.22f;
    private const float MedallionOffset = 0.92f;

    private static readonly Vector2 Size = new(1.32f, 0.55f);

    public static Picture Green => "store/tag_green";

    public static Picture Yellow => "store/tag_yellow";

    public static void AddToCounter(SceneObject counter, Vector2 at, Vector2 middle)
    {
        var price = AddTag(counter, "upgrade_anim", Green, "ui/coin", "price", at);
        price.AddPicture("arrow", "store/arrow_up", new(0.6f, 0.28f), new(0.3f)).Moving(arrow => Motions.Bob(arrow, 0.035f));

        // The indexer picks the clock's picture out of the new tag, so that only the icon sways
        // and the plate stays still.
        var clock = AddTag(counter, "timer_on", "store/tag_timer", "ui/clock", "timer_value", at)["icon"];
        clock.Attach(Motions.Sway(clock, 10, 1));

        counter.AddPicture("tick", "ui/tick", at, new(0.55f)).InLayer(Layers.Marks).Moving(tick => Motions.PopIn(tick)).Hide();
        AddTopLevelStars(counter.Add("already_anim", middle).InLayer(Layers.Marks + 1).Hidden());
        AddBurst(counter.Add("upgrade_effect_particle", middle).InLayer(Layers.Marks + 1).Hidden());
    }

    /// <summary>The tag of something on the wall steps aside for a medallion, which shows the item and points down at it.</summary>
    public static void Identify(SceneObject counter, Picture likeness, float size)
    {
        foreach (var tag in (SceneObject[])[counter["upgrade_anim"], counter["timer_on"]])
        {
            // The shift is in the counter's units and the medallion's offset in the tag's own,
            // which TagScale enlarges. So the tag moves 0.92 × 1.22 ≈ 1.12 to the right, and the
            // medallion lands where the tag's middle was.
            tag.Position += new Vector2(MedallionOffset * TagScale, 0);
            var medallion = tag.Add("medallion", new(-MedallionOffset, 0.04f));
            medallion.AddPicture("tail", "store/tag_tail", new(0, -0.28f)).Scaled(0.8f);
            medallion.AddPicture("disc", "store/medallion", size: new(0.68f)).AddPicture("likeness", likeness, size: new(size));
        }
    }

    public static void AddToCover(SceneObject cover, Vector2 at, string opensAt)
    {
        var price = AddTag(cover, "amount_btn", Green, "ui/coin", "buy_amount", at);
        price.AddPicture("key", "items/key", new(0.62f, 0.28f), new(0.38f)).Moving(key => Motions.Bob(key, 0.035f));
        // The pill takes the same spot as the price tag but starts in sight, so the two would
        // overlap if both were shown.
        cover.AddPicture("opens_at", "ui/pill", at, new(2.3f, 0.7f)).InLayer(Layers.Marks).Scaled(0.84f)
            .AddLabel("Label", opensAt, default, new(1.95f, 0.5f), Styles.Body(0.36f));
    }

    private static SceneObject AddTag(SceneObject parent, string name, Picture plate, Picture icon, string labelName, Vector2 at)
    {
        // The label starts empty as well, so its text has to be written under labelName before the
        // tag tells anything.
        var tag = parent.AddPicture(name, plate, at, Size).Scaled(TagScale).InLayer(Layers.Marks).Hidden();
        tag.AddPicture("icon", icon, new(-0.43f, 0.02f), new(0.38f));
        tag.AddLabel(labelName, "", new(0.17f, 0.03f), new(0.82f, 0.4f), Styles.Outlined(0.29f));
        return tag;
    }

    private static void AddTopLevelStars(SceneObject effect)
    {
        effect.AddPicture("anim1", "ui/rays", size: new(2.6f)).Moving(rays => Motions.Spin(rays, 8));
        var stars = effect.Add("anim2").Moving(row => Motions.PopIn(row));
        // The sides −1, 0 and 1 put the stars at x −0.52, 0 and 0.52, with the middle one larger
        // and 0.14 higher.
        for (var side = -1; side <= 1; side++)
            stars.AddPicture("star", "ui/star", new(0.52f * side, side == 0 ? 0.14f : 0), new(side == 0 ? 0.7f : 0.55f));
    }

    private static void AddBurst(SceneObject effect)
    {
        var sparkles = Enumerable.Range(0, Sparkles).Select(i => effect.AddPicture("sparkle", i % 2 == 0 ? "ui/sparkle" : "ui/star", size: new(0.5f))).ToArray();
        effect.Attach(new Animator(new Clip("burst", 0.5f, t =>
        {
            effect.Opacity = 1 - Ease.Between(0.6f, 1, t);
            for (var i = 0; i < Sparkles; i++)
            {
                // Spreads the sparkles evenly over a full turn, 36 degrees apart. Even ones fly
                // out to 1.4 and odd ones to 1; as the count is even, the two reaches also
                // alternate where the last sparkle meets the first.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparkles);
                sparkles[i].Position = new Vector2(cos, sin) * Ease.Out(t) * (i % 2 == 0 ? 1.4f : 1);
                sparkles[i].Rotation = 120 * t;
            }
        })));
    }
}
