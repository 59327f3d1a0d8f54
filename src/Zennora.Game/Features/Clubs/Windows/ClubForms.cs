/*
 * Builds the form on which a club is created or edited, and runs both uses of it. ClubFormControls
 * lays out the fields and turns clicks into listeners, but keeps no choices itself.
 * ClubFormChoices holds the type and the level and answers the arrows by the rules in
 * ClubFormRules. Both mediators own a ClubFormChoices and a Subscriptions: SetData fills the
 * values, showing writes them to the controls and subscribes, hiding takes the typed text back and
 * unsubscribes. Create and Save check the text and then hand an action to ActionManager.
 */
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>The controls that the creation tab and the edit window share: name, description, badge, type and level.</summary>
public sealed class ClubFormControls
{
    /// <summary>
    /// Field initialisers run before the constructor body, so Stepper and Wire already have these
    /// listeners to capture when they attach the buttons.
    /// </summary>
    public OneListener PREV_ACCESS_TYPE = new(), NEXT_ACCESS_TYPE = new(), DECREASE_REACHED_LEVEL = new(),
        INCREASE_REACHED_LEVEL = new(), CHANGE_BADGE = new(), ACTION = new();

    /// <summary>
    /// The flag nameIsEditable picks one of two shapes. True gives NameInput and a price on the
    /// action button and leaves NameText null; false gives NameText and leaves NameInput and
    /// CreatePriceText null. The mediators use the null-forgiving operator on the strength of this,
    /// so keep each flag in step with the mediator that reads the form.
    /// </summary>
    public ClubFormControls(Node parent, bool nameIsEditable, string actionKey)
    {
        var left = parent.AddNode("Fields").Pin(Anchor.TopLeft, 60, -30).Sized(1150, 860);
        left.Pivot = Anchor.TopLeft;
        NameLabel = left.AddText("NameLabel", 46).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 0, 0).Sized(1100, 64);
        NameLabel.Node.Pivot = Anchor.TopLeft;
        if (nameIsEditable)
        {
            NameInput = left.AddField("NameInput", "TXT_CLUBS_NAME_HELP").Pin(Anchor.TopLeft, 0, -70).Sized(1100, 112);
            NameInput.Node.Pivot = Anchor.TopLeft;
        }
        else
        {
            NameText = left.AddCaption("NameText", 54).Literal().OneLine().Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 10, -70).Sized(1090, 112);
            NameText.Node.Pivot = Anchor.TopLeft;
        }

        DescriptionLabel = left.AddText("DescriptionLabel", 46).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 0, -210).Sized(1100, 64);
        DescriptionLabel.Node.Pivot = Anchor.TopLeft;
        DescriptionInput = left.AddField("DescriptionInput", "TXT_CLUBS_DESCRIPTION_HELP", wraps: true)
            .Pin(Anchor.TopLeft, 0, -280).Sized(1100, 250);
        DescriptionInput.Node.Pivot = Anchor.TopLeft;

        AccessLabel = left.AddText("AccessLabel", 46).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 0, -580).Sized(520, 100);
        AccessLabel.Node.Pivot = Anchor.TopLeft;
        AccessValue = Stepper(left, "Access", -580, PREV_ACCESS_TYPE, NEXT_ACCESS_TYPE);
        LevelLabel = left.AddText("LevelLabel", 46).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 0, -720).Sized(520, 100);
        LevelLabel.Node.Pivot = Anchor.TopLeft;
        LevelValue = Stepper(left, "Level", -720, DECREASE_REACHED_LEVEL, INCREASE_REACHED_LEVEL);

        var right = parent.AddNode("BadgeColumn").Pin(Anchor.TopRight, -60, -30).Sized(560, 860);
        right.Pivot = Anchor.TopRight;
        right.AddInset("BadgeHollow").At(Anchor.Top, 0, -210).Sized(400, 400);
        BadgeView = new ClubBadgeView(right, 320);
        BadgeView.Node.At(Anchor.Top, 0, -210);
        ChangeBadgeBtn = right.AddButton("ChangeBadge", Tone.Blue, "BTN_CHANGE").At(Anchor.Top, 0, -500).Sized(400, 130);
        Wire(ChangeBadgeBtn, CHANGE_BADGE);
        ActionBtn = right.AddButton("Action", Tone.Go, actionKey).At(Anchor.Bottom, 0, 90).Sized(480, 150);
        Wire(ActionBtn, ACTION);
        // The price is built as a child of the action button, so it moves and hides with it.
        if (nameIsEditable)
        {
            var price = ActionBtn.AddNode("Price").At(Anchor.Top, 0, 50).Sized(240, 70);
            price.AddPicture("Coin", "kit/coin").At(Anchor.Left, 30, 0).Sized(64);
            CreatePriceText = price.AddCaption("Amount", 44).Aligned(TextAlign.Left).Stretched(new Insets(70, 0, 0, 0));
        }
    }

    public Label NameLabel { get; }

    /// <summary>
    /// Null unless the form was built with nameIsEditable true.
    /// </summary>
    public InputField? NameInput { get; }

    /// <summary>
    /// Null when the form was built with nameIsEditable true.
    /// </summary>
    public Label? NameText { get; }

    public Label DescriptionLabel { get; }

    public InputField DescriptionInput { get; }

    public Label AccessLabel { get; }

    public Label AccessValue { get; }

    public Label LevelLabel { get; }

    public Label LevelValue { get; }

    public ClubBadgeView BadgeView { get; }

    public ButtonLabel ChangeBadgeBtn { get; }

    public ButtonLabel ActionBtn { get; }

    /// <summary>
    /// Null on a form with a fixed name, which is why SetTexts writes it through a null-conditional
    /// assignment.
    /// </summary>
    public Label? CreatePriceText { get; }

    /// <summary>
    /// Puts in the captions that both forms share. The action button's text is left to the
    /// mediators, as it differs between them.
    /// </summary>
    public void SetTexts(ClubManager clubs)
    {
        NameLabel.Text = string.Format("{0}:", "TXT_CLUBS_NAME".Localize(LocalesCategory.UI));
        DescriptionLabel.Text = string.Format("{0}:", "TXT_CLUBS_DESCRIPTION".Localize(LocalesCategory.UI));
        AccessLabel.Text = string.Format("{0}:", "TXT_CLUBS_TYPE".Localize(LocalesCategory.UI));
        LevelLabel.Text = string.Format("{0}:", "TXT_CLUBS_MIN_LEVEL".Localize(LocalesCategory.UI));
        ChangeBadgeBtn.Text = "BTN_CHANGE".Localize(LocalesCategory.UI);
        CreatePriceText?.Text = $"{clubs.Settings.CreatePrice}";
    }

    /// <summary>
    /// Only displays. The values themselves stay in ClubFormChoices, so a change made here alone
    /// would not reach the action that is sent.
    /// </summary>
    public void SetValues(ClanAccessType accessType, int level)
    {
        AccessValue.Text = ClubManager.AccessTypeLocalize(accessType);
        LevelValue.Text = $"{level}";
    }

    /// <summary>
    /// Builds one row with a back and a forward arrow and returns the label between them. The
    /// arrows only raise their listeners; the label changes when SetValues is called in answer.
    /// </summary>
    private Label Stepper(Node parent, string name, float y, OneListener previous, OneListener next)
    {
        var row = parent.AddNode(name).Pin(Anchor.TopLeft, 540, y).Sized(560, 100);
        row.Pivot = Anchor.TopLeft;
        var back = row.AddRoundButton("Previous", Tone.Teal, "kit/sign_back").At(Anchor.Left, 50, 0).Sized(100);
        var forth = row.AddRoundButton("Next", Tone.Teal, "kit/sign_next").At(Anchor.Right, -50, 0).Sized(100);
        back.AddClickListener(() => Raise(back, previous));
        forth.AddClickListener(() => Raise(forth, next));
        return row.AddCaption("Value", 50).Literal().Stretched(new Insets(110, 0, 110, 0));
    }

    private static void Wire(ButtonLabel button, OneListener listener) => button.AddClickListener(() => Raise(button, listener));

    /// <summary>
    /// Drops a click whose control is hidden, either itself or through a parent, so a form on a
    /// closed tab or window does not act.
    /// </summary>
    private static void Raise(Component control, OneListener listener)
    {
        if (control.Node.ActiveInHierarchy)
            listener.Invoke();
    }
}

