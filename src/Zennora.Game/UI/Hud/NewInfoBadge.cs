/*
 * Shows a mark while the settings manager holds new notes of its type, and hides it by a fade or
 * at once.
 */
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.UI.Hud;

/// <summary>The mark of something new behind a HUD button.</summary>
public sealed class NewInfoBadge(Image badgeImage, InfoNoteType type) : Component
{
    private const float FadeDelay = 1, FadeSeconds = 1;

    public InfoNoteType Type => type;

    public void UpdateBadge(ManagersContexts managersContexts) =>
        Node.Active = managersContexts.GameSettingsManager.HasNewAdditionalNote(type);

    /// <summary>Fades the mark out, as the player has now seen what is new.</summary>
    public void StartShow(ManagersContexts managersContexts)
    {
        if (!managersContexts.GameSettingsManager.HasNewAdditionalNote(type))
            return;

        // The fade is for the eye alone: the count is reset straight away, while the node goes
        // inactive after 1 + 1 = 2 s.
        badgeImage.TweenAlpha(0, FadeSeconds).Delay(FadeDelay).OnComplete(() => Node.Active = false).OwnedBy(this);
        managersContexts.GameSettingsManager.ResetAdditionalNoteCount(type);
    }

    public void SetDisabled(ManagersContexts managersContexts)
    {
        // Other types keep their count, so a later UpdateBadge can show their mark again.
        if (type is InfoNoteType.Collection or InfoNoteType.SpecialCollection)
            managersContexts.GameSettingsManager.ResetAdditionalNoteCount(type);
        Node.Active = false;
    }

    protected override void OnDestroy() => Tween.KillAll(this);
}
