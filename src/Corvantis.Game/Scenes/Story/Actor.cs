using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Story;

/// <summary>An actor's joints at one moment, in degrees counter-clockwise; each arm is its shoulder's and its elbow's angle.</summary>
internal readonly record struct Gesture(Vector2 LeftArm, Vector2 RightArm, float Head, float Rise);

/// <summary>One of the story's two large figures. It eases into the gesture that its clip asks for, blinks, and moves its lips while it speaks.</summary>
internal sealed class Actor : Component, ITicking
{
    private const float UpperArmLength = 1.12f;
    private const float EasePerTick = 0.12f;
    private const float SyllableSeconds = 0.22f;

    private readonly SceneObject body;
    private readonly SceneObject leftArm;
    private readonly SceneObject rightArm;
    private readonly Sprite eyes;
    private readonly Sprite mouth;
    private readonly Face glad;
    private readonly Face sad;
    private Gesture? reached;
    private Gesture wanted;
    private Face face;
    private bool isBlinking;
    private float speechLeft;

    /// <summary>Puts the pictures of the folder "story/<paramref name="who"/>" together under <paramref name="root"/>.</summary>
    public Actor(SceneObject root, string who, Vector2 neck, Vector2 shoulder)
    {
        var folder = $"story/{who}";
        face = glad = new Face(folder, "glad");
        sad = new Face(folder, "sad");
        body = root.AddPicture("body", $"{folder}/body");
        Neck = body.Add("neck", neck);
        BehindHead = Neck.Add("behind");
        Neck.AddPicture("head", $"{folder}/head");
        eyes = Neck.Add("eyes").Attach(new Sprite(face.Eyes));
        mouth = Neck.Add("mouth").Attach(new Sprite(face.Mouth));
        leftArm = AddArm("left_arm", shoulder with { X = -shoulder.X }, thumbSide: -1);
        rightArm = AddArm("right_arm", shoulder, thumbSide: 1);

        SceneObject AddArm(string name, Vector2 at, float thumbSide)
        {
            var arm = body.AddPicture(name, $"{folder}/upper_arm", at);
            arm.AddPicture("forearm", $"{folder}/forearm", new(0, -UpperArmLength)).Scale = new(thumbSide, 1);
            return arm;
        }
    }

    /// <summary>Turns with the head; what is added to it lies over the face.</summary>
    public SceneObject Neck { get; }

    public SceneObject BehindHead { get; }

    /// <summary>Asks for a gesture at the moment <paramref name="t"/> of a clip, in which the actor blinks once.</summary>
    public void Act(float t, bool isSad, Gesture gesture)
    {
        wanted = gesture;
        face = isSad ? sad : glad;
        isBlinking = t is > 0.7f and < 0.74f;
    }

    public void Speak(float seconds) => speechLeft = seconds;

    public void OnFrame()
    {
        var from = reached ?? wanted;
        var now = new Gesture(
            Vector2.Lerp(from.LeftArm, wanted.LeftArm, EasePerTick),
            Vector2.Lerp(from.RightArm, wanted.RightArm, EasePerTick),
            float.Lerp(from.Head, wanted.Head, EasePerTick),
            float.Lerp(from.Rise, wanted.Rise, EasePerTick));
        reached = now;
        Bend(leftArm, now.LeftArm);
        Bend(rightArm, now.RightArm);
        Neck.Rotation = now.Head;
        body.Position = new(0, now.Rise);

        speechLeft = MathF.Max(speechLeft - World.TickSeconds, 0);
        mouth.Picture = speechLeft % SyllableSeconds > SyllableSeconds / 2 ? face.OpenMouth : face.Mouth;
        eyes.Picture = isBlinking ? face.ShutEyes : face.Eyes;
    }

    protected override void OnFirstFrame() => OnFrame();

    private static void Bend(SceneObject arm, Vector2 angles) => (arm.Rotation, arm.Children[0].Rotation) = (angles.X, angles.Y);

    private sealed class Face(string folder, string mood)
    {
        public Picture Eyes { get; } = $"{folder}/eyes_{mood}";
        public Picture ShutEyes { get; } = $"{folder}/eyes_{mood}_blink";
        public Picture Mouth { get; } = $"{folder}/mouth_{mood}";
        public Picture OpenMouth { get; } = $"{folder}/mouth_{mood}_open";
    }
}
