/*
 * Keeps a list of rows on screen in step with the colour groups held by GroupsManager. A click or
 * an edit in a row goes from GroupItem to the mediator and on to the manager; the manager's events
 * come back through the mediator's own listeners to the view, which finds the row by group number
 * and updates it. Loading or creating a level first empties the list, then adds and colours a row
 * per group. CreateMediator has to run before InitHUD wires the handlers. The brush and remover
 * buttons edit no group: they set the item selected for the board.
 */
using System.Globalization;
using Zennora.Editor.Elements;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataGroupsHUD : HUDData;

/// <summary>The level's colour groups: a row each, with its number, six colour flags, a brush and a remover.</summary>
public sealed class MediatorGroupsHUD : BaseHUDMediator<ViewGroupsHUD, DataGroupsHUD>
{
    public OneListener LEVEL_LOADED { get; } = new();

    public OneListener<int> GROUP_ADDED { get; } = new();

    public OneListener<int> GROUP_REMOVED { get; } = new();

    public OneListener<int, bool[]> GROUP_COLOR_CHANGED { get; } = new();

    public OneListener<int, int> GROUP_NUMBER_CHANGED { get; } = new();

    private Settings.GroupsManager Groups => _managersContexts.GroupsManager;

    /// <summary>
    /// The base call comes first because Groups reads _managersContexts, which nothing in this
    /// class assigns. Each subscription made here has its Remove in UnMediate, so a new one needs a
    /// line in both.
    /// </summary>
    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        // A newly created level runs the same handler as a loaded one, so rows of the previous
        // level are cleared in both cases.
        managersContexts.DataManager.LEVEL_CREATED.Add(OnLevelLoaded);
        Groups.GROUP_ADDED.Add(OnGroupAdded);
        Groups.GROUP_REMOVED.Add(OnGroupRemoved);
        Groups.GROUP_NUMBER_CHANGED.Add(OnGroupNumberChanged);
        Groups.GROUP_COLOR_CHANGED.Add(OnGroupColorChanged);
    }

    /// <summary>
    /// The removals still go through _managersContexts after the base call, so the base method must
    /// leave that field set.
    /// </summary>
    public override void UnMediate()
    {
        base.UnMediate();
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(OnLevelLoaded);
        Groups.GROUP_ADDED.Remove(OnGroupAdded);
        Groups.GROUP_REMOVED.Remove(OnGroupRemoved);
        Groups.GROUP_NUMBER_CHANGED.Remove(OnGroupNumberChanged);
        Groups.GROUP_COLOR_CHANGED.Remove(OnGroupColorChanged);
    }

    /// <summary>A new group is numbered -1 until the designer gives it a number.</summary>
    public void AddGroup() => Groups.AddGroup(-1);

    /// <summary>
    /// Touches no row itself: the view learns which group went from the number carried by
    /// GROUP_REMOVED.
    /// </summary>
    public void RemoveLastGroup() => Groups.RemoveLastGroup();

    public bool ChangeNumber(int number, int newNumber) => Groups.ChangeGroupNumber(number, newNumber);

    public void ChangeGroupColor(int groupNumber, int colorIndex, bool value) => Groups.SetGroupColor(groupNumber, colorIndex, value);

    /// <summary>
    /// Writes the same CurrentSelectedItem as the brush does, so choosing one replaces the other.
    /// </summary>
    public void SelectGroupRemover() => _managersContexts.GameBoardDataManager.CurrentSelectedItem = new ItemData(CellData.FieldItem);

    /// <summary>
    /// The group number is put into the block at the moment of the call, so the row must pass its
    /// current number.
    /// </summary>
    public void SelectGroupBrush(int groupNumber) =>
        _managersContexts.GameBoardDataManager.CurrentSelectedItem = new ColorBlock { Group = groupNumber };

    private void OnGroupAdded(int number) => GROUP_ADDED.SafeInvoke(number);

    private void OnGroupRemoved(int number) => GROUP_REMOVED.SafeInvoke(number);

    private void OnGroupNumberChanged(int oldNumber, int newNumber) => GROUP_NUMBER_CHANGED.SafeInvoke(oldNumber, newNumber);

    private void OnGroupColorChanged(int number, bool[] colors) => GROUP_COLOR_CHANGED.SafeInvoke(number, colors);

    /// <summary>
    /// LEVEL_LOADED goes out first so that the view drops its old rows before new ones arrive.
    /// Within the loop the row must be added before its colours are sent, since the colour handler
    /// looks the row up by number and does nothing if there is none. A null group list counts as
    /// empty and leaves the view without rows.
    /// </summary>
    private void OnLevelLoaded()
    {
        LEVEL_LOADED.SafeInvoke();
        foreach (var group in Groups.GetGroupsList() ?? [])
        {
            GROUP_ADDED.SafeInvoke(group.number);
            GROUP_COLOR_CHANGED.SafeInvoke(group.number, group.colors);
        }
    }
}