/// <summary>The rules that both forms follow.</summary>
internal static class ClubFormRules
{
    /// <summary>
    /// Both mediators republish this constant, so the starting level, the limit and the arrows move
    /// by the same amount.
    /// </summary>
    public const int LEVEL_STEP = 10;

    /// <summary>
    /// Rounds down to a whole step: level 37 gives 37 - 7 = 30, and level 7 gives 0. Math.Max
    /// matters only for a negative level.
    /// </summary>
    public static int StartLevel(int playerLevel) => Math.Max(0, playerLevel - playerLevel % LEVEL_STEP);

    /// <summary>
    /// One step above the rounded level: 37 gives 40. A level already on a step still moves on, so
    /// 40 gives 50.
    /// </summary>
    public static int MaxLevel(int playerLevel) => playerLevel - playerLevel % LEVEL_STEP + LEVEL_STEP;

    /// <summary>The level moves in steps and never above the player's own.</summary>
    public static int Increase(ManagersContexts managers, int level, int maxLevel)
    {
        // The limit is the player's current level; maxLevel serves only as the number in the
        // notice. For a player at 37, a choice of 20 becomes 30, since 37 >= 30. From 30 the next
        // step needs 40, so the notice names 40 and the choice stays at 30.
        if (managers.GameValuesManager.CurrentLevel >= level + LEVEL_STEP)
            return level + LEVEL_STEP;

        managers.NotificationManager.Notify(string.Format("TXT_CLUBS_NEED_LEVEL".Localize(LocalesCategory.UI), maxLevel));
        return level;
    }

