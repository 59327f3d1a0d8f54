using Zennora.Game.Match3.Engine.Levels;

namespace Zennora.Game.Match3.Model;

/// <summary>The board's settings, which hold for every level.</summary>
public static class Config
{
    private static IReadOnlyDictionary<ElementTypes, string>? _skins;
    private static MatchConfig? _matchConfig;

    /// <summary>The centre of cell (0, 0).</summary>
    public static Vector2 LeftUpPosField { get; private set; } = new(-4.5f, 5);

    public static float WidthCell { get; private set; } = 1.28f;

    public static float HeightCell { get; private set; } = 1.26f;

    public static int Columns { get; private set; } = 9;

    public static int Rows { get; private set; } = 12;

    /// <summary>How far the cameras stand from the middle of the occupied cells.</summary>
    public static Vector2 DeltaPosField { get; set; } = new(-0.64f, 0);

    public static float BonusParticleFlyTime { get; set; } = 0.4f;

    /// <summary>The bonus show starts by itself once the board is still, and does not wait to be told.</summary>
    public static bool IsAvtoFinalization { get; private set; }

    /// <summary>When set, takes the place of the table of template paths.</summary>
    public static Dictionary<string, string>? PrefabPaths { get; set; }

    /// <summary>The class of the one <see cref="LevelConfigService"/>. It counts only until that is first used.</summary>
    public static Type LcType { get; private set; } = typeof(LevelConfigService);

    public static MatchConfig MatchConfig => _matchConfig ??= new MatchConfig();

    public static void SetLeftUpPosField(Vector2 position) => LeftUpPosField = position;

    public static void SetSizeCell(float widthCell, float heightCell) => (WidthCell, HeightCell) = (widthCell, heightCell);

    public static void SetSizeField(int columns, int rows) => (Columns, Rows) = (columns, rows);

    public static void SetIsAvtoFinalization(bool value) => IsAvtoFinalization = value;

    public static void SetLevelConfigServiceType<T>() where T : LevelConfigService, new() => LcType = typeof(T);

    public static void SetSkinList(IReadOnlyDictionary<ElementTypes, string> skins) => _skins = skins;

    public static void ClearConfig() => _skins = null;

    /// <summary>Empty for a type that has no skin.</summary>
    public static string GetSkin(ElementTypes elementType) => _skins?.GetValueOrDefault(elementType) ?? "";
}
