using Zennora.Game.Match3.Views;
using Zennora.Game.UI.Common;

namespace Zennora.Game;

/// <summary>Every feature's templates, one line a feature.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        CommonTemplates.Register();
        BoardTemplates.Register();
    }
}
