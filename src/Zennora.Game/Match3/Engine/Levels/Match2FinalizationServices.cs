using Zennora.Game.Match3.Views.Hud;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Ends a level: the bonus show of a win, or the word that the moves ran out.</summary>
public sealed class Match2FinalizationServices : BaseService
{
    /// <summary>Null until the HUD has started.</summary>
    public ViewHud? ViewHud { get; set; }

    /// <summary>The goals are complete, and the board is no longer the player's.</summary>
    public bool Finish { get; private set; }

    public bool IsActiveFinalization { get; private set; }

    public void SetView(ViewHud view) => ViewHud = view;

    public int GetFinalScore() => _services.LevelController.CountStars;
}