public sealed class ViewGroupsHUD : BaseHUDView
{
    /// <summary>The colours of the six flags, in index order.</summary>
    public static readonly Tone[] FlagTones = [Tone.Coral, Tone.Go, Tone.Blue, Tone.Purple, Tone.Gold, Tone.Wood];

    private const float RowHeight = 96;

    private readonly ButtonLabel _AddGroupBtn, _removeGroupBtn;
    private readonly Template _groupItemTemplate = new(GroupRow);
    /// <summary>
    /// This name and the brush name below must match the nodes built in GroupRow; GroupItem looks
    /// them up with First, which throws when no child has the name.
    /// </summary>
    private readonly string _removerBtnTempalte = "Remover";
    private readonly string _groupBrushTemplate = "Brush";
    // The list's content grows and shrinks by one row with each row, as its fitter measures it.
    private readonly Node _viewRect;
    /// <summary>
    /// Raised with the button's node when a row's brush is clicked; _toolSelected is its
    /// counterpart for the remover.
    /// </summary>
    private readonly OneListener<Node> _elementSelected = new();
    private readonly OneListener<Node> _toolSelected = new();
    private List<GroupItem> _groupsList = [];

    public ViewGroupsHUD(Node root) : base(root)
    {
        Node.AddWords("Title", "TXT_EDITOR_GROUPS", 40).Pin(Anchor.TopLeft, 0, 0).Sized(300, 56);
        _AddGroupBtn = Node.AddSmallButton("AddGroup", Tone.Go, "BTN_EDITOR_ADD_GROUP", 180, 70).Pin(Anchor.TopRight, -200, 0);
        _removeGroupBtn = Node.AddSmallButton("RemoveGroup", Tone.Coral, "BTN_EDITOR_REMOVE_GROUP", 180, 70).Pin(Anchor.TopRight, 0, 0);
        var list = Node.AddList("List", 8).Stretched(new Insets(0, 0, 0, 80));
        _viewRect = list.Content;
    }

    public OneListener<Node> ELEMENT_SELECTED => _elementSelected;

    public OneListener<Node> TOOL_SELECTED => _toolSelected;

    public IReadOnlyList<GroupItem> Rows => _groupsList;

    private MediatorGroupsHUD Mediator => (MediatorGroupsHUD)_mediator!;

    public override void CreateMediator() => _mediator = new MediatorGroupsHUD();

    /// <summary>
    /// The Mediator property casts _mediator, so the mediator must exist by the time the base call
    /// returns.
    /// </summary>
    public override void InitHUD(ManagersContexts managersContexts)
    {
        base.InitHUD(managersContexts);
        var mediator = Mediator;
        _AddGroupBtn.AddClickListener(mediator.AddGroup);
        _removeGroupBtn.AddClickListener(mediator.RemoveLastGroup);
        mediator.LEVEL_LOADED.Add(RemoveAll);
        mediator.GROUP_ADDED.Add(OnGroupAdded);
        mediator.GROUP_REMOVED.Add(OnGroupRemoved);
        mediator.GROUP_NUMBER_CHANGED.Add(OnGroupNumberChanged);
        mediator.GROUP_COLOR_CHANGED.Add(OnGroupColorChanged);
        // The handlers read this field when they run, not when they are added, so they work on the
        // list assigned here.
        _groupsList = [];
    }

