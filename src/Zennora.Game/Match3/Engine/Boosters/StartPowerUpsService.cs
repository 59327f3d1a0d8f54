namespace Zennora.Game.Match3.Engine.Boosters;

/// <summary>Places the power-ups that the player chose before the level.</summary>
public sealed class StartPowerUpsService : BaseService
{
    public static OneListener OnPowerUpsShowed = new();

    public OneListener<PowerUp, Vector2Int> OnPowerUpAdded = new();

    private static StartPowerUpsService? _instance;

    public static StartPowerUpsService Instance => _instance ??= new StartPowerUpsService();
}
