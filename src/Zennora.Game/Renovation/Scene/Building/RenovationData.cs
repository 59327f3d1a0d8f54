namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// How one piece of furniture is renovated. The piece, its room's <see cref="RoomData"/> and the saved rooms share one
/// instance, so a change shows everywhere at once.
/// </summary>
public sealed class RenovationData(int id, int roomId)
{
    public int id = id;
    public int roomId = roomId;
    public RenovationState state = RenovationState.crashed;

    /// <summary>-1 disabled, 0 broken, 1 and above the variant shown.</summary>
    public int renovationIndex;

    public int renovationLevel;

    /// <summary>Every variant that has been applied, in the order first applied.</summary>
    public List<int> buyedView = [];

    public RenovationState prevState = RenovationState.disabled;

    public static RenovationState StateOf(int index) => index switch
    {
        -1 => RenovationState.disabled,
        0 => RenovationState.crashed,
        _ => RenovationState.renovated,
    };
}
