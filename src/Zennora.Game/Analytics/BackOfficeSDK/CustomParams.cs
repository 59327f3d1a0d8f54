namespace Zennora.Game.Analytics.BackOfficeSDK;

/// <summary>The parameters of one back-office event, by their type.</summary>
public sealed class CustomParams
{
    public Dictionary<string, double> MapDouble { get; } = [];

    public Dictionary<string, long> MapLong { get; } = [];

    public Dictionary<string, string?> MapString { get; } = [];
}
