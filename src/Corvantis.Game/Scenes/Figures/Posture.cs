using Corvantis.Game.Floor;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>A doll's joints at one moment. Angles are degrees towards where it faces; lengths are in its own units.</summary>
internal readonly record struct Posture
{
    public float FarArm { get; init; }
    public float NearArm { get; init; }

    /// <summary>The hands hold something, so the arms don't hang out to the sides.</summary>
    public bool IsHolding { get; init; }

    /// <summary>The near leg's angle; the far leg takes the opposite one.</summary>
    public float Stride { get; init; }

    public float FarFootLift { get; init; }
    public float NearFootLift { get; init; }

    /// <summary>How far the whole figure is off the floor.</summary>
    public float Hop { get; init; }

    /// <summary>From −1, breathed out, to 1.</summary>
    public float Breath { get; init; }

    public float Lean { get; init; }
    public float Nod { get; init; }

    /// <summary>How far the face is turned aside within the head.</summary>
    public float Glance { get; init; }

    public bool IsBlinking { get; init; }

    /// <summary>Two steps.</summary>
    public static Posture Walking(float t)
    {
        var swing = Ease.Wave(t);
        var passing = Ease.Wave(t + 0.25f);
        return new()
        {
            Stride = 27 * swing,
            NearFootLift = 0.08f * MathF.Max(passing, 0),
            FarFootLift = 0.08f * MathF.Max(-passing, 0),
            NearArm = 8 - 34 * swing,
            FarArm = 28 * swing,
            Hop = 0.045f * passing * passing,
            Lean = 3,
            Nod = 1.5f * swing - 2,
        };
    }

    /// <summary>Two breaths and a blink.</summary>
    public static Posture Resting(float t)
    {
        var breath = Ease.Wave(2 * t);
        return new() { Breath = breath, FarArm = 2 * breath, NearArm = -2 * breath, Nod = 1.5f * Ease.Wave(t), IsBlinking = t is > 0.6f and < 0.64f };
    }

    /// <summary>A happy guest sways, a bored one taps a foot, and a cross one stamps and shakes a fist.</summary>
    public static Posture Waiting(float t, Mood mood)
    {
        var resting = Resting(t);
        var beat = Ease.Wave(8 * t);
        return mood switch
        {
            Mood.Happy => resting with { Lean = 1.5f * Ease.Wave(t), Nod = 3 * Ease.Wave(t - 0.1f) },
            Mood.Normal => resting with { FarFootLift = 0.035f * MathF.Max(beat, 0), NearArm = 40 },
            _ => resting with { NearFootLift = 0.08f * MathF.Max(beat, 0), FarArm = 80 + 14 * beat, NearArm = -16, Nod = 3 * Ease.Wave(4 * t), Lean = 3 },
        };
    }

    /// <summary>Hands in the lap and feet swinging.</summary>
    public static Posture Sitting(float t, Mood mood)
    {
        var seated = Waiting(t, mood) with { NearFootLift = 0, FarFootLift = 0, NearArm = 34, Lean = -3, Stride = 6 * Ease.Wave(3 * t) };
        return mood == Mood.Sad ? seated with { Stride = 9 * Ease.Wave(8 * t) } : seated;
    }

    /// <summary>Raises the far hand and waves it, between two moments of the clip.</summary>
    public Posture Waving(float from, float to, float t)
    {
        const float Lift = 0.07f;
        var raised = Ease.InOut(Ease.Between(from, from + Lift, t) - Ease.Between(to - Lift, to, t));
        return this with { FarArm = float.Lerp(FarArm, 92 + 16 * Ease.Wave(9 * t), raised), Nod = Nod - 4 * raised };
    }

    /// <summary>Puts both hands on the trolley's handle.</summary>
    public Posture Pushing() => this with { IsHolding = true, FarArm = 50, NearArm = 62 };
}
