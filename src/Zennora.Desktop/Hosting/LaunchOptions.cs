using Zennora.Platform.Geometry;

namespace Zennora.Desktop.Hosting;

public enum StartScene { Game, Editor, Qa }

/// <param name="Seed">Null takes a new one for each run.</param>
/// <param name="AllowsDriverCheats">The driver may change the player's values and delete the saves.</param>
public sealed record LaunchOptions(
    string DataFolder, Vector2Int Size, int? Seed, StartScene Scene, int? DriverPort, bool IsStepped, bool IsHeadless,
    bool AllowsDriverCheats = false);
