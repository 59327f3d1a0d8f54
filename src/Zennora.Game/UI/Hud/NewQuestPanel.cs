/*
 * Announces a quest on a banner and takes it away again. The constructor builds the banner, its
 * two clips and a scenario handler that is given this panel; OnCreate hides the banner and
 * subscribes the handler to new scenarios. Show fills the banner, activates it and plays Appear,
 * while Hide plays Disappear and deactivates it after a delay. OnDestroy unsubscribes the handler
 * and kills a delayed call still pending.
 */
using Zennora.Game.Content.Bundles;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.UI.StoryActs;

namespace Zennora.Game.UI.Hud;

/// <summary>The banner that announces a new task of the story. Only the story shows it.</summary>
public sealed class NewQuestPanel : Component
{
    private const string Appear = "Appear", Disappear = "Disappear";
    /// <summary>
    /// Longer than the 0.4 s Disappear clip, so that the banner is not switched off while it is
    /// still shrinking.
    /// </summary>
    private const float HideSeconds = 1;

    private readonly Node _newQuestTransform;
    private readonly Image _questImage;
    private readonly Label _questDescription, _newTaskLabel;
    private readonly Animator _animator;
    private readonly QuestPanelScenarioHandler _handler;

    public NewQuestPanel(Node parent)
    {
        // The panel lives on the parent's node and the banner is a child, so deactivating the
        // banner leaves the panel itself active.
        parent.Add(this);
        _newQuestTransform = parent.AddNode("Banner").At(Anchor.Top, 0, -330).Sized(1300, 300);
        var card = _newQuestTransform.AddCard("Card", Tone.Gold).Stretched();
        var ribbon = _newQuestTransform.AddRibbon("Ribbon", 700, Tone.Coral).At(Anchor.Top, 0, 10);
        _newTaskLabel = ribbon.Label;
        var frame = card.AddPicture("Frame", "kit/inset").At(Anchor.Left, 150, -20).Sized(200);
        _questImage = frame.AddPicture("Picture", (Sprite?)null).Sized(180);
        _questDescription = card.AddText("Description", 54).Aligned(TextAlign.Left).Stretched(new Insets(290, 30, 50, 90));
        _animator = _newQuestTransform.Add(new Animator { DefaultState = null });
        _animator.Add(Appear, 0.5f).Scale(_newQuestTransform, 0.4f, (0.35f, 1.06f, Ease.OutBack), (0.5f, 1)).Y(_newQuestTransform, 160, (0.4f, 0, Ease.OutBack));
        // Ends at a scale of 0.3, not 0, so the banner goes away fully only when Hide deactivates
        // it.
        _animator.Add(Disappear, 0.4f).Scale(_newQuestTransform, 1, (0.4f, 0.3f, Ease.InBack));
        _handler = new QuestPanelScenarioHandler(this);
    }

    public Node Banner => _newQuestTransform;

    public string Description => _questDescription.Text;

    public QuestPanelScenarioHandler Handler => _handler;

    /// <param name="side">Passed on by the story; the banner looks the same on both sides.</param>
    public void Show(int dayId, int questId, NewTaskSide side)
    {
        // An unknown day, or one whose configuration does not load, leaves the banner as it was
        // and plays no sound.
        if (!QuestLoader.QuestDayIsExsist(dayId) || QuestLoader.LoadQuestDayConfiguration(dayId, updateAssetConfig: true) is not { } day)
            return;

        SoundController.PlaySound(SoundsUIName.New_task_screen);

        // A quest that the day lacks shows the banner without its picture and words.
        var quest = Array.Find(day.questArray, config => config.questId == questId);
        // Picture and text are written even when no quest was found, so that nothing of the
        // previous quest stays on the reused banner.
        _questImage.Sprite = DayAssetConfigManager.GetQuestSprite(quest?.questImageName);
        _questDescription.Text = quest?.questDescription.Localize(LocalesCategory.Quests) ?? "";
        _newTaskLabel.Text = "TITLE_NEW_TASK".Localize(LocalesCategory.UI);
        _newQuestTransform.Active = true;
        _animator.Play(Appear);
    }

    public void Hide()
    {
        _animator.Play(Disappear);
        Tween.Call(HideSeconds, () =>
        {
            // The banner may have been destroyed during the wait.
            if (_newQuestTransform.IsAlive)
                _newQuestTransform.Active = false;
        }).OwnedBy(this);
    }

    protected override void OnCreate()
    {
        _newQuestTransform.Active = false;
        GameModeHelper.OnNewScenario += _handler.OnNewScenario;
    }

    protected override void OnDestroy()
    {
        GameModeHelper.OnNewScenario -= _handler.OnNewScenario;
        _handler.Dispose();
        Tween.KillAll(this);
    }
}
