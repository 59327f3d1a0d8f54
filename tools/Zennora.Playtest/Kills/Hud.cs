using System.Text.Json.Nodes;

namespace Zennora.Playtest.Kills;

/// <summary>What the house's top bar and Play button show, read from the driver's tree.</summary>
public sealed record Hud(int Coins, int Keys, int Level)
{
    private const string Coins_ = "MainScreen/Top/Coins/Coins/Value", Keys_ = "MainScreen/Top/Keys/Keys/Value";

    /// <summary>Null while the house's bar is not on screen.</summary>
    public static Hud? Read(JsonArray objects)
    {
        string? Text(string end) => objects.FirstOrDefault(node => DriverPlayer.Path(node).EndsWith(end, StringComparison.Ordinal))?["text"]?.GetValue<string>();
        var level = objects.FirstOrDefault(node => DriverPlayer.Path(node) is var path
            && path.Contains("MainScreen/Bottom/Play/", StringComparison.Ordinal) && path.EndsWith("/Level", StringComparison.Ordinal))?["text"];
        return Number(Text(Coins_)) is { } coins && Number(Text(Keys_)) is { } keys && Number(level?.GetValue<string>()) is { } next
            ? new Hud(coins, keys, next - 1)
            : null;
    }

    /// <summary>Where the bar shows otherwise than the saves hold; empty when it agrees.</summary>
    public string Differences(SavedProgress saved) => string.Join(", ", new[]
    {
        Coins != saved.Coins ? $"{Coins} coins, {saved.Coins} saved" : null,
        Keys != saved.Keys ? $"{Keys} keys, {saved.Keys} saved" : null,
        Level != saved.Level ? $"level {Level} won, {saved.Level} saved" : null,
    }.OfType<string>());

    private static int? Number(string? text) =>
        text != null && int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out var number) ? number : null;
}
