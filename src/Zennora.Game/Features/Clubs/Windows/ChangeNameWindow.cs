/*
 * Lets the player type a name and stores it through UserManager. The view turns field and button
 * events into END_EDIT_NAME and ACCEPT, and the mediator keeps the working name in _playerName
 * between them. ShowStart loads the current name, EndEditPlayerName replaces it with the typed
 * text, and AcceptChanges checks and saves it. AcceptChanges reads _playerName and not the field,
 * so the end of editing must be reported before the button's click.
 */
namespace Zennora.Game.Features.Clubs.Windows;

public sealed class ChangeNameWindowView : KitWindowView
{
    public OneListener ACCEPT = new();
    public OneListener<string> END_EDIT_NAME = new();

    public ChangeNameWindowView() : base(1400, 900)
    {
        NameInputLabel = Window.AddText("NameLabel", 50).Across(Anchor.Top, -170, 90, 80);
        NameInput = Window.AddField("Name", "TXT_PLAYER_NAME_HELP").At(0, 40).Sized(900, 120);
        InputPlaceholder = NameInput.Placeholder!;
        NameInput.AddEndEditListener(text =>
        {
            if (Node.ActiveInHierarchy)
                END_EDIT_NAME.Invoke(text);
        });
        AcceptBtn = Window.AddButton("Accept", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 130);
        AcceptBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                ACCEPT.Invoke();
        });
    }

    public ButtonLabel AcceptBtn { get; }

    public Label NameInputLabel { get; }

    public InputField NameInput { get; }

    public Label InputPlaceholder { get; }

    protected override BaseWindowMediator CreateMediator() => new ChangeNameWindowMediator();
}

/// <summary>Asks for a player name. Banned words are starred, not refused; only an empty name is.</summary>
public sealed class ChangeNameWindowMediator : BaseWindowMediator<ChangeNameWindowView>
{
    private string? _playerName;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ACCEPT += AcceptChanges;
        Target.END_EDIT_NAME += EndEditPlayerName;
        // Assigned, not added, so mediating again replaces it. The limits are read at each call,
        // not once for the window.
        Target.NameInput.Validator = (text, index, added) =>
        {
            var rules = _managersContexts.DesignModelManager;
            return TextUtilites.InputValidator(rules.PlayerNameMaxLength, rules.PlayerNameRegexPattern, text, index, added);
        };
    }

    /// <summary>
    /// Target is still used after the base call, so the base must leave it set.
    /// </summary>
    public override void UnMediate()
    {
        base.UnMediate();
        Target.ACCEPT -= AcceptChanges;
        Target.END_EDIT_NAME -= EndEditPlayerName;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _playerName = _managersContexts.UserManager.PlayerName;
        var ui = LocalesCategory.UI;
        Target.TitleLabel = "TXT_PLAYER_NAME_REQUEST".Localize(ui);
        Target.AcceptBtn.Text = "BTN_CONTINUE".Localize(ui);
        Target.NameInputLabel.Text = Target.InputPlaceholder.Text = "TXT_PLAYER_NAME_HELP".Localize(ui);
        Target.NameInput.CharacterLimit = _managersContexts.DesignModelManager.PlayerNameMaxLength;
        Target.NameInput.Text = _playerName;
    }

    /// <summary>
    /// Only spaces at the end go: "Ann  " becomes "Ann", and a text of spaces alone becomes empty,
    /// which AcceptChanges refuses.
    /// </summary>
    private void EndEditPlayerName(string text) => _playerName = text.TrimEnd(' ');

    private void AcceptChanges()
    {
        // The window stays open after the error, so the player can type again.
        if (string.IsNullOrEmpty(_playerName))
        {
            _managersContexts.NotificationManager.NotifyError("TXT_INPUT_ERROR");
            return;
        }

        _managersContexts.UserManager.SetPlayerName(CensureUtil.CheckCensure(_playerName));
        Close();
    }
}
