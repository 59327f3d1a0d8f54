/*
 * A blocking warning whose button runs a connection check. A press passes the base's
 * OnConditionIsSatisfied in as the answer, which raises the success or the fail listeners.
 */
namespace Zennora.Game.UI.Common.Messages;

/// <summary>The warning whose condition is a connection.</summary>
public sealed class LostConnectionWarningBlockData : WarningBlockData
{
    private readonly ManagersContexts _managersContexts;

    public LostConnectionWarningBlockData(ManagersContexts managersContexts, Action? onSuccess, Action? onFail)
        : base("TITLE_WARNING", "TXT_CONNECTION_ERROR", "BTN_RETRY", LocalesCategory.UI, null)
    {
        _managersContexts = managersContexts;
        Picture = "common/unplugged";
        ON_SUCCESS_ACTION += onSuccess;
        ON_FAIL_ACTION += onFail;
        // Added here, with null given to the base, because an instance method cannot be passed to
        // a base constructor.
        AddActionCallback(CheckConnection);
    }

    /// <summary>The same, worded for a server that fails although the connection is there.</summary>
    public static LostConnectionWarningBlockData ForServerError(ManagersContexts managersContexts, Action? retry) =>
        new(managersContexts, retry, null)
        {
            DescriptionLabel = "TXT_CONNECTION_ERROR_SERVER".Localize(LocalesCategory.UI),
            Picture = "common/sleeping_cloud",
        };

    /// <summary>
    /// The window's button stays off until an answer comes: false turns it on again, true closes
    /// the window.
    /// </summary>
    private void CheckConnection(Action<bool> answer)
    {
        _managersContexts.InternetConnectionManager.ResetTimeoutCheck();
        _managersContexts.InternetConnectionManager.Check(
            showLoadingWindow: false, () => answer(true), rewriteTrueAction: false,
            () => answer(false), rewriteFalseAction: false, showConnectionLost: false);
    }
}
