using Zennora.Platform.Device;

namespace Zennora.Game.Flow;

public static class AppUtils
{
    public static string GetUniqueDeviceID() => DeviceInfo.Id;

    /// <summary>Part by part, so "1.2" is smaller than "1.2.0". A current version that is not valid counts as smaller.</summary>
    public static bool IsAppVersionSmaller(string? currentVersion, string? compareVersion)
    {
        if (!VersionIsValid(currentVersion))
        {
            Log.Warning(Channel.Warning, currentVersion + " current is not valid!");
            return true;
        }

        if (!VersionIsValid(compareVersion))
        {
            Log.Warning(Channel.Warning, compareVersion + " second is not valid!");
            return false;
        }

        return CreateVersionArray(currentVersion!).AsSpan().SequenceCompareTo(CreateVersionArray(compareVersion!)) < 0;
    }

    public static bool VersionIsValid(string? version) =>
        !string.IsNullOrEmpty(version) && version.All(c => char.IsAsciiDigit(c) || c is '-' or '.');

    public static int[] CreateVersionArray(string version) => [.. version.Split('.').Select(ParseVersionPart)];

    private static int ParseVersionPart(string part) => int.TryParse(part, out var number) ? number : 0;
}
