/*
 * Shows a level's name, version, date and difficulty, and lets the designer edit the date and the
 * difficulty. An edit reads the controls back as one value, a joined date string or a number from
 * 0 to 2, and writes it through the mediator into LevelSettingsManager. The manager's change
 * events travel the other way, through the mediator's listeners to the view's On...Changed
 * methods, which fill the controls. When a level is loaded or created, the mediator sends all four
 * values again so that the view shows the new level.
 */
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataLevelInfoHUD : HUDData;

/// <summary>The level's name, version, date and difficulty.</summary>
public sealed class MediatorLevelInfoHUD : BaseHUDMediator<ViewLevelInfoHUD, DataLevelInfoHUD>
{
    public OneListener<string> NAME_CHANGED { get; } = new();

    public OneListener<string> VERSION_CHANGED { get; } = new();

    public OneListener<string> DATE_CHANGED { get; } = new();

    public OneListener<int> DIFFICULTY_CHANGED { get; } = new();

    public string LevelName { get => Settings.LevelName; set => Settings.LevelName = value; }

    public string Version { get => Settings.Version; set => Settings.Version = value; }

    public string Date { get => Settings.Date; set => Settings.Date = value; }

    public int Difficulty { get => Settings.Difficulty; set => Settings.Difficulty = value; }

    private Settings.LevelSettingsManager Settings => _managersContexts.LevelSettingsManager;

    /// <summary>
    /// The Settings property reads _managersContexts, which nothing in this class assigns, so the
    /// base call has to come first. Handlers added here are taken off again in UnMediate.
    /// </summary>
    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        Settings.NAME_CHANGED.Add(OnNameChanged);
        Settings.VERSION_CHANGED.Add(OnVersionChanged);
        Settings.DIFFICULTY_CHANGED.Add(OnDifficultyChanged);
        Settings.DATE_CHANGED.Add(OnDateChanged);
        managersContexts.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        managersContexts.DataManager.LEVEL_CREATED.Add(OnLevelLoaded);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Settings.NAME_CHANGED.Remove(OnNameChanged);
        Settings.VERSION_CHANGED.Remove(OnVersionChanged);
        Settings.DIFFICULTY_CHANGED.Remove(OnDifficultyChanged);
        Settings.DATE_CHANGED.Remove(OnDateChanged);
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(OnLevelLoaded);
    }

    private void OnNameChanged(string name) => NAME_CHANGED.SafeInvoke(name);

    private void OnVersionChanged(string version) => VERSION_CHANGED.SafeInvoke(version);

    private void OnDifficultyChanged(int difficulty) => DIFFICULTY_CHANGED.SafeInvoke(difficulty);

    private void OnDateChanged(string date) => DATE_CHANGED.SafeInvoke(date);

    /// <summary>
    /// Sends the stored values whether or not they differ from the last level's, so the view does
    /// not depend on the manager's own change events here.
    /// </summary>
    private void OnLevelLoaded()
    {
        NAME_CHANGED.SafeInvoke(LevelName);
        VERSION_CHANGED.SafeInvoke(Version);
        DATE_CHANGED.SafeInvoke(Date);
        DIFFICULTY_CHANGED.SafeInvoke(Difficulty);
    }
}

public sealed class ViewLevelInfoHUD : BaseHUDView
{
    private readonly Label _levelNameText, _levelVersionText;
    private readonly InputField _monthInput, _dayInput, _yearInput;
    private readonly ToggleOverride _hardToggle, _superHardToggle;

    public ViewLevelInfoHUD(Node root) : base(root)
    {
        Node.AddWords("NameTitle", "TXT_EDITOR_LEVEL").Pin(Anchor.TopLeft, 0, 0).Sized(160, 56);
        _levelNameText = Node.AddValue("Name", 44).Pin(Anchor.TopLeft, 170, 0).Sized(420, 56);
        Node.AddWords("VersionTitle", "TXT_EDITOR_VERSION").Pin(Anchor.TopLeft, 600, 0).Sized(110, 56);
        _levelVersionText = Node.AddValue("Version").Pin(Anchor.TopLeft, 710, 0).Sized(110, 56);

        Node.AddWords("DateTitle", "TXT_EDITOR_DATE").Pin(Anchor.TopLeft, 0, -80).Sized(160, 74);
        _dayInput = Node.AddSmallField("Day", 100).Pin(Anchor.TopLeft, 170, -80);
        _monthInput = Node.AddSmallField("Month", 100).Pin(Anchor.TopLeft, 290, -80);
        _yearInput = Node.AddSmallField("Year", 150).Pin(Anchor.TopLeft, 410, -80);

        Node.AddWords("HardTitle", "TXT_EDITOR_HARD").Pin(Anchor.TopLeft, 0, -170).Sized(160, 64);
        _hardToggle = Node.AddSmallCheckBox("Hard").Pin(Anchor.TopLeft, 170, -170);
        Node.AddWords("SuperHardTitle", "TXT_EDITOR_SUPER_HARD").Pin(Anchor.TopLeft, 260, -170).Sized(220, 64);
        _superHardToggle = Node.AddSmallCheckBox("SuperHard").Pin(Anchor.TopLeft, 490, -170);
    }

