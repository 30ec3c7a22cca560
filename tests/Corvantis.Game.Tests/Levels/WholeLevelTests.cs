/*
 * Plays levels from start to end and looks at how they come out. Two tests leave the whole run to
 * LevelRun and check only the stars. The third drives the ticks itself: it mixes random taps and
 * pauses into the steps of a casual player, waits until the last guest is gone, and only then lets
 * the audit check the result.
 */
using Corvantis.Game.Levels;
using Corvantis.Game.Tests.Floor;
using Corvantis.Workshop.Players;

namespace Corvantis.Game.Tests.Levels;

/// <summary>Each of these plays under a <see cref="LevelAudit"/>, which throws as soon as the books do not add up.</summary>
public class WholeLevelTests
{
    [Theory]
    [InlineData("city", 2)]
    [InlineData("city", 17)]
    [InlineData("city", 34)]
    [InlineData("beach", 11)]
    [InlineData("beach", 50)]
    public void An_expert_earns_three_stars(string resort, int level) =>
        Assert.Equal(3, LevelRun.Play(Resort.Named(resort), level, PlayStyle.Expert, seed: 1).Stars);

    [Theory]
    [InlineData("city", 3)]
    [InlineData("beach", 45)]
    public void A_level_that_is_left_alone_ends_by_itself_and_fails(string resort, int level) =>
        Assert.Equal(0, LevelRun.Play(Resort.Named(resort), level, PlayStyle.Idle, seed: 1).Stars);

    [Theory]
    [InlineData("city")]
    [InlineData("beach")]
    public void Stray_taps_and_pauses_leave_nobody_behind(string name)
    {
        var resort = Resort.Named(name);
        for (var seed = 0; seed < 4; seed++)
        {
            // Seeds 0 to 3 play levels 50, 43, 36 and 29. The same seed feeds the game and the
            // stray input, so a failing run can be repeated from the number in the message.
            var level = Resort.LevelCount - 7 * seed;
            var play = HeadlessGame.InLevel(resort, level, seed: seed);
            var audit = new LevelAudit(play, resort);
            var player = new LevelPlayer(play, PlayStyle.Casual);
            var chance = new Random(seed);
            play.Wait(1);
            for (var tick = 0; !player.IsOver; tick++)
            {
                Assert.True(tick < (LevelTable.Of(level).Seconds + 600) * World.TicksPerSecond, $"Seed {seed}: the level does not end.");
                // A tick brings either a pause, a stray tap or a step of the player. The second
                // number is drawn only if the first was not 0, so reordering the branches changes
                // the whole run for a seed.
                if (chance.Next(2000) == 0)
                    Shift.PauseAndResume(play);
                else if (chance.Next(60) == 0)
                    play.TapAt(new(chance.NextSingle() * 19 - 9.5f, chance.NextSingle() * 9 - 5.3f));
                else
                    player.Step();
            }

            play.Wait(1);
            play.TapAt(default);
            play.Wait(6);
            // Guests may still be on their way out after the result, so the audit has to wait for
            // them.
            play.WaitUntil(() => play["guests"].Children.Count == 0);
            audit.CheckResult(passed: play.Game.Progress.StarsOf(resort)[level - 1] > 0);
        }
    }
}
