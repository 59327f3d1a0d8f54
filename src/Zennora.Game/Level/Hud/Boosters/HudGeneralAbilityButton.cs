/*
 * Builds one booster button and shows the state that HudGeneralAbilityMediator gives it. Taps
 * leave as events with the booster's id, and the mediator decides whether they select, drop, buy
 * or explain. Disabled and Tutorial only store a state, so they must be set before
 * SetAbilityCount, which paints the corner, the lock and the grey from them. Select and
 * HideSelectIcon handle the look of a booster in hand, including the glow that moves from button
 * to button.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Hud.Boosters;

/// <summary>One booster's button. Its corner shows the stock, a plus, the mark of a free one, or a cross to drop it.</summary>
public sealed class HudGeneralAbilityButton : Component
{
    public OneListener<BoosterType> ON_CLICK = new(), ON_DISABLE_CLICK = new();

    private static readonly Vector2 Corner = new(68, -58);

    private readonly Button _button, _plus, _lock;
    private readonly Image _icon;
    private readonly Captioned _count;
    private readonly Node _selectIcon, _unlimited, _effect;
    private readonly Animator _animator;
    /// <summary>
    /// Kept apart from the look: SetAbilityCount is what turns it into a lock and a grey icon.
    /// </summary>
    private bool _disabled;

    /// <param name="effect">The glow that the four buttons share.</param>
    public HudGeneralAbilityButton(Node node, BoosterType id, Sprite sprite, Node effect)
    {
        node.Sized(184, 196).Add(this);
        (Id, _effect) = (id, effect);
        // Added before the button, so that the glow lies behind it.
        _selectIcon = node.AddNode("Selected").At(0, 6).Hidden();
        _button = node.AddControl("Button", new ButtonBehaviour(), Tone.Gold.Piece("slot"));
        _icon = _button.Look.AddPicture("Icon", sprite).Sized(148).At(0, 6);
        // The mediator reads its position and angle as the point from which the icon leaves the
        // button.
        AbilityStartPosition = node.AddNode("Start").At(0, 6);

        _count = _button.Look.AddBadge("Count").At(Corner.X, Corner.Y);
        _unlimited = AddMark("Unlimited", Tone.Blue, "hud/unlimited");
        // The plus sign turned by 45 degrees makes the cross.
        var cross = AddMark("Cancel", Tone.Coral, "kit/sign_plus", turn: 45);
        _plus = node.AddControl("Plus", new ButtonBehaviour(), Tone.Go.Piece("badge")).At(Corner.X, Corner.Y);
        _plus.Look.AddPicture("Sign", "kit/sign_plus").Sized(50).At(0, 2);
        // It has no picture of its own and lies over both other buttons, so a locked booster's
        // taps all land here.
        _lock = node.AddControl("Lock", new ButtonBehaviour(), null).Sized(196).Hidden();
        _lock.Look.AddPicture("Padlock", "kit/lock").Sized(92).At(Corner.X - 4, Corner.Y + 4);

        _button.Clicked.Add(OnClick);
        // The plus raises the same event as the button; the mediator offers a purchase when it
        // finds no stock.
        _plus.Clicked.Add(OnClick);
        _lock.Clicked.Add(OnDisableClick);

        _animator = node.Add<Animator>();
        // An empty state to rest in, so that nothing moves until Select plays the other one.
        _animator.Add("Idle");
        // Only this track shows the cross, so leaving the state is also what takes it away.
        _animator.Add("Selected", 1).Loop().Active(cross, true).Scale(_icon.Node, 1.12f, 1.24f, 1.12f).Angle(_icon.Node, -6, 6, -6);

        Node AddMark(string name, Tone tone, string sign, float turn = 0)
        {
            var badge = _button.Look.AddPicture(name, tone.Piece("badge")).At(Corner.X, Corner.Y).Hidden();
            badge.AddPicture("Sign", sign).Sized(54).At(0, 2).Turned(turn);
            return badge.Node;
        }
    }

    public BoosterType Id { get; }

    /// <summary>This level introduces the booster, and its button shows no stock.</summary>
    public bool Tutorial { get; set; }

    public Sprite? AbilitySprite => _icon.Sprite;

    public Node AbilityStartPosition { get; }

    public void OnClick() => ON_CLICK.Invoke(Id);

    public void OnDisableClick() => ON_DISABLE_CLICK.Invoke(Id);

    /// <summary>Locks it until a later level, from the next <see cref="SetAbilityCount"/> on.</summary>
    public void Disabled(bool value) => _disabled = value;

    /// <summary>
    /// With neither lock nor lesson, a count of 3 shows the number and 0 shows the plus. A locked
    /// booster with 0 shows the padlock; with 3 it shows the number in grey, and the unseen lock
    /// still takes the tap. In a lesson's level the free mark replaces both number and plus.
    /// </summary>
    public void SetAbilityCount(int count)
    {
        SetOnlyAbilityCount(count);
        (_unlimited.Active, _count.Node.Active) = (Tutorial, count > 0 && !Tutorial);
        _plus.Node.Active = count < 1 && !_disabled && !Tutorial;
        SetDisabledButton(_disabled, visible: count < 1);
        SetSpaceGrayMaterial(_disabled);
    }

    public void SetOnlyAbilityCount(int count) => _count.Label.Text = $"{count}";

    /// <summary>The lock takes the taps even while it cannot be seen.</summary>
    public void SetDisabledButton(bool active, bool visible) => (_lock.Node.Active, _lock.Look.Node.Active) = (active, visible);

    public void SetSpaceGrayMaterial(bool isGrey) => _icon.Material = _button.Look.Material = isGrey ? Material.Grey : null;

    /// <summary>
    /// The corner marks make way for the cross. Deselecting brings the number back even at 0, so
    /// the mediator calls SetAbilityCount afterwards to settle the corner.
    /// </summary>
    public void Select(bool isSelected)
    {
        (_count.Node.Active, _unlimited.Active) = (!isSelected && !Tutorial, !isSelected && Tutorial);
        if (!isSelected)
        {
            HideSelectIcon();
            return;
        }

        // Takes the glow from whichever button had it last. Its place and scale are set anew under
        // the new parent.
        _effect.SetParent(_selectIcon);
        _selectIcon.Active = _effect.At(0, 0).Scaled(1).Active = true;
        _animator.Play("Selected");
    }

    /// <summary>
    /// The mediator also calls this alone when a booster starts to act: the glow and the cross go,
    /// while the booster counts as selected until it completes.
    /// </summary>
    public void HideSelectIcon()
    {
        _selectIcon.Active = false;
        // Returns the icon's scale and angle, and the hidden cross, to their state before the
        // animation.
        _animator.Rebind();
    }

    /// <summary>Makes it deaf without changing its look.</summary>
    public void SetActiveButtonComponents(bool isActive) => _button.Enabled = _plus.Enabled = _lock.Enabled = isActive;

    protected override void OnEnable() => Context.Managers.UILinkStorageManager.Link(UILinkKey.HudGeneralAbilityButton, this);
}
