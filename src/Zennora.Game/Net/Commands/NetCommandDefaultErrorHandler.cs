/*
 * Turns a failed call into a window in one of two ways. The two-argument forms go through Block,
 * which opens a blocking window when the connection is lost and hands other failures to Inform.
 * The four-argument forms go straight to Inform, whose window also takes callbacks for its clicks.
 * Both paths end in Show, which picks between opening and forcing.
 */
using Zennora.Game.Net.Transport;
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Net.Commands;

/// <summary>
/// Opens the window for a failed call: "no connection" or "server error", and none for a 401, which a new login mends.
/// The forced forms replace whatever is open.
/// </summary>
public sealed class NetCommandDefaultErrorHandler(ManagersContexts managers)
{
    /// <summary>With no connection, the window stays until a check succeeds.</summary>
    public void ExecuteDefaultError(NetData data, Action? closedCallback) => Block(data, closedCallback, force: false);

    /// <inheritdoc cref="ExecuteDefaultError(NetData, Action?)"/>
    public void ForceExecuteDefaultError(NetData data, Action? closedCallback) => Block(data, closedCallback, force: true);

    public void ExecuteDefaultError(
        NetData data, Action? closedCallback, Action? clickActionCallback, Action? clickCloseCallback) =>
        Inform(data, closedCallback, clickActionCallback, clickCloseCallback, force: false);

    public void ForceExecuteDefaultError(
        NetData data, Action? closedCallback, Action? clickActionCallback, Action? clickCloseCallback) =>
        Inform(data, closedCallback, clickActionCallback, clickCloseCallback, force: true);

    /// <summary>
    /// Takes a text key, such as one from ClubErrorTexts.KeyOf, and not finished text.
    /// </summary>
    public void ShowErrorWindow(string descriptionKey, bool force) =>
        Show(WindowType.CommonInfoWindow, new CommonInfoWindowData("TITLE_WARNING", descriptionKey, "BTN_CLOSE"), force);

    private void Block(NetData data, Action? closed, bool force)
    {
        if (!data.IsConnectionLost)
        {
            Inform(data, closed, null, null, force);
            return;
        }

        managers.InternetConnectionManager.ResetTimeoutCheck();
        Show(WindowType.WarningBlockWindow, new LostConnectionWarningBlockData(managers, closed, null), force);
    }

    /// <summary>
    /// For a 401 nothing opens and no callback is called, so a caller that depends on closed must
    /// deal with that status itself, as LoginFailed does by passing on a 400 instead.
    /// </summary>
    private void Inform(NetData data, Action? closed, Action? clickAction, Action? clickClose, bool force)
    {
        if (data.IsConnectionLost)
        {
            managers.InternetConnectionManager.ResetTimeoutCheck();
            // The window data takes the close click before the action click, the reverse of this
            // method's parameters; both are Action?, so the compiler would not notice a swap.
            Show(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData(closed, clickClose, clickAction), force);
        }
        else if (data.Status != StatusCode.UNAUTHORIZED)
        {
            Show(WindowType.CommonInfoWindow, new ServerErrorInfoWindowData(closed, clickClose, clickAction), force);
        }
    }

    private void Show(WindowType type, WindowData data, bool force)
    {
        if (force)
            managers.WindowsManager.ForceOpen(type, data);
        else
            managers.WindowsManager.Open(type, data);
    }
}
