/*
 * Channels for the log. Logger compares them by name and looks up Log and Exceptions by name, so
 * renaming a member changes what matches.
 */
namespace Zennora.Game.Framework.Logging;

public enum Channel
{
    Log,
    Error,
    Warning,
    Exceptions,
    Info,
    Renovation,
    RenovationBundlesLoader,
    Analytics,
    LoadBundle,
    ClientServer,
    Purchasing,
    LocalData,
    Tutorial,
    Windows,
    AttributionAnalytics,
    BackOfficeAnalytics,
    SdkAnalytics,
    FaceBookAnalytics,
    Notifications,
    Advertisement,
    InternetConnection,
    Core,
    FaceBookAut,
}
