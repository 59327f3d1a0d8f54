/*
 * Lets the player switch music and sound during a level, or go on to the quit question. The view
 * builds two switch rows and an exit button, and the mediator passes clicks to SoundController.
 * The switches are read back from there on opening and at each SWITCH event, so SoundController
 * holds the state and the view only mirrors it.
 */
using Zennora.Game.Level.Windows;

namespace Zennora.Game.Level.Leaving;

public sealed class LevelSettingsPopupView : LevelWindowView
{
    public LevelSettingsPopupView() : base(1000, 800, "TITLE_SETTINGS")
    {
        MusicButton = AddSwitchRow("Music", "kit/sign_music", -215);
        SoundButton = AddSwitchRow("Sound", "kit/sign_sound", -405);
        ExitButton = Window.AddButton("Exit", Tone.Coral, "BTN_EXIT_LEVEL").At(Anchor.Bottom, 0, ButtonsY);
    }

    public ToggleOverride MusicButton { get; }

    public ToggleOverride SoundButton { get; }

    public ButtonLabel ExitButton { get; }

    protected override BaseWindowMediator CreateMediator() => new LevelSettingsPopupMediator();

    /// <summary>
    /// The y is the row's offset from the top of the window. The rows are 170 high and stand 190
    /// apart, at -215 and -405, which leaves a gap of 20.
    /// </summary>
    private ToggleOverride AddSwitchRow(string name, string sign, float y)
    {
        var row = Window.AddInset(name).At(Anchor.Top, 0, y).Sized(560, 170);
        row.AddPicture("Disc", Tone.Teal.Piece("round")).At(-150, 0).Sized(124, 130).AddPicture("Sign", sign).At(0, 5).Sized(76);
        return row.AddSwitch("Switch").At(120, 0);
    }
}

public sealed class LevelSettingsPopupMediator : LevelWindowMediator<LevelSettingsPopupView>
{
    protected override SoundsUIName OpenPopupSound => SoundsUIName.PanelOpen;

    protected override SoundsUIName CloseButtonClickSound => SoundsUIName.PanelOpen;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.MusicButton.ValueChanged.Add(OnMusicClick);
        Target.SoundButton.ValueChanged.Add(OnSoundClick);
        Target.ExitButton.AddClickListener(() => WindowsManager.ForceOpen(WindowType.m2_LevelQuitPopup));
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        UpdateView();
        WhileShown.Add(SoundController.SWITCH, UpdateView);
    }

    private static void OnMusicClick(bool on)
    {
        SoundController.SwitchMusic(on);
        SoundController.PlaySound(SoundsUIName.ButtonTap);
    }

    private static void OnSoundClick(bool on)
    {
        // The flag is the reverse of the switch: sound on means muted is false. Both are set
        // before the tap, so the tap is played under the new setting.
        Match2Events.IsSoundsMuted = !on;
        SoundController.SwitchSound(on);
        SoundController.PlaySound(SoundsUIName.ButtonTap);
    }

    private void UpdateView()
    {
        // Set silently, because a raised ValueChanged would run the click handlers, which switch
        // again and play a tap that nobody made.
        Target.MusicButton.SetIsOnSilently(SoundController.IsMusicOn());
        Target.SoundButton.SetIsOnSilently(SoundController.IsSoundOn());
    }
}
