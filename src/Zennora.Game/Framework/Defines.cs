namespace Zennora.Game.Framework;

/// <summary>What kind of build this is. The platform answers as a phone would, so it is an Android production build.</summary>
public static class Defines
{
    public static bool ENGINE_EDITOR => false;
    public static bool ENGINE_STANDALONE => false;
    public static bool ANDROID => true;
    public static bool IOS => false;
    public static bool SANDBOX => false;
    public static bool PREDPROD => false;
    public static bool PRODUCTION => true;

    // The QA start scene and a few flows change these at run time.
    public static bool TIME_CHEAT { get; set; }
    public static bool NEW_USER { get; set; }
    public static bool SKIP_TUTORIAL { get; set; }
    public static bool TEST_PURCHASES { get; set; }
    public static bool BACKOFFICE_DATA_PROD { get; set; } = true;
    public static bool ANALYTICS_SDK_DATA_PROD { get; set; } = true;
    public static bool ATTRIBUTION_DATA_PROD { get; set; } = true;
    public static bool FACEBOOK_DATA_PROD { get; set; } = true;
    public static bool FACEBOOK_DATA_TEST { get; set; }

    public static string GetReleaseStageName() => "PRODUCTION";
}

public static class BuildConstant
{
    public const int BUILD_NUMBER = 915;
}
