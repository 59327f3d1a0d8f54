/*
 * Keeps the set of states closed: the private constructor leaves only the static instances below.
 * They are shared, so the Arg that GetRenovationState writes stays on Renovation for later readers
 * until the next call replaces it.
 */
namespace Zennora.Game.Flow.States;

public sealed class GameState : State
{
    public static readonly GameState Initialization = new("INITIALIZATION", 0);
    public static readonly GameState Startup = new("STARTUP", 1);
    public static readonly GameState GameIntro = new("INTRO", 2);
    public static readonly GameState Renovation = new("RENOVATION", 3);
    public static readonly GameState Match2 = new("MATCH2", 4);
    public static readonly GameState Restart = new("RESTART", 5);

    private GameState(string name, int value) : base(name, value) { }

    public object? Arg { get; private set; }

    public static GameState GetRenovationState(bool needLoad)
    {
        Renovation.Arg = needLoad;
        return Renovation;
    }
}
