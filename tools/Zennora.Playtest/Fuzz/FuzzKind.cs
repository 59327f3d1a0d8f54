using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// One kind of input: it makes its own game ready, then in each round spoils one input, feeds it to the game's own reader,
/// and checks that nothing that was there before is lost.
/// </summary>
public abstract class FuzzKind
{
    public abstract string Name { get; }

    /// <summary>Brings a fresh game to where its rounds start. It is called again after a round that failed.</summary>
    public abstract void Open(GameHarness game);

    /// <summary>
    /// One round. Gives whether the game took the input; one that it refused must have logged why. A fault is thrown, as a
    /// <see cref="FuzzFault"/> for what the checks find.
    /// </summary>
    public abstract bool Round(Mutator mutator, GameHarness game);

    public override string ToString() => Name;
}

/// <summary>What a round found wrong.</summary>
public sealed class FuzzFault(string message) : Exception(message);
