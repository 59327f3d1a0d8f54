/*
 * Lays out the window in its constructor: a heading, three illustrated steps joined by arrows, and
 * the play item at the bottom. The step labels start without text and are filled by the mediator
 * through SetData.
 */
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>How keys are earned: win levels, earn keys, restore the house. Its button starts the next level.</summary>
public sealed class EarnKeysWindowView : KitWindowView
{
    private readonly Label _playLevelsLabel, _earnKeysLabel, _completeTasksLabel;
    private readonly PlayMatch2HudItem _playMatch2HudItem;

    public EarnKeysWindowView() : base(1500, 900, "TXT_EARN_STARS")
    {
        Window.AddText("Howto", 50).Localized("TXT_HOWTO_GET_KEYS").Aligned(TextAlign.Center).At(Anchor.Top, 0, -190).Sized(1200, 120);
        // Three steps of 300 and two arrows of 72 take 1044 of the row's 1300, which leaves 256
        // for the gaps. Steps and arrows are added in reading order, so moving a line moves its
        // place in the row.
        var steps = Window.AddRow("Steps", 40).Node.At(0, -10).Sized(1300, 330);
        _playLevelsLabel = Step(steps, "Levels", "kit/play", Color.White);
        steps.AddPicture("Arrow1", "kit/sign_next").Tinted(Tone.Paper.Dark).Sized(72);
        _earnKeysLabel = Step(steps, "Keys", "kit/key", Color.White);
        steps.AddPicture("Arrow2", "kit/sign_next").Tinted(Tone.Paper.Dark).Sized(72);
        _completeTasksLabel = Step(steps, "Tasks", "kit/check", Color.White);
        _playMatch2HudItem = new PlayMatch2HudItem(Window);
        _playMatch2HudItem.Node.At(Anchor.Bottom, 0, 130);
    }

    /// <summary>
    /// Read back from the label itself, so there is no second copy to keep in step.
    /// </summary>
    public string PlayLevelsLabel => _playLevelsLabel.Text;

    public string EarnKeysLabel => _earnKeysLabel.Text;

    public string CompleteTasksLabel => _completeTasksLabel.Text;

    public PlayMatch2HudItem PlayMatch2HudItem => _playMatch2HudItem;

    /// <summary>
    /// Replaces all three texts at once; an entity field left at its default blanks its label.
    /// </summary>
    public void SetData(EarnKeysEntity entity)
    {
        _playLevelsLabel.Text = entity.PlayLevelsLabel;
        _earnKeysLabel.Text = entity.EarnKeysLabel;
        _completeTasksLabel.Text = entity.CompleteTasksLabel;
    }

    protected override BaseWindowMediator CreateMediator() => new EarnKeysWindowMediator();

    /// <summary>
    /// Builds one column, icon above and caption below, and returns only the caption, since the
    /// icon does not change afterwards.
    /// </summary>
    private static Label Step(Node steps, string name, string icon, Color tint)
    {
        var step = steps.AddNode(name).Sized(300, 330);
        var inset = step.AddInset("Inset").At(Anchor.Top, 0, -110).Sized(220);
        inset.AddPicture("Icon", icon).Sized(150).Tinted(tint);
        return step.AddText("Label", 46).Aligned(TextAlign.Center).At(Anchor.Bottom, 0, 50).Sized(300, 100);
    }
}
