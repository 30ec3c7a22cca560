using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>
/// Builds the people of the resorts. Each call dresses an object, feet at its origin, and gives it
/// an animator; the caller scales, mirrors and sorts it.
/// </summary>
public static class Dolls
{
    private const float WalkSeconds = 0.44f;
    private const float HurrySeconds = 0.34f;
    private const float RestSeconds = 3.6f;

    /// <summary>A guest on foot, who looks about while the child "eye" is shown.</summary>
    public static void Guest(SceneObject img, Outfit outfit, bool waitsFacingRight)
    {
        var figure = img.Attach(new Figure());
        var front = new Doll(img, outfit, View.Front);
        var back = new Doll(img, outfit, View.Back);
        var eye = img.Add("eye").Hidden();
        var walk = WalkSeconds * outfit.Build.Slowness;
        var rest = RestSeconds * outfit.Build.Slowness;
        AddGlitter(img, outfit);
        Animate(
            img,
            Loop("front_walk", walk, t => Show(front, Posture.Walking(t))),
            Loop("back_walk", walk, t => Show(back, Posture.Walking(t))),
            Loop("counter_wait", rest, t => FaceCounter(figure.Mood == Mood.Happy ? Waiting(t).Waving(0.1f, 0.45f, t) : Waiting(t))),
            Loop("waiting_counter", rest, t => FaceCounter(Waiting(t))),
            Loop("room_waiting", rest, t => Show(front, Waiting(t) with { Glance = eye.IsShown ? 0.02f * Ease.Arch(t) : 0 })));

        Posture Waiting(float t) => Posture.Waiting(t, figure.Mood);

        // A queue faces its counter whichever way the guest's object happens to be mirrored.
        void FaceCounter(Posture posture) => Show(front, posture, turned: img.WorldTransform.M11 < 0 != waitsFacingRight);

        void Show(Doll shown, Posture posture, bool turned = false)
        {
            front.Root.Scale = new(turned ? -1 : 1, 1);
            Turn(front, back, shown).Strike(posture, figure.Mood);
        }
    }

    /// <summary>A guest who only walks, and does so even while the game's time stands still.</summary>
    public static void Walker(SceneObject body, Outfit outfit)
    {
        var front = new Doll(body, outfit, View.Front);
        var back = new Doll(body, outfit, View.Back);
        body.Attach(new Animator(Walking("front_walk", front), Walking("back_walk", back)) { IgnoresTimeScale = true });

        Clip Walking(string name, Doll shown) => Loop(name, WalkSeconds * outfit.Build.Slowness, t => Turn(front, back, shown).Strike(Posture.Walking(t), Mood.Happy));
    }

    /// <summary>A guest on a sofa; the origin is the floor in front of the seat.</summary>
    public static void SeatedGuest(SceneObject sitting, Outfit outfit)
    {
        var figure = sitting.Attach(new Figure());
        var doll = new Doll(sitting, outfit, View.Seated);
        var hopUp = new Clip("sit_down", 0.22f, t => doll.Root.Position = new(0, 0.14f * Ease.Arch(t) - 0.2f * (1 - Ease.Out(t))));
        doll.Root.Attach(new Animator(hopUp));
        Animate(sitting, Loop("sitting", RestSeconds * outfit.Build.Slowness, t => doll.Strike(Posture.Sitting(t, figure.Mood), figure.Mood)));
    }

    /// <summary>Vavade with her <see cref="Trolley"/>.</summary>
    public static void Heroine(SceneObject p_img, Resort resort)
    {
        var outfit = Wardrobe.Of(resort).Heroine;
        var front = new Doll(p_img, outfit, View.Front);
        var back = new Doll(p_img, outfit, View.Back);
        var trolley = new Trolley(p_img);
        Animate(
            p_img,
            Standing("idle_stand_left", View.Front),
            Standing("idle_stand_front", View.Front),
            Standing("idle_stand_right", View.Back),
            Hurrying("front_walk_cart", View.Front),
            Hurrying("back_walk_cart", View.Back),
            Loop("bill_rec", RestSeconds, t => Turn(front, back, front).Strike(Posture.Resting(t).Waving(0, 0.5f, t), Mood.Happy)));

        Clip Standing(string name, View view) => Loop(name, RestSeconds, t => Push(view, Posture.Resting(t), 0));

        Clip Hurrying(string name, View view) => Loop(name, HurrySeconds, t => Push(view, Posture.Walking(t) with { Lean = 7, Nod = -5 }, Ease.Wave(2 * t)));

        void Push(View view, Posture posture, float rattle)
        {
            Turn(front, back, view == View.Back ? back : front).Strike(posture.Pushing(), Mood.Happy);
            trolley.Place(view, rattle);
        }
    }

    /// <summary>She waits, and waves a guest in while "receptionist_anim" plays.</summary>
    public static void Receptionist(SceneObject body, Resort resort)
    {
        var doll = new Doll(body, Wardrobe.Of(resort).Receptionist, View.Front);
        Animate(
            body,
            Loop("rec_ideal", RestSeconds, t => doll.Strike(Posture.Resting(t), Mood.Happy)),
            Loop("receptionist_anim", 3, t => doll.Strike(Writing(t).Waving(0, 0.5f, t), Mood.Happy)));

        static Posture Writing(float t) => Posture.Resting(t) with { NearArm = 66 + 7 * Ease.Wave(10 * t), Nod = 3 + 2 * Ease.Wave(3 * t) };
    }

    /// <summary>He fans himself with the takings.</summary>
    public static void Cashier(SceneObject body)
    {
        var doll = new Doll(body, BeachWardrobe.Cashier, View.Front);
        doll.Hold("banknote", "figures/banknote").Rotation = 70;
        Animate(body, Loop("idle", 4.2f, t => doll.Strike(Posture.Resting(t) with { FarArm = 92 + 8 * Ease.Wave(4 * t) }, Mood.Happy)));
    }

    /// <summary>Shows one of a person's two views, and returns it.</summary>
    private static Doll Turn(Doll front, Doll back, Doll shown)
    {
        front.Root.SetShown(shown == front);
        back.Root.SetShown(shown == back);
        return shown;
    }

    private static void AddGlitter(SceneObject img, Outfit outfit)
    {
        if (!outfit.Glitters)
            return;
        foreach (var (at, seconds) in ((Vector2, float)[])[(new(-0.62f, 1.6f), 1.1f), (new(0.64f, 1.2f), 1.4f), (new(-0.56f, 0.55f), 1.7f)])
            img.AddPicture("sparkle", "figures/sparkle", at).Moving(star => Motions.Loop("twinkle", seconds, t => star.Scaled(1.2f * Ease.Arch(t))));
    }

    private static Clip Loop(string name, float seconds, Action<float> pose) => new(name, seconds, pose) { Loops = true };

    private static void Animate(SceneObject body, params Clip[] clips) => body.Attach(new Animator(clips) { Resumes = true });
}
