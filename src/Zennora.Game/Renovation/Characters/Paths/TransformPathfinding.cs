/*
 * Static entry points that put a PathFollower on a node, start it along a path or toward a point,
 * and adjust it afterwards. The two Follow methods create the follower first and the extension
 * methods hand the same one back, so a chain configures a single follower.
 */
namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Sets walkers going. Each configuring call returns the follower, so that calls chain.</summary>
public static class TransformPathfinding
{
    public static PathFollower FollowPath(Node transform, Path? path, float moveSpeed, FollowType followType, FollowDirection followDirection)
    {
        var follower = PathFollower.Create(transform);
        // A missing path is logged, not thrown. The follower is returned all the same, with no
        // path given to it, so the caller's chained calls still have an object to work on.
        if (path == null)
            LogMissing();
        else
            follower.Follow(path, moveSpeed, followType, followDirection);
        return follower;
    }

    public static PathFollower FollowPathToPoint(Node transform, Path? path, Vector2 targetPos, float moveSpeed)
    {
        var follower = PathFollower.Create(transform);
        if (path == null)
            LogMissing();
        else
            follower.FollowToPoint(path, moveSpeed, targetPos);
        return follower;
    }

    public static void StopFollowing(Node transform) => PathFollower.Stop(transform);

    public static PathFollower Flip(this PathFollower follower, bool useFlip)
    {
        follower.SetFlip(useFlip);
        return follower;
    }

    public static PathFollower LookForward(this PathFollower follower, bool use)
    {
        follower.SetLookForward(use);
        return follower;
    }

    public static PathFollower SmoothLookForward(this PathFollower follower, bool use, float rotateSpeed, Node? rotatingTransform)
    {
        follower.SetSmoothLookForward(use, rotateSpeed, rotatingTransform);
        return follower;
    }

    public static PathFollower Log(this PathFollower follower, bool logMessage)
    {
        follower.logMessage = logMessage;
        return follower;
    }

    public static PathFollower CheckDepth(this PathFollower follower)
    {
        follower.CheckDepth();
        return follower;
    }

    /// <summary>
    /// The logger is named in full because inside this class the plain name Log means the extension
    /// method above.
    /// </summary>
    private static void LogMissing() => Framework.Logging.Log.Error(string.Format(null, "[WaypointManager] couldn't find path('{0}')", ""));
}
