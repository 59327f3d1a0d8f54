/*
 * Holds the state names on which views and templates have to agree: a template builds a state
 * under a name, and a view asks its animator for it. Some views append a count first, so "Destroy"
 * can become "Destroy2".
 */
namespace Zennora.Game.Match3.Views;

/// <summary>The animation states of item views.</summary>
public static class ItemAnimationsConstants
{
    /// <summary>
    /// These have to stay const, because the views match them in switch and is patterns.
    /// </summary>
    public const string IDLE = "Idle";
    public const string TO_MERGE = "ToMerge";
    public const string MOVE_TIP = "MoveTip";
    public const string WRONG_TAP = "WrongTap";
    public const string DESTROY = "Destroy";
    public const string LANDING = "Landing";
    public const string RESIST = "Resist";
    public const string MAGNET_EFFECT = "MagnetEffect";
    public const string BORN = "Born";
    public const string BORN_ON_START = "BornOnStart";
    public const string COLLECT = "Collect";
    public const string ACTIVATE = "Activate";
    public const string FLY = "Fly";
    public const string MERGE_DESTROY = "MergeDestroy";
    public const string DEACTIVATE = "Deactivate";
    /// <summary>
    /// The text differs from the constant's name, and a state has to match the text.
    /// </summary>
    public const string WRONG_TAP_INACTIVATE = "WrongTapInactive";
    public const string IDLE_INACTIVE = "IdleInactive";
    public const string SHINE = "Shine";
    public const string MOVING = "Moving";
    public const string RESTORE = "Restore";
    public const string ROTATE = "Rotate";
    public const string ROTATE_VERT = "RotateVert";
    public const string LANDING_HORIS = "LandingHoris";
}