    public string LevelName => _levelNameText.Text;

    public string Version => _levelVersionText.Text;

    /// <summary>
    /// Joins day, month and year in the order OnDateChanged splits them: 4, 9 and 31 give "4-9-31".
    /// The texts are not checked. An empty month gives "4--31", which still splits into three
    /// pieces.
    /// </summary>
    public string LevelDate => $"{_dayInput.Text}-{_monthInput.Text}-{_yearInput.Text}";

    /// <summary>
    /// Super hard is tested first, so it wins if both boxes are on; with neither on the value is 0.
    /// </summary>
    public int Difficulty => _superHardToggle.IsOn ? 2 : _hardToggle.IsOn ? 1 : 0;

    public InputField DayInput => _dayInput;

    public InputField MonthInput => _monthInput;

    public InputField YearInput => _yearInput;

    public ToggleOverride HardToggle => _hardToggle;

    public ToggleOverride SuperHardToggle => _superHardToggle;

    private MediatorLevelInfoHUD Mediator => (MediatorLevelInfoHUD)_mediator!;

    /// <summary>
    /// _mediator is set before the listeners are added, since the Update methods reach it through
    /// the Mediator property.
    /// </summary>
    public override void CreateMediator()
    {
        var mediator = new MediatorLevelInfoHUD();
        _mediator = mediator;
        // An edit in one of the three fields rewrites the whole date, as the manager stores it as
        // a single string.
        _monthInput.AddEndEditListener(_ => UpdateDate());
        _dayInput.AddEndEditListener(_ => UpdateDate());
        _yearInput.AddEndEditListener(_ => UpdateDate());
        _hardToggle.AddToggleListener(UpdateHard);
        _superHardToggle.AddToggleListener(UpdateSuperHard);
        mediator.NAME_CHANGED.Add(OnLevelNameChanged);
        mediator.VERSION_CHANGED.Add(OnVersionChanged);
        mediator.DIFFICULTY_CHANGED.Add(OnDifficultyChanged);
        mediator.DATE_CHANGED.Add(OnDateChanged);
    }

    public void UpdateDate() => Mediator.Date = LevelDate;

    public void UpdateHard(bool on)
    {
        // The other box is cleared before Difficulty is read. Were super hard still on when hard
        // is switched on, the value would come out as 2 and not 1. Switching hard off clears
        // nothing and gives 0 if super hard is off too.
        if (on)
            _superHardToggle.IsOn = false;
        Mediator.Difficulty = Difficulty;
    }

    public void UpdateSuperHard(bool on)
    {
        // Clearing hard keeps at most one box on after a switch; the value read next is then 2.
        if (on)
            _hardToggle.IsOn = false;
        Mediator.Difficulty = Difficulty;
    }

    /// <summary>Writes the version label back; no control calls it.</summary>
    public void UpdateVersion() => Mediator.Version = _levelVersionText.Text;

    public void OnLevelNameChanged(string name) => _levelNameText.Text = name;

    public void OnVersionChanged(string version) => _levelVersionText.Text = version;

    /// <summary>
    /// The pieces are counted before a field is written, so a refused date leaves the three fields
    /// as they were. "4-9-31" fills them with 4, 9 and 31, while "4-9" or "-4-9-31", which splits
    /// into four pieces, is logged and dropped. The date must not be null.
    /// </summary>
    public void OnDateChanged(string date)
    {
        var pieces = date.Split('-');
        if (pieces.Length != 3)
        {
            EngineLog.Error("Date is wrong!");
            return;
        }

        (_dayInput.Text, _monthInput.Text, _yearInput.Text) = (pieces[0], pieces[1], pieces[2]);
    }

    /// <summary>
    /// The reverse of the Difficulty property: 1 ticks hard, 2 ticks super hard, and 0 or another
    /// number leaves both boxes clear.
    /// </summary>
    public void OnDifficultyChanged(int difficulty)
    {
        _hardToggle.IsOn = difficulty == 1;
        _superHardToggle.IsOn = difficulty == 2;
    }
}
