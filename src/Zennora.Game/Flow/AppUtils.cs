/*
 * Checks and compares dotted version strings, and turns device and build facts into text. The
 * comparison runs through VersionIsValid and CreateVersionArray, which share ParseVersionPart, so
 * a part is judged and converted by the same rule. The class keeps no mutable state.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using Zennora.Platform.Device;
using Zennora.Platform.Web;

namespace Zennora.Game.Flow;

public static partial class AppUtils
{
    private const int BuildNumber = 190, BundleVersion = 19;

    /// <summary>
    /// Takes two or three dotted numbers: 17.4.1 is matched whole, 10.0.19045.1 only as 10.0.19045,
    /// and a lone 14 not at all.
    /// </summary>
    [GeneratedRegex(@"\d+\.\d+(\.\d+)?")]
    private static partial Regex DottedNumber { get; }

    /// <summary>Part by part, as numbers; 1.2 is older than 1.2.0. A current version that is not valid counts as older.</summary>
    public static bool IsAppVersionSmaller(string? currentVersion, string? compareVersion)
    {
        if (!VersionIsValid(currentVersion))
        {
            Log.Warning(Channel.Warning, $"{currentVersion} current is not valid!");
            return true;
        }

        if (!VersionIsValid(compareVersion))
        {
            Log.Warning(Channel.Warning, $"{compareVersion} second is not valid!");
            return false;
        }

        // Numbers decide, not text: 1.10 becomes [1, 10] and beats [1, 9]. Equal versions give
        // false.
        return CreateVersionArray(currentVersion).AsSpan().SequenceCompareTo(CreateVersionArray(compareVersion)) < 0;
    }

    /// <summary>
    /// The character test is needed because int.TryParse would also take a plus sign or surrounding
    /// spaces.
    /// </summary>
    public static bool VersionIsValid([NotNullWhen(true)] string? version) =>
        !string.IsNullOrEmpty(version)
        && version.All(static symbol => symbol is '.' or '-' || char.IsAsciiDigit(symbol))
        && version.Split('.').All(static part => ParseVersionPart(part) != null);

    public static int[] CreateVersionArray(string version) =>
        [.. version.Split('.').Select(static part => ParseVersionPart(part) ?? 0)];

    public static string GetUniqueDeviceID() => DeviceInfo.Id;

    public static string GetGameVersion() => $"{DeviceInfo.AppVersion} ({BuildNumber}) bv={BundleVersion}";

    public static string GetRam() => $"{DeviceInfo.MemoryMB}MB";

    public static string GetDeviceModel() => DeviceInfo.Model;

    public static string GetOperatingSystem() => DeviceInfo.OperatingSystem;

    /// <summary>The system's dotted number or, without one, its whole description.</summary>
    public static string GetMobileOSVersion() =>
        DottedNumber.Match(GetOperatingSystem()) is { Success: true } match ? match.Value : GetOperatingSystem();

    public static string GetScreenResolutionString() => $"{Screen.Width} x {Screen.Height}";

    public static string EscapeURL(string url) => Http.Escape(url).Replace("+", "%20");

    public static bool CheckPackageAppIsPresent(string package) => DeviceInfo.InstalledPackages.Contains(package);

    /// <summary>
    /// An empty part counts as 0, so 1..2 reads as [1, 0, 2]; a part beyond the range of int or
    /// with an inner hyphen gives null.
    /// </summary>
    private static int? ParseVersionPart(string part) =>
        part.Length == 0 ? 0 : int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : null;
}
