using Zennora.Game.Match3.Views;

namespace Zennora.Game;

/// <summary>Every feature's templates, one line a feature.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        BoardTemplates.Register();
    }
}
