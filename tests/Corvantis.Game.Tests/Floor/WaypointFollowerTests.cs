/*
 * Checks how a follower moves along waypoints by recording the operations that they call. Walker
 * is a minimal follower on a stage of its own: On lays out the path and attaches it, Run ticks the
 * stage, each tick takes one Step, and Calls collects the letters in the order of arrival. Loop
 * and steering modes are set before On is called.
 */
using Corvantis.Game.Floor;

namespace Corvantis.Game.Tests.Floor;

public class WaypointFollowerTests
{
    [Theory]
    [InlineData(LoopType.Once, "abc")]
    [InlineData(LoopType.Cycled, "abcabcabca")]
    [InlineData(LoopType.PingPong, "abccbaabcc")]
    [InlineData(LoopType.SeveralTimes, "abcabc")]
    public void The_loop_mode_decides_what_follows_the_last_waypoint(LoopType loop, string visits)
    {
        var walker = new Walker { loopingType = loop, numberOfLoops = 2 }.On(Stop("a"), Stop("b"), Stop("c"));

        walker.Run(seconds: 10);

        // Cycled and PingPong never finish, so only the first ten calls are compared. PingPong
        // calls the waypoint at each turn twice, hence "cc" and "aa".
        Assert.Equal(visits, string.Concat(walker.Calls.Take(10)));
    }

    [Theory]
    [InlineData(FollowType.Facing, "abc")]
    [InlineData(FollowType.Facing2D, "abc")]
    [InlineData(FollowType.SmoothDamping, "a")]
    public void The_steering_modes_reach_their_waypoints_but_for_the_one_that_stands_still(FollowType follow, string visits)
    {
        var walker = new Walker { followingType = follow }.On(Stop("a"), Stop("b"), Stop("c"));

        walker.Run(seconds: 5);

        // SmoothDamping calls just "a", the waypoint it already stands on.
        Assert.Equal(visits, string.Concat(walker.Calls));
    }

    [Fact]
    public void A_waypoint_can_hold_the_walker_and_change_its_speed()
    {
        var walker = new Walker().On(new() { callFunction = "a", callFunction_2 = "A", delay = 2, newMoverSpeed = 1 }, Stop("b"));

        walker.Run(seconds: 2);
        // The delay takes up the two seconds but for a single tick, in which it moves at speed 1.
        // Position is the distance from the first waypoint, which lies at the origin.
        Assert.Equal(World.TickSeconds, walker.Object.Position.Length(), 0.001f);
        walker.Run(seconds: 1);

        Assert.Equal(1, walker.Object.Position.Length(), 0.04f);
        // The second waypoint is about 2.24 units away, so after one unit "b" has not been called.
        Assert.Equal(["a", "A"], walker.Calls);
    }

    private static wayPoint Stop(string operation) => new() { callFunction = operation };

    private sealed class Walker : WaypointFollower, ITicking, IWaypointOperations
    {
        public List<string> Calls { get; } = [];

        public override List<wayPoint> waypoints { get; } = [];

        /// <summary>Stands on a stage of its own, at the first of these waypoints, which run in a zigzag.</summary>
        public Walker On(params wayPoint[] path)
        {
            var root = new Stage().Scene.Root;
            // Three stops land on (0, 0), (2, 1) and (4, 0), so every leg changes both X and Y.
            waypoints.AddRange(path.Select((point, i) => root.Add("point", new(2 * i, i % 2)).Attach(point)));
            return root.Add("walker").Attach(this);
        }

        public void Run(int seconds)
        {
            for (var tick = 0; tick < seconds * World.TicksPerSecond; tick++)
                Stage.Tick();
        }

        public void OnFrame() => Step();

        public void Call(string operation) => Calls.Add(operation);

        protected override void Face(Heading heading) { }

        protected override void OnPathEnded() { }
    }
}
