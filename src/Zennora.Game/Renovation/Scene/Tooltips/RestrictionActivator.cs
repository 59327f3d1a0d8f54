namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Put on a panel that takes room in a region: while it is shown, that region keeps bubbles further away.</summary>
public sealed class RestrictionActivator : Component
{
    public RestrictionData _data = new();

    protected override void OnEnable() => Tell();

    protected override void OnDisable() => Tell();

    private void Tell()
    {
        _data.isActive = Node.ActiveInHierarchy && Enabled;
        Stage.Find<CharacterTooltips>()?.UpdateRestriction(_data);
    }
}
