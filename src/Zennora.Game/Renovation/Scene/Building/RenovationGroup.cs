namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Pieces that always show the same variant, such as the four walls of a room.</summary>
public sealed class RenovationGroup
{
    private readonly List<FurnitureGameObject> _group = [];

    public List<FurnitureGameObject> GetGroup() => _group;
}
