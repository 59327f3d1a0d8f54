using Zennora.Game.Match3.Views.Hud;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Level.Hud;

/// <summary>Ties the level's HUD to the game: shows it on entering the puzzle, and shakes it with the board.</summary>
public sealed class HudViewContext(ViewHud viewHud, Node back, Canvas canvas, Node hudPanel, HudMover hudMover) : Component
{
    private readonly Subscriptions _subscriptions = new();

    /// <summary>The last one created, even once it is gone.</summary>
    public static HudViewContext? Instance { get; private set; }

    public ViewHud ViewHud => viewHud;

    public Node Back => back;

    public Canvas Canvas => canvas;

    public void ShowHud(GameState state)
    {
        if (state == GameState.Match2)
            hudMover.Show();
    }

    public void ShakeHud()
    {
        // Ending the last shake first, so that the new one swings about the panel's own place.
        hudPanel.KillTweens(complete: true);
        hudPanel.Shake(50, 0.7f, vibrato: 40);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Context.Managers.UILinkStorageManager.Link(UILinkKey.Match2Back, this);
        _subscriptions.Add(Context.Managers.GameStateManager.STATE_CHANGED, ShowHud);
        _subscriptions.Add(Match2Events.OnFieldShake, ShakeHud);
        hudMover.Init(Context.Managers);
    }

    protected override void OnStart() => viewHud.Initialized();

    protected override void OnDestroy()
    {
        _subscriptions.Dispose();
        hudMover.Dispose();
    }
}
