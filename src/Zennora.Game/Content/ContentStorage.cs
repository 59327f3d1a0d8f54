namespace Zennora.Game.Content;

public sealed class ContentStorage
{
    private readonly CDNGameSettings _settings = new();

    public CDNGameSettings GetGameSettings() => _settings;
}

public sealed class CDNGameSettings
{
    public ConstSettings ConstSettings { get; } = new();
}

public sealed class ConstSettings
{
    public StartSettings startSettings = new();
    public int MaxLives = 5;
}

public sealed class StartSettings
{
    public int livesCount, coinsCount;
}