    /// <summary>
    /// The number is set after construction, through the property, because its setter also fills
    /// the row's input field.
    /// </summary>
    public void OnGroupAdded(int groupNumber)
    {
        var row = new GroupItem(_groupItemTemplate.Instantiate(_viewRect), Mediator, this, _removerBtnTempalte, _groupBrushTemplate);
        row.GroupNumber = groupNumber;
        _groupsList.Add(row);
    }

    /// <summary>
    /// Takes out the first row with this number, from the screen and from the list together; a
    /// number without a row is ignored.
    /// </summary>
    public void OnGroupRemoved(int groupNumber)
    {
        if (_groupsList.FirstOrDefault(row => row.GroupNumber == groupNumber) is not { } found)
            return;
        found.DestroyItem();
        _groupsList.Remove(found);
    }

    /// <summary>
    /// The row is found by its old number, which it still holds at this point. For a change from 3
    /// to 5, the row showing 3 gets GroupNumber 5 and its field is rewritten to match.
    /// </summary>
    public void OnGroupNumberChanged(int oldNumber, int newNumber)
    {
        if (_groupsList.FirstOrDefault(row => row.GroupNumber == oldNumber) is { } found && found.GroupNumber != newNumber)
            found.GroupNumber = newNumber;
    }

    public void OnGroupColorChanged(int groupNumber, bool[] colors) =>
        _groupsList.FirstOrDefault(row => row.GroupNumber == groupNumber)?.SetColors(colors);

    internal void RaiseElementSelected(Node button) => _elementSelected.SafeInvoke(button);

    internal void RaiseToolSelected(Node button) => _toolSelected.SafeInvoke(button);

    private void RemoveAll()
    {
        // Walks a copy, because OnGroupRemoved takes rows out of _groupsList and changing a list
        // during its own foreach throws. Rows sharing a number also go: with 3, -1, -1 the second
        // and third calls each remove one of the -1 rows.
        foreach (var row in _groupsList.ToList())
            OnGroupRemoved(row.GroupNumber);
    }

    private static Node GroupRow()
    {
        var row = new Node("Group").Sized(780, RowHeight);
        row.AddCard("Card").Stretched();
        row.AddSmallField("Number", 120).Pin(Anchor.Left, 14, 0);
        var flags = row.AddRow("Colors", 10).Pin(Anchor.Left, 150, 0).Sized(420, 70);
        // The length of FlagTones sets how many check boxes a row has, and a box's position is its
        // colour index. With six tones the boxes are Color0 to Color5.
        for (var i = 0; i < FlagTones.Length; i++)
        {
            var flag = flags.AddSmallCheckBox($"Color{i}", 60);
            flag.Look.Tinted(FlagTones[i].Light);
        }

        var brush = row.AddIconButton("Brush", Art.Get("editor/sign_brush"), Tone.Teal, 76).Pin(Anchor.Right, -100, 0);
        brush.Look.Node.Find("Icon")!.Require<Image>().Tinted(Tone.Teal.Dark);
        var remover = row.AddIconButton("Remover", Art.Get("editor/sign_eraser"), Tone.Stone, 76).Pin(Anchor.Right, -14, 0);
        remover.Look.Node.Find("Icon")!.Require<Image>().Tinted(Tone.Coral.Dark);
        return row;
    }

    /// <summary>One group's row.</summary>
    public sealed class GroupItem
    {
        private readonly Node _obj;
        private readonly MediatorGroupsHUD _mediator;
        private readonly InputField _numberInput;
        private readonly ToggleOverride[] _colorToggles;
        private readonly ButtonBehaviour _removerBtn, _groupBrushBtn;
        private int _groupNumber;

