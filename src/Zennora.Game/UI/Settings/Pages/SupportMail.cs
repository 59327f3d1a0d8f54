/*
 * Makes the mailto address that opens a letter to support, with the subject and a list of facts on
 * player, device and progress already filled in.
 */
using Zennora.Game.Content.Device;
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Settings.Pages;

/// <summary>A letter to support, begun with what is needed to find the player's game.</summary>
public static class SupportMail
{
    private static string PlatformName => BundleRuntimeUtils.BuildTarget switch
    {
        BuildTarget.Android => "Android",
        _ => BundleRuntimeUtils.IsMobile ? "IOS" : "Unknown",
    };

    public static string Address(ManagersContexts managers)
    {
        // CurrentLevel goes out raised by one, so a stored 0 is reported as level 1.
        var values = managers.GameValuesManager;
        (string Key, object Value)[] facts =
        [
            ("TXT_REPORT_ISSUE_GAME_ID", managers.UserManager.UserId),
            ("TXT_REPORT_ISSUE_PLATFORM", PlatformName),
            ("TXT_REPORT_ISSUE_DEVICE_MODEL", DeviceInfo.Model),
            ("TXT_REPORT_ISSUE_GAME_VERSION", DeviceInfo.AppVersion),
            ("TXT_REPORT_ISSUE_RAM", DeviceInfo.MemoryMB),
            ("TXT_REPORT_ISSUE_DEVICE_ID", DeviceInfo.Id),
            ("TXT_REPORT_ISSUE_COINS", values.Coins),
            ("TXT_REPORT_ISSUE_KEYS", values.Keys),
            ("TXT_REPORT_ISSUE_DAY", managers.QuestDataManager.CurrentQuestDayId),
            ("TXT_REPORT_ISSUE_LEVEL", values.CurrentLevel + 1),
        ];
        var subject = AppUtils.EscapeURL(Text("TXT_REPORT_ISSUE_SUBJECT"));
        // Each fact is a line of label and value, and a further line break closes the list.
        // Subject and body are escaped, since a space, an ampersand or a line break in them would
        // otherwise break up the address.
        var body = AppUtils.EscapeURL(string.Concat(facts.Select(fact => $"{Text(fact.Key)} {fact.Value}\n")) + "\n");
        return $"mailto:{Text("TXT_REPORT_ISSUE_RECIPIENT")}?subject={subject}&body={body}";
    }

    private static string Text(string key) => key.Localize(LocalesCategory.UI);
}
