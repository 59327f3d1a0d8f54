/*
 * Draws one ranked club member and the small panel with which a leader promotes or expels that
 * member. The row is filled from a ready-made entity by SetData and reports taps with the member's
 * id and its own node, so that the panel can be hung on it. The panel raises OnPromote or OnKick
 * without an id, which leaves its owner to remember who was chosen. Both are reused: the row
 * clears its id and listeners when disabled, and the panel adds its click listeners on showing and
 * removes them on hiding.
 */
using Zennora.Platform.UI.Pointing;

namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>
/// Everything a row displays, already localized and with its sprites resolved, so the row needs no
/// managers. Null sprites for the place or the player are allowed and hide the matching picture.
/// </summary>
public sealed record MyClubWindowItemEntity(
    Guid PlayerId, int PlayerPlace, bool IsPresident, string PlayerName, string PresidentLabel, string LevelLabel, string Level,
    string HelpLabel, string Help, Sprite? PlayerPlaceIcon, Sprite? PlayerIcon, Sprite? Background, Sprite? SelectedBackground,
    bool NeedSelection);

/// <summary>One member in the ranked list.</summary>
public sealed class MyClubTabWindowItem : Component
{
    public OneListener<Guid, Node> OnClicked = new();

    private readonly Label _place, _placeWithoutBack, _name, _president, _levelCaption, _level, _helpCaption, _help;
    private readonly Image _placeIcon, _background, _selectedBackground, _avatar;
    private readonly ButtonBehaviour _button;

    public MyClubTabWindowItem()
    {
        var root = new Node("Member").Sized(1600, 160);
        root.Add(this);
        // The tap area covers the row, and the pictures laid over it refuse taps so that presses
        // get through to it.
        _button = root.AddTapArea("Button");
        _background = root.AddPicture("Background", (Sprite?)null).Stretched();
        _background.PreserveAspect = false;
        _background.TakesTaps = false;
        _selectedBackground = root.AddPicture("Selected", (Sprite?)null).Stretched();
        _selectedBackground.PreserveAspect = false;
        _selectedBackground.TakesTaps = false;
        // Half transparent, because it lies over the background and would hide it otherwise.
        _selectedBackground.Color = Color.White.WithAlpha(0.5f);
        _placeIcon = root.AddPicture("PlaceIcon", (Sprite?)null).At(Anchor.Left, 90, 0).Sized(120);
        _placeIcon.TakesTaps = false;
        // A child of the medal picture, so it vanishes with it; the plain number below takes over
        // for places without a medal.
        _place = _placeIcon.AddCaption("Place", 44).Literal().Stretched(new Insets(0, 0, 0, 20));
        _placeWithoutBack = root.AddCaption("PlaceNumber", 52).Literal().At(Anchor.Left, 90, 0).Sized(120, 100);
        _avatar = root.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 240, 0).Sized(120);
        _avatar.TakesTaps = false;
        _name = root.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(330, 40, 900, 40));
        var badge = root.AddBadge("President", Tone.Go);
        badge.Picture.At(Anchor.Left, 250, -50).Sized(170, 56);
        _president = badge.Label;
        _levelCaption = root.AddText("LevelCaption", 34).At(Anchor.Right, -620, 28).Sized(260, 50);
        _level = root.AddCaption("Level", 46).Literal().At(Anchor.Right, -620, -26).Sized(260, 60);
        _helpCaption = root.AddText("HelpCaption", 34).At(Anchor.Right, -260, 28).Sized(300, 50);
        _help = root.AddCaption("Help", 46).Literal().At(Anchor.Right, -260, -26).Sized(300, 60);
        // PlayerId is read at the moment of the tap, so a reused row reports the member it shows
        // now.
        _button.AddClickListener(() => OnClicked.Invoke(PlayerId, Node));
    }

    public Guid PlayerId { get; private set; }

    public string PlayerName => _name.Text;

    public bool IsSelected => _selectedBackground.Node.Active;

    public Sprite? Background => _background.Sprite;

    public bool HasMedal => _placeIcon.Node.Active;

    public void Click() => OnClicked.Invoke(PlayerId, Node);

    public void SetData(MyClubWindowItemEntity entity)
    {
        PlayerId = entity.PlayerId;
        // Both labels get the number, and the medal test at the end decides which of them is seen.
        _place.Text = _placeWithoutBack.Text = $"{entity.PlayerPlace}";
        _name.Text = entity.PlayerName;
        _president.Text = entity.PresidentLabel;
        // The label's parent is the badge, so the whole badge is hidden for ordinary members, not
        // just its text.
        _president.Node.Parent!.Active = entity.IsPresident;
        (_levelCaption.Text, _level.Text) = (entity.LevelLabel, entity.Level);
        (_helpCaption.Text, _help.Text) = (entity.HelpLabel, entity.Help);
        _avatar.Sprite = entity.PlayerIcon;
        _avatar.Node.Active = entity.PlayerIcon != null;
        _background.Sprite = entity.Background;
        _selectedBackground.Sprite = entity.SelectedBackground;
        _selectedBackground.Node.Active = entity.NeedSelection;
        _placeIcon.Sprite = entity.PlayerPlaceIcon;
        // Exactly one of the two place displays is active: the medal when there is an icon, the
        // bare number when there is none.
        _placeIcon.Node.Active = entity.PlayerPlaceIcon != null;
        _placeWithoutBack.Node.Active = entity.PlayerPlaceIcon == null;
    }

    /// <summary>
    /// A row returned to its pool forgets its member and handlers. Whoever takes it out again must
    /// therefore subscribe to OnClicked anew, and old handlers do not pile up.
    /// </summary>
    protected override void OnDisable()
    {
        PlayerId = Guid.Empty;
        OnClicked.RemoveAll();
    }
}

