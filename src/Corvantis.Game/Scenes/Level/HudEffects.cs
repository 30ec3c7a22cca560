/*
 * Builds short effects out of small pictures and leaves it to the callers when to show them. The
 * clips pass a t that runs from 0 to 1 over their length, while their Events are timed in seconds.
 * AddFlyingCoins works with Bump through the purse, whose motion its events replay as coins reach
 * it. Confetti and bursts start hidden.
 */
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Level;

/// <summary>The level's celebrations: flying coins, confetti and sparks.</summary>
internal static class HudEffects
{
    private const int CoinsPerPayment = 7;
    private const int ConfettiPieces = 64;
    private const int SparksPerBurst = 8;

    private static readonly string[] ConfettiColors = ["red", "gold", "green", "blue"];

    /// <summary>Coins that spring up from wherever the returned object is put, and fly one after another into the money box.</summary>
    public static SceneObject AddFlyingCoins(SceneObject parent, SceneObject purse)
    {
        var flight = parent.Add("coin_animation");
        SceneObject[] coins = [.. Enumerable.Range(1, CoinsPerPayment).Select(number => flight.AddPicture($"coin{number}", "ui/coin"))];
        // The first coin arrives at 0.68 of 1.2 seconds, about 0.82, just before the first bump at
        // 0.85. The second bump comes at 1.1, after the first, 0.22 seconds long, has ended at
        // 1.07.
        return flight.With(new Animator(new Clip("fly", 1.2f, Pose) { Events = [(0.85f, purse.Replay), (1.1f, purse.Replay)] }) { IgnoresTimeScale = true });

        void Pose(float t)
        {
            // Worked out again on each frame, since the returned object can be moved after it is
            // built and the goal has to be relative to it.
            var goal = purse.WorldPosition - flight.WorldPosition;
            for (var i = 0; i < coins.Length; i++)
            {
                // 7 / 2 is the whole number 3, so coin 3 goes straight up and the others fan out
                // by 0.42 radians a step, to about 72 degrees on either side.
                var (across, up) = MathF.SinCos(0.42f * (i - CoinsPerPayment / 2));
                var spread = new Vector2(across, up) * 0.85f * Ease.Out(Ease.Between(0, 0.25f, t));
                // Starts are staggered by 0.05. Coin 6 flies from 0.55 to 0.98, just inside the
                // clip; an eighth coin would need until 1.03 and would not land.
                var flown = Ease.Between(0.25f + 0.05f * i, 0.68f + 0.05f * i, t);
                coins[i].Position = Vector2.Lerp(spread, goal, Ease.In(flown));
                // A coin that has arrived gets scale 0, so it vanishes into the purse instead of
                // resting on it.
                coins[i].Scale = new(flown < 1 ? 0.55f * Ease.Overshoot(Ease.Between(0, 0.2f, t)) : 0);
                coins[i].Rotation = 360 * flown;
            }
        }
    }

    /// <summary>Swells for a moment each time it is shown.</summary>
    public static Animator Bump(SceneObject target) =>
        new(new Clip("bump", 0.22f, t => target.Scale = new(1 + 0.25f * Ease.Arch(t)))) { IgnoresTimeScale = true };

    /// <summary>Hidden confetti that tumbles down the whole screen.</summary>
    public static SceneObject AddConfetti(SceneObject parent, string name, Random whimsy)
    {
        var confetti = parent.Add(name).Hidden();
        for (var i = 0; i < ConfettiPieces; i++)
        {
            var piece = confetti.AddPicture($"piece{i}", $"results/confetti_{ConfettiColors[i % ConfettiColors.Length]}");
            var x = World.Width * (whimsy.NextSingle() - 0.5f);
            var phase = whimsy.NextSingle();
            piece.Attach(Motions.Loop("fall", 3 + 2 * whimsy.NextSingle(), t =>
            {
                // The random phase spreads the pieces over the whole fall from the first frame: at
                // t 0.5 a phase of 0.7 gives 0.2.
                var fallen = (t + phase) % 1;
                // The path runs from half a unit above the screen to half a unit below it, so the
                // jump back to the top happens out of sight.
                piece.Position = new(x + 0.4f * Ease.Wave(2 * fallen + x), (World.Height + 1) * (0.5f - fallen));
                piece.Rotation = 720 * fallen + 90 * x;
                piece.Scale = new(1.2f, 0.8f + 0.5f * Ease.Wave(5 * fallen));
            }));
        }
        return confetti;
    }

    /// <summary>A hidden ring of sparks that flies apart when shown.</summary>
    public static void AddBurst(SceneObject parent, string name, Vector2 at)
    {
        var burst = parent.Add(name, at).Hidden();
        for (var i = 0; i < SparksPerBurst; i++)
        {
            var (across, up) = MathF.SinCos(MathF.Tau * i / SparksPerBurst);
            burst.AddPicture($"spark{i}", "ui/sparkle", new(across, up), new(i % 2 == 0 ? 0.6f : 0.4f));
        }
        burst.Attach(new Animator(new Clip("burst", 0.6f, t =>
        {
            // The sparks sit at distance 1 from the centre, so scaling their parent moves the ring
            // out from 0.5 to 1.5.
            burst.Scale = new(float.Lerp(0.5f, 1.5f, Ease.Out(t)));
            burst.Opacity = 1 - Ease.In(t);
        })));
    }
}