        public GroupItem(Node obj, MediatorGroupsHUD mediator, ViewGroupsHUD view, string removerName, string brushName)
        {
            (_obj, _mediator) = (obj, mediator);
            obj.Active = true;
            _numberInput = obj.GetInChildren<InputField>(true)!;
            _removerBtn = obj.Children.First(child => child.Name == removerName).Require<ButtonBehaviour>();
            _groupBrushBtn = obj.Children.First(child => child.Name == brushName).Require<ButtonBehaviour>();
            // A toggle's position in this array is the colour index sent to the manager, so the
            // search has to return the boxes in the order GroupRow adds them.
            _colorToggles = [.. obj.GetAllInChildren<ToggleOverride>(true)];
            for (var i = 0; i < _colorToggles.Length; i++)
            {
                // Each listener needs its own copy: a for loop has one shared variable, and with
                // six toggles all the listeners would otherwise see 6 once the loop is over.
                var index = i;
                _colorToggles[i].AddToggleListener(_ => ToggleColor(index));
            }

            _removerBtn.AddClickListener(() =>
            {
                // The selection is made before the event goes out, so listeners to TOOL_SELECTED
                // already find the new item in place. The brush below keeps the same order.
                SelectGroupRemover();
                view.RaiseToolSelected(_removerBtn.Node);
            });
            _groupBrushBtn.AddClickListener(() =>
            {
                SelectGroupBrush();
                view.RaiseElementSelected(_groupBrushBtn.Node);
            });
            _numberInput.AddEndEditListener(ChangeNumber);
        }

        public Node Node => _obj;

        public InputField NumberInput => _numberInput;

        public IReadOnlyList<ToggleOverride> ColorToggles => _colorToggles;

        public ButtonBehaviour RemoverButton => _removerBtn;

        public ButtonBehaviour BrushButton => _groupBrushBtn;

        public int GroupNumber
        {
            get => _groupNumber;
            // Keeps the number and the visible text together; writing _groupNumber alone would
            // leave the old number on screen.
            set
            {
                _groupNumber = value;
                _numberInput.Text = value.ToString(CultureInfo.InvariantCulture);
            }
        }

        /// <summary>
        /// Reads the toggle instead of the listener's argument, so IsOn must already hold the new
        /// state when the listener runs.
        /// </summary>
        public void ToggleColor(int colorIndex) => _mediator.ChangeGroupColor(GroupNumber, colorIndex, _colorToggles[colorIndex].IsOn);

        public void SelectGroupRemover() => _mediator.SelectGroupRemover();

        public void SelectGroupBrush() => _mediator.SelectGroupBrush(GroupNumber);

        /// <summary>A text that is not a whole number is refused with a message, and changes no group.</summary>
        public void ChangeNumber(string newNumberStr)
        {
            if (!ViewLevelSettingsHUD.TryParse(newNumberStr, out var parsed))
            {
                EngineLog.Error($"'{newNumberStr}' is not a group number.");
                return;
            }

            // GroupNumber is not touched here. The row takes the new number when the manager's
            // GROUP_NUMBER_CHANGED comes back through the view.
            _mediator.ChangeNumber(GroupNumber, parsed);
        }

        /// <summary>
        /// Stops at the shorter of the two arrays: four colours for six toggles leave the last two
        /// as they were. A toggle already in the right state is not written again, so the answer to
        /// a designer's own click finds nothing to set on that toggle.
        /// </summary>
        public void SetColors(bool[] colors)
        {
            for (var i = 0; i < _colorToggles.Length && i < colors.Length; i++)
                if (_colorToggles[i].IsOn != colors[i])
                    _colorToggles[i].IsOn = colors[i];
        }

        /// <summary>
        /// Destroys the node but leaves the view's list alone; the caller drops the row from there,
        /// as OnGroupRemoved does.
        /// </summary>
        public void DestroyItem() => _obj.DestroyNow();
    }
}
