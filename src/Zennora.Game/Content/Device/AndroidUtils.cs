/*
 * Keeps the advertising id for the whole process, null until it has been set.
 */
namespace Zennora.Game.Content.Device;

public static class AndroidUtils
{
    private static string? _advertisingId;

    public static string? GetAdvertisingId() => _advertisingId;

    public static void SetAdvertisingId(string? id) => _advertisingId = id;
}