    /// <summary>
    /// Stops at zero, so a level that is off the steps, such as 5, becomes 0 and not -5.
    /// </summary>
    public static int Decrease(int level) => Math.Max(0, level - LEVEL_STEP);

    /// <summary>
    /// With just two types to choose from, going forward and going back come to the same thing. A
    /// value other than Public turns into Public.
    /// </summary>
    public static ClanAccessType Flip(ClanAccessType type) =>
        type == ClanAccessType.Public ? ClanAccessType.Private : ClanAccessType.Public;

    /// <summary>
    /// Names and descriptions pass through the same player name pattern; only the limit differs
    /// between the callers.
    /// </summary>
    public static char Validate(ManagersContexts managers, int limit, string text, int charIndex, char addedChar) =>
        TextUtilites.InputValidator(limit, managers.DesignModelManager.PlayerNameRegexPattern, text, charIndex, addedChar);

    /// <summary>False, with the field masked and the player told, when the text holds a banned word.</summary>
    public static bool PassesCensure(ManagersContexts managers, InputField field, string text)
    {
        // Text that passes leaves the field untouched and raises no notice.
        if (CensureUtil.IsCorrect(text))
            return true;

        // Only the field gets the masked text; the caller's string still holds what was typed. The
        // caller must therefore stop on false and read the field again at the next attempt, as
        // Create and Save do.
        field.Text = CensureUtil.CheckCensure(text);
        managers.NotificationManager.Notify("TXT_CLUBS_WRONG_WORDS");
        return false;
    }
}

public sealed class CreateTabClubMainWindowView : TabItemView
{
    public CreateTabClubMainWindowView() => Form = new ClubFormControls(Node, nameIsEditable: true, "BTN_CLUBS_CREATE");

    public ClubFormControls Form { get; }
}

/// <summary>The type and the least level that a form is choosing, and the buttons that change them and the badge.</summary>
internal sealed class ClubFormChoices
{
    public ClanAccessType AccessType { get; set; }

    public int Level { get; set; }

    /// <summary>The step above the player's own level, named when the player asks for more.</summary>
    public int MaxLevel { get; set; }

    /// <summary>Keeps the form's values in step with the choices while the subscriptions last.</summary>
    public void Listen(Subscriptions subscriptions, ClubFormControls form, ManagersContexts managers)
    {
        // The lambdas read AccessType and Level when the click comes, not when Listen runs, so
        // values set later by SetData are respected.
        subscriptions.Add(form.PREV_ACCESS_TYPE, () => Change(form, () => AccessType = ClubFormRules.Flip(AccessType)));
        subscriptions.Add(form.NEXT_ACCESS_TYPE, () => Change(form, () => AccessType = ClubFormRules.Flip(AccessType)));
        subscriptions.Add(form.DECREASE_REACHED_LEVEL, () => Change(form, () => Level = ClubFormRules.Decrease(Level)));
        subscriptions.Add(form.INCREASE_REACHED_LEVEL, () => Change(form, () => Level = ClubFormRules.Increase(managers, Level, MaxLevel)));
        // Nothing is redrawn here. The forms read Clubs.ClubBadge again when they are next shown,
        // and that is how a new badge gets onto them.
        subscriptions.Add(form.CHANGE_BADGE, () => managers.WindowsManager.Open(WindowType.ClubBadgeWindow));
    }

