namespace Zennora.Editor.Config;

/// <summary>Where the board lies in the world and how large its cells are. The editor never changes these.</summary>
public static class Config
{
    private static readonly Dictionary<string, string> _skins = [];

    public static Vector2 LeftUpPosField { get; private set; } = new(-7f, 8.4f);

    /// <summary>Slot 0 of the drop panel, one cell height above the board's top row.</summary>
    public static Vector2 LeftUpPosFieldDynamic { get; private set; } = new(-7f, 9.8f);

    public static float WidthCell { get; private set; } = 1.4f;

    public static float HeightCell { get; private set; } = 1.4f;

    public static float BonusParticleFlyTime { get; set; } = 0.4f;

    public static Vector2 DeltaPosField { get; set; } = new(1.4f * -0.5f, 0);

    public static MatchConfig MatchConfig { get; } = new();

    public static bool IsAvtoFinalization { get; private set; }

    public static void SetLeftUpPosField(Vector2 position) => LeftUpPosField = position;

    public static void SetSizeCell(float width, float height) => (WidthCell, HeightCell) = (width, height);

    public static void SetIsAvtoFinalization(bool value) => IsAvtoFinalization = value;

    public static void SetSkinList(IReadOnlyDictionary<string, string> table)
    {
        _skins.Clear();
        foreach (var (type, skin) in table)
            _skins[type] = skin;
    }

    public static void ClearConfig() => _skins.Clear();

    public static string GetSkin(string elementType) => _skins.GetValueOrDefault(elementType, "");

    /// <summary>The centre of board cell (x, y): columns grow to the right, rows downwards.</summary>
    public static Vector2 CellCentre(int x, int y) => new(LeftUpPosField.X + x * WidthCell, LeftUpPosField.Y - y * HeightCell);

    public static Vector2 SlotCentre(int x) => new(LeftUpPosFieldDynamic.X + x * WidthCell, LeftUpPosFieldDynamic.Y);
}

/// <summary>Match settings that the editor carries for the game's sake and does not use.</summary>
public sealed class MatchConfig
{
    public sealed record MatchSetting(int min, int max, bool enabled);
}
