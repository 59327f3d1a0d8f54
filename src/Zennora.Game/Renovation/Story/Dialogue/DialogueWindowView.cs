using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>
/// The conversation over the house: pictures behind, portraits that slide in from their sides, and a text box that grows out
/// of the speaker's corner. A tap anywhere moves on; the button at the top ends the conversation.
/// </summary>
public sealed class DialogueWindowView : BaseWindowView
{
    public OneListener SKIP = new(), NEXT = new();

    private const float PortraitWidth = 760, PortraitHeight = 880, BoxWidth = 1680, BoxHeight = 320, BoxBottom = 56;

    /// <summary>
    /// The cast stands on a stage as wide as the narrowest screen, centred under the box, so that on a wide screen the
    /// portraits stay at the box's ends, with their lower edges behind it, instead of drifting out to the screen's sides.
    /// </summary>
    private static readonly float StageWidth = Canvas.ReferenceSize.X;

    private readonly DialogueActor[] _actors;
    private readonly DialogueBackground[] _backgrounds;
    private readonly DialogueText _text;
    private readonly Node _topBackground, _bottomBackground;
    private readonly ButtonLabel _skipButton;
    private readonly ButtonBehaviour _nextArea, _nextButton;
    private readonly Node _centerEmotionObject;

    public DialogueWindowView()
    {
        Group = Node.Add<CanvasGroup>();
        _backgrounds = [Background("Left"), Background("Center"), Background("Right")];
        _topBackground = Node.AddVeil("Top", Tone.Ink.Dark.WithAlpha(0.45f)).Across(Anchor.Top, -60, 120).Node;
        _bottomBackground = Node.AddVeil("Bottom", Tone.Ink.Dark.WithAlpha(0.35f)).Across(Anchor.Bottom, 200, 400).Node;
        _topBackground.Get<Image>()!.TakesTaps = false;
        _bottomBackground.Get<Image>()!.TakesTaps = false;

        var stage = Centred(Node.AddNode("Actors"));
        var names = new Node("Names");
        _actors =
        [
            Actor(stage, names, DialogueSide.leftback, 330, 250), Actor(stage, names, DialogueSide.rightback, -330, 250),
            Actor(stage, names, DialogueSide.left, 760, 220), Actor(stage, names, DialogueSide.right, -760, 220),
            Actor(stage, names, DialogueSide.player, -760, 0),
        ];

        _centerEmotionObject = Node.AddNode("CenterEmotion").At(0, 160).Sized(460).Hidden();
        _centerEmotionObject.AddRays(620);
        _centerEmotionObject.AddPicture("Picture", (Sprite?)null).Sized(400);

        _nextArea = Node.AddTapArea("NextArea");

        var box = Node.AddNode("Text").Pin(Anchor.Bottom, 0, BoxBottom).Sized(BoxWidth, BoxHeight);
        var paper = box.AddBubble("Paper").Stretched();
        paper.TakesTaps = false;
        var label = paper.AddText("Line", 58).Stretched(new Insets(80, 56, 80, 56));
        label.Align = TextAlign.TopLeft;
        // On the window, not on the box: the box goes off as it closes, and its end must still be heard.
        _text = Node.Add(new DialogueText(new DialogueTextView(box, paper, box.Add<CanvasGroup>(), label)));
        names.SetParent(Node);
        Centred(names);

        _nextButton = Node.AddRoundButton("Next", Tone.Go, "kit/sign_next").At(Anchor.Bottom, BoxWidth / 2 - 40, BoxBottom + 20);
        _skipButton = Node.AddButton("Skip", Tone.Gold).Sized(460, 130).At(Anchor.TopRight, -290, -110);
    }

    public DialogueActor[] Actors => _actors;

    public DialogueBackground[] Backgrounds => _backgrounds;

    public Node CenterEmotionObject => _centerEmotionObject;

    public DialogueText Text => _text;

    public string SkipButtonLabel
    {
        set => _skipButton.Text = value;
    }

    public ButtonLabel SkipButton => _skipButton;

    public ButtonBehaviour NextArea => _nextArea;

    public void SetButtonsInteractible(bool interactable) => _skipButton.Interactable = _nextArea.Interactable = interactable;

    public void SetDialogueVisible(bool visible) =>
        _topBackground.Active = _bottomBackground.Active = _skipButton.Node.Active = visible;

    public void ShowText(DialogueTextData data, bool otherTalker, DialogueSide side) => _text.ShowText(data, otherTalker, side);

    public void HideText() => _text.HideText();

    protected override BaseWindowMediator CreateMediator() => new DialogueWindowMediator();

    protected override void OnEnable()
    {
        _skipButton.AddClickListener(SKIP);
        _nextArea.AddClickListener(NEXT);
        _nextButton.AddClickListener(NEXT);
        _text.NEXT.Add(NEXT.Invoke);
    }

    protected override void OnDisable()
    {
        _skipButton.RemoveAllClickListeners();
        _nextArea.RemoveAllClickListeners();
        _nextButton.RemoveAllClickListeners();
        _text.NEXT.Remove(NEXT.Invoke);
    }

    private DialogueBackground Background(string name)
    {
        var holder = Node.AddNode($"Background{name}").Stretched().Hidden();
        var image = holder.AddPicture("Picture", (Sprite?)null).Sized(1200, 1440);
        image.PreserveAspect = true;
        return holder.Add(new DialogueBackground(new DialogueBackgroundView(holder, image)));
    }

    private static Node Centred(Node stage)
    {
        (stage.AnchorMin, stage.AnchorMax, stage.Pivot) = (new(0.5f, 0), new(0.5f, 1), new(0.5f, 0.5f));
        (stage.SizeDelta, stage.AnchoredPosition) = (new Vector2(StageWidth, 0), Vector2.Zero);
        return stage;
    }

    private static DialogueActor Actor(Node stage, Node names, DialogueSide side, float x, float y)
    {
        var root = stage.AddNode($"{side}").Stretched().Hidden();
        var edge = x > 0 ? Anchor.BottomLeft : Anchor.BottomRight;
        var parent = root.AddNode("Skeleton").At(edge, x, y).Sized(PortraitWidth, PortraitHeight);
        parent.Pivot = Anchor.Bottom;
        parent.LocalScale = new Vector2(x > 0 ? 0.8f : -0.8f, 0.8f);

        var baloon = side == DialogueSide.player ? null : parent.AddPicture("Baloon", (Sprite?)null).At(Anchor.Top, 260, -60).Hidden();
        baloon?.Node.LocalScale = new Vector2(x > 0 ? 1 : -1, 1);

        var isLeft = side is DialogueSide.left or DialogueSide.leftback;
        var plate = names.AddPicture($"Name{side}", Tone.Coral.Piece("plate")).Sized(440, 104)
            .At(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, (isLeft ? 1 : -1) * (1280 - BoxWidth / 2 + 260), BoxBottom + BoxHeight + 10)
            .Hidden();
        // The player's own name is shown here, as it was typed or came from the server: never as markup.
        var name = plate.AddCaption("Name", 54, Tone.Coral).Literal().OneLine().Stretched(new Insets(30, 14, 30, 10));
        return root.Add(new DialogueActor(new DialogueActorView(root, parent, plate.Node, name, side, baloon)));
    }
}
