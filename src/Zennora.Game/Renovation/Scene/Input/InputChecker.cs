using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>The gate of taps on the house, which windows shut while they are up and the story holds during its scenes.</summary>
/// <param name="graphicRaycasters">The canvases that can cover the house; a hit on any of them keeps the press from it.</param>
public sealed class InputChecker(IReadOnlyList<Canvas>? graphicRaycasters = null)
{
    private static readonly Vector2 NoPosition = new(-1, -1);

    private readonly IReadOnlyList<Canvas> _graphicRaycasters = graphicRaycasters ?? [];
    private GameMode _currentGameMod = GameMode.free;
    private InputMode _inputMode;

    public void SetInputMode(InputMode mode) => _inputMode = mode;

    public InputMode GetInputMode() => _inputMode;

    public void SetGameMode(GameMode mode) => _currentGameMod = mode;

    public GameMode GetGameMode() => _currentGameMod;

    /// <summary>Things in the house take taps only in free play and in tutorials, never during a cutscene.</summary>
    public bool InputIsFree() => _currentGameMod is GameMode.free or GameMode.tutorial;

    public bool IsInputting() => Pointer.IsDown;

    /// <summary>In screen pixels while the pointer is held, and (-1, -1) otherwise.</summary>
    public Vector2 GetInputPosition() => Pointer.IsDown ? Pointer.Position : NoPosition;

    public bool IsOnUI() => PointerRouter.IsOverUI;

    public bool RaycastUI(float x, float y)
    {
        if (IsOnUI())
            return true;
        if (x < 0 || y < 0)
            return false;

        var hit = PointerRouter.HitTest(new Vector2(x, y));
        return hit != null && _graphicRaycasters.Any(canvas => IsOn(hit, canvas));
    }

    /// <summary>What the pointer is over on one of the canvases, or null while it is not held.</summary>
    public List<Graphic>? Raycast(int layer)
    {
        if (!Pointer.IsDown)
            return null;
        if (layer < 0 || layer >= _graphicRaycasters.Count)
            return [];

        var hit = PointerRouter.HitTest(Pointer.Position);
        return hit != null && IsOn(hit, _graphicRaycasters[layer]) ? [hit] : [];
    }

    private static bool IsOn(Graphic hit, Canvas canvas) => canvas.IsAlive && hit.Node.IsWithin(canvas.Node);
}
