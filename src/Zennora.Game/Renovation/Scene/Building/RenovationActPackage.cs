using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Whether the player chooses in the renovation window, or the act applies its values itself.</summary>
public enum RenovationActType { window, instant }

/// <summary>Which values an instant act sets: the variant, the level, or both.</summary>
public enum RenovationDataType { all, indexOnly, levelOnly }

/// <summary>
/// Renovates a piece of furniture, or with <see cref="renovateAllFurniture"/> every piece of a room. Variant -1 is disabled,
/// 0 broken, and 1 and above the renovated ones.
/// </summary>
public sealed class RenovationActPackage : IActData
{
    public RenovationActType actType;
    public RenovationDataType dataType;
    public int roomId;
    public bool renovateAllFurniture;
    public int furnitureId;

    /// <summary>The variant shown; a window act that forces a choice also makes it the current one.</summary>
    public int showId;

    public int saveId;
    public int showLevel;
    public int saveLevel;

    /// <summary>Seconds before an instant act applies.</summary>
    public float delay;

    /// <summary>Set only by scenarios that the game builds itself, so never stored.</summary>
    [NonSerialized] public bool forceChoose;

    public void SetData(IActData? other)
    {
        if (other is not RenovationActPackage source)
            return;

        (actType, dataType, roomId, renovateAllFurniture) =
            (source.actType, source.dataType, source.roomId, source.renovateAllFurniture);
        (furnitureId, showId, saveId, showLevel, saveLevel) =
            (source.furnitureId, source.showId, source.saveId, source.showLevel, source.saveLevel);
        (delay, forceChoose) = (source.delay, source.forceChoose);
    }

    public IActData Clone()
    {
        var clone = new RenovationActPackage();
        clone.SetData(this);
        return clone;
    }
}
