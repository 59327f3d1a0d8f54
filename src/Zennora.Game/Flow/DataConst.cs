/*
 * Holds three compile-time strings; two repeat their own name, while TUTORIAL reads "Tutorial".
 */
namespace Zennora.Game.Flow;

/// <summary>Names that several managers share.</summary>
public static class DataConst
{
    public const string TUTORIAL = "Tutorial";
    public const string LEVEL_ATTEMPT_COUNT = "LEVEL_ATTEMPT_COUNT";
    public const string LEVEL_CACHED_PROGRESS = "LEVEL_CACHED_PROGRESS";
}