    public void Show(ClubFormControls form) => form.SetValues(AccessType, Level);

    /// <summary>
    /// The change comes before Show, or the form would display the value from before the click.
    /// </summary>
    private void Change(ClubFormControls form, Action change)
    {
        change();
        Show(form);
    }
}

/// <summary>A new club's form. It keeps what was typed while windows open over it, and starts afresh with each opening.</summary>
public sealed class CreateTabClubMainWindowMediator : TabItemMediator<CreateTabClubMainWindowView>
{
    public const int LEVEL_STEP = ClubFormRules.LEVEL_STEP;

    /// <summary>
    /// Kept in the mediator and not in the controls, so the choices last through a hide and a show
    /// until SetData sets them again.
    /// </summary>
    private readonly ClubFormChoices _choices = new();
    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// What was typed, copied out of the fields by OnHide and Create and put back by Refresh.
    /// </summary>
    private string _name = "", _description = "";

    private ClubManager Clubs => _managersContexts.ClubManager;

    private ClubFormControls Form => Target.Form;

    /// <summary>
    /// The character limits are read once here, while the validators look up the settings at each
    /// call.
    /// </summary>
    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        var settings = Clubs.Settings;
        Form.NameInput!.CharacterLimit = settings.NameLengthMax;
        Form.NameInput.Validator = (text, index, added) =>
            ClubFormRules.Validate(_managersContexts, Clubs.Settings.NameLengthMax, text, index, added);
        Form.DescriptionInput.CharacterLimit = settings.DescriptionLengthMax;
        Form.DescriptionInput.Validator = (text, index, added) =>
            ClubFormRules.Validate(_managersContexts, Clubs.Settings.DescriptionLengthMax, text, index, added);
    }

    /// <summary>
    /// Starts the form afresh. ResetClubBadge must come before Refresh, which draws
    /// Clubs.ClubBadge. A player at level 37 begins with a least level of 30 and a MaxLevel of 40.
    /// </summary>
    public override void SetData(object? data)
    {
        base.SetData(data);
        (_name, _description) = ("", "");
        Clubs.ResetClubBadge();
        var level = _managersContexts.GameValuesManager.CurrentLevel;
        (_choices.Level, _choices.MaxLevel) = (ClubFormRules.StartLevel(level), ClubFormRules.MaxLevel(level));
        _choices.AccessType = ClanAccessType.Public;
        Refresh();
    }

    /// <summary>
    /// Refresh restores the kept text and choices and picks up a badge changed in the meantime. The
    /// listeners are added here and dropped in OnHide, so each click is answered once however often
    /// the tab is shown.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        Refresh();
        Form.SetTexts(Clubs);
        Form.ActionBtn.Text = "BTN_CLUBS_CREATE".Localize(LocalesCategory.UI);
        _choices.Listen(_subscriptions, Form, _managersContexts);
        _subscriptions.Add(Form.ACTION, Create);
    }

    protected override void OnHide()
    {
        // The fields are read here because the next OnShow overwrites them from _name and
        // _description; without this the typed text would be lost. The same Subscriptions object
        // is filled again by that OnShow.
        base.OnHide();
        (_name, _description) = (Form.NameInput!.Text, Form.DescriptionInput.Text);
        _subscriptions.Dispose();
    }

    private void Refresh()
    {
        Form.BadgeView.SetData(Clubs.ClubBadge);
        Form.NameInput!.Text = _name;
        Form.DescriptionInput.Text = _description;
        _choices.Show(Form);
    }

    /// <summary>
    /// Checks the name's length, then the name's words, then the description's, and stops at the
    /// first failure, so the player gets one notice at a time. Only the lower bound is tested here;
    /// the upper one is left to the limits set in Mediate.
    /// </summary>
    private void Create()
    {
        (_name, _description) = (Form.NameInput!.Text, Form.DescriptionInput.Text);
        if (_name.Length < Clubs.Settings.NameLengthMin)
        {
            _managersContexts.NotificationManager.Notify("TXT_CLUBS_NAME_TOO_SHORT");
            return;
        }

        // The second check does not run when the first fails, so a banned word in the description
        // is masked only once the name has passed.
        if (!ClubFormRules.PassesCensure(_managersContexts, Form.NameInput, _name)
            || !ClubFormRules.PassesCensure(_managersContexts, Form.DescriptionInput, _description))
            return;

        _managersContexts.ActionManager.AddAction(new ClubCreateAction(_name, _description, _choices.AccessType, _choices.Level));
    }
}

