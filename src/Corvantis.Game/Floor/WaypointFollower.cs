namespace Corvantis.Game.Floor;

/// <summary>How a follower moves. The figures all use <see cref="Simple"/>; the others steer, and set no pose.</summary>
public enum FollowType { Simple, Facing, SmoothFacing, SmoothDamping, Simple2D, Facing2D, SmoothFacing2D }

/// <summary>What a follower does after its last waypoint. The figures all use <see cref="Once"/>.</summary>
public enum LoopType { Once, Cycled, PingPong, SeveralTimes }

/// <summary>The four ways a walking figure can face.</summary>
public enum Heading { DownLeft, DownRight, UpRight, UpLeft }

/// <summary>Moves its object along a list of waypoints and sends the operations they name. The player and the guests both walk by it.</summary>
public abstract class WaypointFollower : Component
{
    private const float waypointActivationDistance = 0.01f;
    private const float DegreesWorthTurning = 3;

    private Vector2 targetPosition;
    private int previousWaypoint;
    private int direction = 1;
    private int loopNumber = 1;
    private double delayTillTime = -1;

    /// <summary>The leaving operation of the waypoint reached last has yet to be sent.</summary>
    private bool callExitFunction;

    public FollowType followingType { get; init; }
    public LoopType loopingType { get; init; }
    public int numberOfLoops { get; init; }

    /// <summary>The turning rate of the follow modes that turn smoothly.</summary>
    public float damping { get; init; } = 3;

    public bool MoveOnWayImmediately { get; init; }
    public bool StartFromNearestWaypoint { get; init; }
    public bool dynamicWaypointsUpdate { get; init; }
    public bool ignorePositionAtAxis_X { get; init; }
    public bool ignorePositionAtAxis_Y { get; init; }

    /// <summary>Units a second.</summary>
    public float movementSpeed { get; set; } = 5;

    public bool suspended { get; set; }

    /// <summary>It took a step in the last frame.</summary>
    public bool inMove { get; private set; }

    /// <summary>The index of the waypoint being walked to, or just reached while its operations run; −1 after the end.</summary>
    public int currentWaypoint { get; private set; }

    /// <summary>The path being walked. Operations may insert into it.</summary>
    public abstract List<wayPoint> waypoints { get; }

    public wayPoint Current => waypoints[currentWaypoint];

    /// <summary>The name of the waypoint after the current one; empty at the end of the path.</summary>
    public string NextName => currentWaypoint + 1 < waypoints.Count ? waypoints[currentWaypoint + 1].Name : "";

    protected float DistanceToTarget => Vector2.Distance(Object.Position, targetPosition);

    /// <summary>Makes these the next stops after the current waypoint.</summary>
    public void InsertNext(params wayPoint[] stops) => waypoints.InsertRange(currentWaypoint + 1, stops);

    /// <summary>Stands still for a while, then goes on.</summary>
    public IEnumerator<Wait> SuspendFor(float seconds, Action? then = null)
    {
        suspended = true;
        yield return Wait.Seconds(seconds);
        suspended = false;
        then?.Invoke();
    }

    /// <summary>One frame's step straight towards a point, facing the way it goes. A step that is exactly level or upright keeps the pose.</summary>
    public void StepTowards(Vector2 point, float speed)
    {
        var from = Object.Position;
        Object.Position = World.MoveTowards(from, point, speed * Stage.DeltaTime);
        var step = Object.Position - from;
        if (step.X != 0 && step.Y != 0)
            Face(step.Y < 0 ? (step.X < 0 ? Heading.DownLeft : Heading.DownRight) : (step.X < 0 ? Heading.UpLeft : Heading.UpRight));
    }

    protected abstract void Face(Heading heading);

    protected abstract void OnPathEnded();

    protected override void OnFirstFrame()
    {
        if (waypoints.Count == 0)
            return;
        currentWaypoint = StartFromNearestWaypoint
            ? waypoints.Index().MinBy(entry => Vector2.Distance(IgnorePositionByAxis(entry.Item.Position), Object.Position)).Index
            : 0;
        if (MoveOnWayImmediately)
            Object.Position = Current.Position;
        AimAtCurrent();
    }

    /// <summary>Goes back to the first entry. The target stays, and reaching it counts as reaching that entry.</summary>
    protected void Rewind() => previousWaypoint = currentWaypoint = 0;

    protected void AimAtCurrent() => targetPosition = IgnorePositionByAxis(Current.Position);

    /// <summary>One frame of walking.</summary>
    protected void Step()
    {
        inMove = !suspended && currentWaypoint >= 0 && delayTillTime < Stage.Time;
        if (!inMove)
            return;
        if (dynamicWaypointsUpdate)
            AimAtCurrent();

        if (DistanceToTarget < waypointActivationDistance)
            Arrive();
        else if (callExitFunction && Vector2.Distance(Object.Position, waypoints[previousWaypoint].Position) < waypointActivationDistance)
            Leave();

        if (currentWaypoint < 0)
            return;
        if (followingType == FollowType.Simple)
            MoveOnPath();
        else if (followingType != FollowType.SmoothDamping)
            Steer();
    }

    private Vector2 IgnorePositionByAxis(Vector2 position) =>
        new(ignorePositionAtAxis_X ? Object.Position.X : position.X, ignorePositionAtAxis_Y ? Object.Position.Y : position.Y);

    private void Arrive()
    {
        var reached = Current;
        if (reached.delay > 0)
            delayTillTime = Stage.Time + reached.delay;
        Send(reached.callFunction);
        Send(reached.callFunction_2);
        if (reached.newMoverSpeed > 0)
            movementSpeed = reached.newMoverSpeed;

        previousWaypoint = currentWaypoint;
        currentWaypoint += direction;
        if (currentWaypoint < 0 || currentWaypoint >= waypoints.Count)
            Loop();
        if (currentWaypoint >= 0)
            AimAtCurrent();
        callExitFunction = true;
    }

    private void Leave()
    {
        callExitFunction = false;
        Send(waypoints[previousWaypoint].callExitFunction);
    }

    private void Loop()
    {
        switch (loopingType)
        {
            case LoopType.Once:
                currentWaypoint = -1;
                OnPathEnded();
                break;
            case LoopType.Cycled:
                currentWaypoint = 0;
                break;
            case LoopType.PingPong:
                direction = -direction;
                currentWaypoint += direction;
                break;
            case LoopType.SeveralTimes:
                currentWaypoint = loopNumber++ < numberOfLoops ? 0 : -1;
                break;
        }
    }

    private void Send(string operation)
    {
        for (var i = 0; operation.Length > 0 && i < Object.Components.Count; i++)
            (Object.Components[i] as IWaypointOperations)?.Call(operation);
    }

    private void MoveOnPath() => StepTowards(targetPosition, movementSpeed);

    /// <summary>Turns the object towards the target, at once or by degrees, and moves it the way it then points.</summary>
    private void Steer()
    {
        SmoothLookAt2D(targetPosition - Object.Position);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Object.Rotation));
        Object.Position += new Vector2(cos, sin) * MathF.Min(movementSpeed * Stage.DeltaTime, DistanceToTarget);
    }

    private void SmoothLookAt2D(Vector2 way)
    {
        var turn = float.Ieee754Remainder(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - Object.Rotation, 360);
        Object.Rotation += turn * followingType switch
        {
            FollowType.Facing2D or FollowType.SmoothFacing2D when MathF.Abs(turn) <= DegreesWorthTurning => 0,
            FollowType.Facing or FollowType.Facing2D => 1,
            FollowType.SmoothFacing => Stage.DeltaTime,
            _ => Stage.DeltaTime * damping,
        };
    }
}
