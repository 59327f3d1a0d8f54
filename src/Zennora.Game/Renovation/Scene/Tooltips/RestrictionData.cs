namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Which region a panel lies in, and whether it has just come or gone.</summary>
public sealed class RestrictionData
{
    public bool isSide, isRight, isActive;
}
