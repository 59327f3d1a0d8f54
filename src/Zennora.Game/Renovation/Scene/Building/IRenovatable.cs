namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Something whose variant can be shown, saved and grouped.</summary>
public interface IRenovatable
{
    /// <summary>Saves one variant and shows another.</summary>
    void ApplyCrashedRenovation(int showIndex, int saveIndex, int showLevel, int saveLevel, bool forceRenovate);

    void ApplyRenovation(int index, int level);

    void ShowRenovation(int index, int level);

    RenovationData GetRenovationData();

    RenovationGroup GetRenovationGroup();
}
