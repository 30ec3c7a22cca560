using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

/// <summary>The face and the fill of a patience bar in one mood.</summary>
public sealed record BarLook(Picture Smile, Picture Bar);

/// <summary>The bar over a waiting guest. It fills as patience runs out, and the guest's face follows it.</summary>
public sealed class PatienceBar : Component
{
    private const float Uneasy = 0.35f;
    private const float Cross = 0.65f;

    private Routine? progress;

    /// <summary>The seconds that the bar takes to fill.</summary>
    public float wait_time { get; init; } = 5;

    /// <summary>The bar's object: its sprite is the face, and its child "FrontBar" the fill.</summary>
    public required SceneObject fillbar { get; init; }

    /// <summary>The look for each <see cref="Mood"/>.</summary>
    public required IReadOnlyList<BarLook> Looks { get; init; }

    /// <summary>The guest's dolls, standing and seated.</summary>
    public required IReadOnlyList<Figure> Figures { get; init; }

    /// <summary>From 0 to 1, or a little more when full.</summary>
    public float bar_value { get; private set; }

    private Sprite Face => field ??= fillbar.Get<Sprite>();

    private Sprite FrontBar => field ??= fillbar[nameof(FrontBar)].Get<Sprite>();

    /// <summary>What serving a request at this value takes off the bill. The middle band costs more than the last.</summary>
    public static int DeductionAt(float value) => value switch { >= Uneasy and < Cross => 2, > Cross => 1, _ => 0 };

    /// <summary>Starts from empty, in place of any bar that is running.</summary>
    public void Begin(Vector2 at, Action ranOut)
    {
        Clear();
        fillbar.Position = at;
        fillbar.Show();
        progress = Start(BarProgress(wait_time, ranOut));
    }

    /// <summary>Stops and removes the bar, with no outcome.</summary>
    public void Clear()
    {
        progress?.Stop();
        fillbar.Hide();
        bar_value = 0;
        SetMood(Mood.Happy);
    }

    private IEnumerator<Wait> BarProgress(float time, Action ranOut)
    {
        while (bar_value < 1)
        {
            bar_value += Stage.DeltaTime / time;
            FrontBar.Object.Scale = new(1, MathF.Min(bar_value, 1));
            SetMood(bar_value switch { < Uneasy => Mood.Happy, < Cross => Mood.Normal, _ => Mood.Sad });
            yield return Wait.NextFrame;
        }
        fillbar.Hide();
        ranOut();
    }

    private void SetMood(Mood mood)
    {
        (Face.Picture, FrontBar.Picture) = Looks[(int)mood];
        for (var i = 0; i < Figures.Count; i++)
            Figures[i].Mood = mood;
    }
}
