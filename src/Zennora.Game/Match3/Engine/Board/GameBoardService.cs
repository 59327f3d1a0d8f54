namespace Zennora.Game.Match3.Engine.Board;

/// <summary>The board's geometry and its locks.</summary>
public sealed class GameBoardService : BaseService
{
    /// <summary>One flag, not a count: whoever writes last wins.</summary>
    public bool LockTouch
    {
        get;
        set
        {
            field = value;
            _contexts.input.isTouchBegan = !value;
        }
    }

    public bool LockFallSystem { get; set; }

    public bool LockTeleportSystem { get; set; }
}
