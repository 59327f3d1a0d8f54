namespace Zennora.Game.Debug.Tools;

/// <summary>Shows the version, the build number and the kind of build, such as "1.4.0_915 (P)".</summary>
public sealed class DebugAppVersion(Label appVersion) : Component
{
    public static string Describe(string version, bool isPreProduction, bool isProduction) =>
        FormattableString.Invariant($"{version}_{BuildConstant.BUILD_NUMBER} ({(isPreProduction ? "PP" : isProduction ? "P" : "D")})");

    protected override void OnCreate() =>
        appVersion.Text = Describe(Zennora.Platform.Device.DeviceInfo.AppVersion, Defines.PREDPROD, Defines.PRODUCTION);
}
