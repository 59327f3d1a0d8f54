namespace Zennora.Game.Renovation.Characters.Visibility;

/// <summary>Wall pictures that fade together; scenarios name them by id.</summary>
[Serializable]
public sealed class BuildingWallsGroup
{
    public int id;
    public SpriteRenderer[] sprites = [];
}