/// <summary>The leader's two actions on another member.</summary>
public sealed class MyClubMemberTooltip : BaseWindowTooltip
{
    public OneListener OnPromote = new(), OnKick = new();

    public MyClubMemberTooltip()
    {
        var root = new Node("MemberTooltip").Sized(760, 150);
        root.Add(this);
        root.AddBubble("Plate").Stretched();
        PromoteButton = root.AddButton("Promote", Tone.Blue, "BTN_CLUBS_PROMOTE").At(Anchor.Left, 200, 0).Sized(340, 120);
        ExpelButton = root.AddButton("Expel", Tone.Coral, "BTN_CLUBS_EXPEL").At(Anchor.Right, -200, 0).Sized(340, 120);
        // Sorts the panel apart from the list, so rows that come after its parent do not cover it.
        root.Add(new Canvas { OverrideSorting = true, SortingLayer = "UI_TOOLTIP" });
        root.Active = false;
    }

    public ButtonLabel PromoteButton { get; }

    public ButtonLabel ExpelButton { get; }

    public bool IsShown => Node.Active;

    /// <summary>
    /// Replaces the base rule of hiding on any press; the override below must remove the same
    /// handler.
    /// </summary>
    protected override void SignHideCondition() => PointerRouter.Pressed += HideUnlessOwnButton;

    protected override void UnSignHideCondition() => PointerRouter.Pressed -= HideUnlessOwnButton;

    protected override void OnShow()
    {
        // The base Show has just put the panel at the row's origin, and this moves it 120 below.
        Node.LocalPosition = new Vector2(0, -120);
        PromoteButton.Text = "BTN_CLUBS_PROMOTE".Localize(LocalesCategory.UI);
        ExpelButton.Text = "BTN_CLUBS_EXPEL".Localize(LocalesCategory.UI);
        PromoteButton.AddClickListener(Promote);
        ExpelButton.AddClickListener(Kick);
    }

    protected override void OnHide()
    {
        // Undoes the listeners added in OnShow; without it a second showing would fire each action
        // twice.
        PromoteButton.RemoveAllClickListeners();
        ExpelButton.RemoveAllClickListeners();
    }

    private void HideUnlessOwnButton()
    {
        var selected = PointerRouter.Selected;
        // A press on one of the panel's own buttons must leave it open, because hiding removes the
        // click listeners and the click would then do nothing.
        if (selected != PromoteButton && selected != ExpelButton)
            Hide();
    }

    private void Promote()
    {
        // The owner acts first, while the panel is still up, and then Hide clears the listeners
        // for the next member.
        OnPromote.Invoke();
        Hide();
    }

    private void Kick()
    {
        OnKick.Invoke();
        Hide();
    }
}
