namespace Zennora.Game.UI.Hud;

/// <summary>Takes the level's HUD out of play once every goal is met, for the rest of the level.</summary>
public sealed class Match2HudLockerComponent : Component
{
    private Canvas? _graphicRaycaster;

    protected override void OnCreate()
    {
        _graphicRaycaster = Node.GetInParents<Canvas>();
        if (_graphicRaycaster != null)
            _graphicRaycaster.TakesTaps = true;
    }

    protected override void OnEnable() => Match2Events.OnAllInstantGoalsComplete += OnAllGoalsComplete;

    protected override void OnDisable() => Match2Events.OnAllInstantGoalsComplete -= OnAllGoalsComplete;

    private void OnAllGoalsComplete()
    {
        Match2Events.OnAllInstantGoalsComplete -= OnAllGoalsComplete;
        if (_graphicRaycaster != null)
            _graphicRaycaster.TakesTaps = false;
    }
}
