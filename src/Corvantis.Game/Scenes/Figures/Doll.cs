/*
 * Builds a person as a tree of sprites hinged at hips, shoulders and neck, and bends it into
 * poses. The constructor sizes and places the pieces from the outfit's build; Strike, which the
 * clips in Dolls call as they play, then moves, turns and stretches them and changes the face.
 * Each call sets the same values from scratch, so no pose depends on the one before. Pieces are
 * layered in the order they are added, which therefore has to be kept.
 */
using Corvantis.Game.Floor;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>The ways a doll is drawn. Unmirrored, the front looks down and to the left, the back up and to the right.</summary>
internal enum View { Front, Back, Seated }

/// <summary>One view of a person, put together from jointed pieces with the feet at its origin.</summary>
internal sealed class Doll
{
    private const float LegLength = 0.48f;
    private const float SeatedHipHeight = 0.64f;
    private const float ShoulderHeight = 0.45f;
    private const float NeckHeight = 0.54f;

    private readonly SceneObject frame;
    private readonly SceneObject head;
    private readonly SceneObject? face;
    private readonly SceneObject farArm;
    private readonly SceneObject nearArm;
    private readonly SceneObject farLeg;
    private readonly SceneObject nearLeg;

    /// <summary>The legs are drawn between these two, which bend at the hips together.</summary>
    private readonly SceneObject behindLegs;
    private readonly SceneObject beforeLegs;

    private readonly SceneObject hairBehind;
    private readonly Vector2 hip;
    private readonly Pieces pieces;

    /// <summary>The sign of the rotation that swings a hanging limb forward.</summary>
    private readonly float forward;

    public Doll(SceneObject parent, Outfit outfit, View view)
    {
        var build = outfit.Build;
        var isBack = view == View.Back;
        var facing = new Vector2(isBack ? -1 : 1, 1);
        var legScale = view == View.Seated ? 1 : build.Legs;
        var shoulder = new Vector2(0.2f * build.Width, ShoulderHeight * build.Torso);
        var neck = new Vector2(0, NeckHeight * build.Torso);
        pieces = new Pieces(outfit, view);
        forward = -facing.X;
        // Shortening the legs and lowering the hips by the same factor keeps the feet at the
        // origin: Small gives 0.48 * 0.8 = 0.384. A sitter's hips stay at 0.64 whatever the build.
        hip = new(0.1f * build.Width, view == View.Seated ? SeatedHipHeight : LegLength * legScale);

        Root = parent.Add(view.ToString().ToLowerInvariant());
        if (view != View.Seated)
            Add(Root, "shadow", "figures/shadow");
        frame = Root.Add("frame");

        // A sitter's trunk rests back on the seat, which leaves the thighs in sight.
        var waist = hip with { X = view == View.Seated ? 0.1f : 0 };
        behindLegs = frame.Add("behind_legs", waist);
        hairBehind = Add(behindLegs, "hair", pieces.HairBehind, neck);
        farArm = Add(behindLegs, "far_arm", pieces.Arm, shoulder with { X = -shoulder.X }, facing);

        farLeg = Add(frame, "far_leg", pieces.Leg, scale: facing with { Y = legScale });
        nearLeg = Add(frame, "near_leg", pieces.Leg, scale: facing with { Y = legScale });

        beforeLegs = frame.Add("before_legs", waist);
        Add(beforeLegs, "skirt", pieces.Skirt, scale: new(build.Width, legScale));
        Add(beforeLegs, "body", pieces.Body, scale: new(build.Width, build.Torso));
        nearArm = Add(beforeLegs, "near_arm", pieces.Arm, shoulder, facing);
        head = Add(beforeLegs, "head", pieces.Head, neck);
        face = isBack ? null : Add(head, "face", pieces.Face(Mood.Happy, isBlinking: false));
        Add(head, "hair", pieces.Hair);
        Add(head, "feature", pieces.Feature);
        Add(head, "hat", pieces.Hat, scale: facing);
        // The legs were added without a position; the default posture, all zeros, sets them at the
        // hips before any clip plays.
        Strike(default, Mood.Happy);
    }

    public SceneObject Root { get; }

    /// <summary>Makes the far hand hold a picture.</summary>
    public SceneObject Hold(string name, Picture picture) => Add(farArm, name, picture, new(0, -0.46f));

    public void Strike(in Posture posture, Mood mood)
    {
        // Holding something removes the resting spread, so the arms take exactly the posture's
        // angles.
        var spread = posture.IsHolding ? 0 : 1;
        frame.Position = new(0, posture.Hop);
        farLeg.Position = new(-hip.X, hip.Y + 0.02f + posture.FarFootLift);
        nearLeg.Position = new(hip.X, hip.Y + posture.NearFootLift);
        farLeg.Rotation = -forward * posture.Stride;
        nearLeg.Rotation = forward * posture.Stride;
        // The spread is not multiplied by forward, because the far arm hangs on the left in both
        // views. With a FarArm of 30 the front gets -30 - 21 = -51 and the back 30 - 21 = 9.
        farArm.Rotation = forward * posture.FarArm - 21 * spread;
        nearArm.Rotation = forward * posture.NearArm + 13 * spread;
        // What stands above its joint tips the opposite way to a limb hanging below it, hence the
        // minus sign for lean and nod.
        behindLegs.Rotation = beforeLegs.Rotation = -forward * posture.Lean;
        behindLegs.Scale = beforeLegs.Scale = new(1, 1 + 0.012f * posture.Breath);
        // Both turn about the same neck point, so one angle keeps the hair behind joined to the
        // head.
        hairBehind.Rotation = head.Rotation = -forward * posture.Nod;
        if (face is null)
            return;
        face.Position = new(posture.Glance, 0);
        face.Get<Sprite>().Picture = pieces.Face(mood, posture.IsBlinking);
    }

    /// <summary>
    /// A null picture, such as a missing skirt, still gives an object, but one without a sprite.
    /// </summary>
    private static SceneObject Add(SceneObject parent, string name, Picture? picture, Vector2 at = default, Vector2? scale = null)
    {
        var piece = parent.Add(name, at);
        piece.Scale = scale ?? Vector2.One;
        return picture is null ? piece : piece.With(new Sprite(picture));
    }
}
