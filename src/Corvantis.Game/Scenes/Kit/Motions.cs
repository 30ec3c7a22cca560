using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Kit;

/// <summary>The small animations that scenes share. Each starts from the object's place and scale as they are when it is made.</summary>
public static class Motions
{
    /// <summary>Springs up from nothing whenever the object is shown.</summary>
    public static Animator PopIn(SceneObject target, float seconds = 0.3f)
    {
        var scale = target.Scale;
        return new(new Clip("pop", seconds, t => target.Scale = scale * Ease.Overshoot(t))) { IgnoresTimeScale = true };
    }

    /// <summary>Comes into sight a moment after it is shown, as whatever pops in around it has grown.</summary>
    public static Animator FadeIn(SceneObject target) => new(new Clip("fade", 0.15f, t => target.Opacity = Ease.In(t))) { IgnoresTimeScale = true };

    /// <summary>Shakes its head whenever the object is shown, to say that something is missing.</summary>
    public static Animator Shake(SceneObject target)
    {
        var rest = target.Position;
        return new(new Clip("shake", 0.45f, t => target.Position = rest + new Vector2(0.14f * (1 - t) * Ease.Wave(3 * t), 0))) { IgnoresTimeScale = true };
    }

    public static Animator Bob(SceneObject target, float height = 0.08f, float seconds = 1.2f)
    {
        var rest = target.Position;
        return Loop("bob", seconds, t => target.Position = rest + new Vector2(0, height * Ease.Wave(t)));
    }

    public static Animator Pulse(SceneObject target, float amount = 0.06f, float seconds = 1.2f)
    {
        var scale = target.Scale;
        return Loop("pulse", seconds, t => target.Scale = scale * (1 + amount * Ease.Wave(t)));
    }

    /// <summary>Leans to and fro about its pivot.</summary>
    public static Animator Sway(SceneObject target, float degrees, float seconds) => Loop("sway", seconds, t => target.Rotation = degrees * Ease.Wave(t));

    public static Animator Spin(SceneObject target, float seconds) => Loop("spin", seconds, t => target.Rotation = -360 * t);

    public static Animator Loop(string name, float seconds, Action<float> pose) =>
        new(new Clip(name, seconds, pose) { Loops = true }) { IgnoresTimeScale = true };

    /// <summary>A prompt's panel and shade: they ease in when shown, and out when "exit" is played.</summary>
    public static Animator Panel(SceneObject panel, SceneObject? shade)
    {
        return new(
            new Clip("enter", 0.3f, t => Pose(float.Lerp(0.7f, 1, Ease.Overshoot(t)), Ease.Out(Ease.Between(0, 0.5f, t)))),
            new Clip(PromptExit.Clip, 0.18f, t => Pose(1 - 0.25f * Ease.In(t), 1 - Ease.In(t))))
        { IgnoresTimeScale = true };

        void Pose(float scale, float opacity)
        {
            panel.Scale = new(scale);
            panel.Opacity = opacity;
            shade?.Opacity = opacity;
        }
    }

    /// <summary>Attaches one of these motions to the object it moves, for builders.</summary>
    public static SceneObject Moving(this SceneObject target, Func<SceneObject, Animator> motion) => target.With(motion(target));
}
