/*
 * Ends at once when consent is already stored. Otherwise it accepts by itself in the editor and
 * off mobile, and shows a native dialog on a mobile device. Accepting stores the consent and
 * completes the step; asking for more opens the policy in the browser and sets a flag that makes
 * the next focus event show the dialog again.
 */
using Zennora.Game.UI.Native;
using Zennora.Platform.Device;

namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>Asks for consent to the privacy policy, again and again until it is given.</summary>
public sealed class PrivacyPolicyAction(StartupListener? view) : BaseStartupAction(view)
{
    private const string POLICY_URL_KEY = "TXT_PRIVACY_POLICY_LINK";
    private const int MorePressed = 0, AcceptPressed = 1;

    private bool _isReadingPolicy;

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.ApplicationBehaviourManager.FOCUS -= OnFocus;
    }

    protected override bool Do()
    {
        if (_managersContexts.PlayerPrefsManager.IsPrivacyPolicyAccepted)
        {
            ChangeProgress(1);
            return true;
        }

        // Hooked only when consent is missing; Dispose takes it off again.
        _managersContexts.ApplicationBehaviourManager.FOCUS += OnFocus;
        if (Defines.ENGINE_EDITOR || !DeviceInfo.IsMobile)
            Accept();
        else
            ShowDialog();
        return false;
    }

    private static string TextOf(string key) => key.Localize(LocalesCategory.PrivacyPolicy);

    private void ShowDialog()
    {
        var linkText = TextOf("LINK_PRIVACY_POLICY_NEW_USER");
        // Only Android gets an HTML anchor around the link text; elsewhere plain text fills the
        // {0} slot.
        var link = Defines.ANDROID ? $"<a href='{TextOf(POLICY_URL_KEY)}'>{linkText}</a>" : linkText;

        // The dialog's first button, which reports 1, is the one that it calls "cancel".
        MainNativeController.ShowDialog(
            TextOf("TITLE_PRIVACY_POLICY_NEW_USER"),
            TextOf("TXT_PRIVACY_POLICY_NEW_USER").Replace("{0}", link),
            acceptButton: TextOf("BTN_PRIVACY_POLICY_MORE"),
            cancelButton: TextOf("BTN_PRIVACY_POLICY_NEW_USER"),
            OnAnswer);
    }

    private void OnAnswer(int result)
    {
        if (result == AcceptPressed)
        {
            Accept();
        }
        else if (result == MorePressed)
        {
            _isReadingPolicy = true;
            Browser.Open(TextOf(POLICY_URL_KEY));
        }
    }

    private void OnFocus(bool focus)
    {
        // Focus events that don't follow a visit to the policy are ignored, so they can't put up a
        // second dialog.
        if (!_isReadingPolicy)
            return;

        // Cleared before the dialog is shown, so that each visit brings it back once.
        _isReadingPolicy = false;
        ShowDialog();
    }

    private void Accept()
    {
        _managersContexts.PlayerPrefsManager.SetPrivacyPolicyAccepted();
        ChangeProgress(1);
        Complete(true);
    }
}
