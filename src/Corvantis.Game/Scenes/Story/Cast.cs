using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Story;

/// <summary>Uncle Bob and Vavade, each with a glad and a sad clip. The origin of each is between the hips.</summary>
internal static class Cast
{
    /// <summary>Glad, he holds out a hand towards his hotel; sad, he slumps and sighs.</summary>
    public static Actor UncleBob(SceneObject root)
    {
        var bob = new Actor(root, "bob", neck: new(0.06f, 2.96f), shoulder: new(1.25f, 2.54f));
        var moustache = bob.Neck.Add("moustache").Attach(new Sprite());
        Picture perky = "story/bob/moustache_glad", drooping = "story/bob/moustache_sad";
        root.Attach(new Animator(new Clip("Uncle_anim", 3.7f, Glad) { Loops = true }, new Clip("Uncle_anim_sad", 4.4f, Sad) { Loops = true }));
        return root.Attach(bob);

        void Glad(float t)
        {
            var sway = Ease.Wave(t);
            moustache.Picture = perky;
            bob.Act(t, isSad: false, new(new(-35, 88 + 3 * sway), new(30 + 5 * sway, 78 + 12 * sway), 2.5f * sway, 0.04f * Ease.Wave(2 * t)));
        }

        void Sad(float t)
        {
            var sigh = Ease.Wave(t);
            moustache.Picture = drooping;
            bob.Act(t, isSad: true, new(new(-12 - 2 * sigh, 14), new(15 + 2 * sigh, -8), -7 + 2.5f * Ease.Wave(2 * t), -0.2f + 0.07f * sigh));
        }
    }

    /// <summary>Glad, she bounces and waves; sad, she presses her hands to her heart.</summary>
    public static Actor Vavade(SceneObject root)
    {
        var girl = new Actor(root, "vavade", neck: new(0, 3.02f), shoulder: new(0.9f, 2.44f));
        var ponytail = girl.BehindHead.AddPicture("ponytail", "story/vavade/ponytail", new(1.2f, 2.84f));
        ponytail.Attach(Motions.Sway(ponytail, 3, 1.6f));
        root.Attach(new Animator(new Clip("Girl_tutorial_anim", 3.2f, Glad) { Loops = true }, new Clip("Girl_tutorial_anim_sad", 4, Sad) { Loops = true }));
        return root.Attach(girl);

        void Glad(float t) =>
            girl.Act(t, isSad: false, new(new(-52, -100 + 26 * Ease.Wave(4 * t) * Ease.Arch(t)), new(40, -80), -2 + 3 * Ease.Wave(t), 0.05f * Ease.Wave(2 * t)));

        void Sad(float t) =>
            girl.Act(t, isSad: true, new(new(-5, 128 + 3 * Ease.Wave(2 * t)), new(5, -132), 6 + 2 * Ease.Wave(t), -0.12f + 0.03f * Ease.Wave(2 * t)));
    }
}
