/*
 * Holds the saved settings: switches that start on, plus note counts.
 */
namespace Zennora.Game.Flow.Settings;

public sealed class GameSettingsData
{
    public bool music = true;
    public bool sound = true;
    public bool notification = true;
    public AdditionalInfo info = new();
}
