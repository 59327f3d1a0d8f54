using System.Diagnostics.CodeAnalysis;
using Zennora.Game.Match3.Model.Touches;

namespace Zennora.Game.Match3.Model;

/// <summary>The board's entities and the player's touch. The shared instance serves every level of a run.</summary>
public sealed class Contexts
{
    private static Contexts? _sharedInstance;

    [AllowNull]
    public static Contexts sharedInstance
    {
        get => _sharedInstance ??= new Contexts();
        set => _sharedInstance = value;
    }

    public GameContext game { get; } = new();

    public InputContext input { get; } = new();

    public void Reset()
    {
        game.Reset();
        input.Reset();
    }
}