public sealed class ClubEditWindowData(Clan club) : WindowData
{
    public Clan Club => club;
}

public sealed class ClubEditWindowView : KitWindowView
{
    /// <summary>
    /// The name is fixed here, so NameText exists while NameInput and CreatePriceText are null.
    /// </summary>
    public ClubEditWindowView() : base(1900, 1200) => Form = new ClubFormControls(Window.AddNode("Form").Stretched(new Insets(0, 0, 0, 150)),
        nameIsEditable: false, "BTN_SAVE");

    public ClubFormControls Form { get; }

    protected override BaseWindowMediator CreateMediator() => new ClubEditWindowMediator();
}

/// <summary>The leader's changes to the club; its name stays.</summary>
public sealed class ClubEditWindowMediator : BaseWindowMediator<ClubEditWindowView, ClubEditWindowData>
{
    public const int LEVEL_STEP = ClubFormRules.LEVEL_STEP;

    private readonly ClubFormChoices _choices = new();
    private readonly Subscriptions _subscriptions = new();
    private string _description = "";

    private ClubManager Clubs => _managersContexts.ClubManager;

    private ClubFormControls Form => Target.Form;

    /// <summary>
    /// Unlike in the creation tab, only the validator is attached here; ShowStart sets the
    /// character limit at each showing.
    /// </summary>
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Form.DescriptionInput.Validator = (text, index, added) =>
            ClubFormRules.Validate(_managersContexts, Clubs.Settings.DescriptionLengthMax, text, index, added);
    }

    /// <summary>
    /// The starting values come from ClubManager, with ClubReachedDay serving as the least level.
    /// That level is not rounded to a step: 25 goes down to 15, then 5, then 0.
    /// </summary>
    public override void SetData(object? data)
    {
        base.SetData(data);
        (_choices.Level, _choices.AccessType, _description) = (Clubs.ClubReachedDay, Clubs.ClubAccessType, Clubs.ClubDescription);
        _choices.MaxLevel = ClubFormRules.MaxLevel(_managersContexts.GameValuesManager.CurrentLevel);
    }

    /// <summary>
    /// The text comes from _description and not from the club, so an edit kept by HideStart comes
    /// back when the window is shown again without a new SetData.
    /// </summary>
    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_CLUBS_EDIT".Localize(LocalesCategory.UI);
        Form.DescriptionInput.CharacterLimit = Clubs.Settings.DescriptionLengthMax;
        Form.BadgeView.SetData(Clubs.ClubBadge);
        Form.NameText!.Text = Clubs.ClubName;
        Form.DescriptionInput.Text = _description;
        _choices.Show(Form);
        Form.SetTexts(Clubs);
        Form.ActionBtn.Text = "BTN_SAVE".Localize(LocalesCategory.UI);
        _choices.Listen(_subscriptions, Form, _managersContexts);
        _subscriptions.Add(Form.ACTION, Save);
    }

    /// <summary>
    /// Takes the text before the subscriptions end, for the next ShowStart to put back.
    /// </summary>
    protected override void HideStart()
    {
        base.HideStart();
        _description = Form.DescriptionInput.Text;
        _subscriptions.Dispose();
    }

    /// <summary>
    /// Sends the description, the type and the level. If the words fail the check, nothing is sent
    /// and the window stays as it is with the masked text in the field.
    /// </summary>
    private void Save()
    {
        _description = Form.DescriptionInput.Text;
        if (!ClubFormRules.PassesCensure(_managersContexts, Form.DescriptionInput, _description))
            return;

        _managersContexts.ActionManager.AddAction(new ClubUpdateAction(_description, _choices.AccessType, _choices.Level));
    }
}
