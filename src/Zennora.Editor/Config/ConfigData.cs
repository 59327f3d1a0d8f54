namespace Zennora.Editor.Config;

/// <summary>The board's size, shared by the input, the board and the level record.</summary>
public sealed class ConfigData
{
    public const string Path = "ConfigData";

    private readonly int _columns = 9;
    private readonly int _rows = 9;

    public ConfigData() { }

    public ConfigData(int columns, int rows) => (_columns, _rows) = (columns, rows);

    public int Columns => _columns;

    public int Rows => _rows;

    /// <summary>The registered board size, or the default 9 x 9 where none is registered.</summary>
    public static ConfigData Load() => Resources.Load<ConfigData>(Path) ?? new ConfigData();
}
