/*
 * Offers two sets of progress side by side and lets the player pick one. Each panel's CHOOSE is
 * passed on to CHOOSE_CURRENT or CHOOSE_SAVED while the view is enabled, and the mediator handles
 * those two. ShowStart takes display strings from Entity and puts them into the panels with Fill.
 * The window is made not closable and BackButtonClick is empty, so the player is meant to leave by
 * choosing.
 */
using Zennora.Game.Net.Merge;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class ChooseProgressWindowData : WindowData;

public sealed record ChooseProgressWindowEntity(ProgressItemEntity Current, ProgressItemEntity Saved);

public sealed class ChooseProgressWindowView : KitWindowView
{
    public OneListener CHOOSE_CURRENT = new(), CHOOSE_SAVED = new();

    public ChooseProgressWindowView() : base(1640, 1180, "TITLE_ACCOUNT_FOUND", closable: false)
    {
        CurrentGameProgressPanel = Panel("Current", -380, "clubs/progress_device", Tone.Go, "BTN_SAVE");
        SavedGameProgressPanel = Panel("Saved", 380, "clubs/progress_cloud", Tone.Blue, "BTN_RECOVER");
    }

    public ProgressPanel? CurrentGameProgressPanel { get; }

    public ProgressPanel? SavedGameProgressPanel { get; }

    /// <summary>
    /// Add here and Remove in OnDisable each build a new delegate from the same listener and
    /// method; such delegates are equal, which is what the removal relies on. Each enable needs its
    /// disable, or the forwarding would be added again.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        CurrentGameProgressPanel?.CHOOSE.Add(CHOOSE_CURRENT.Invoke);
        SavedGameProgressPanel?.CHOOSE.Add(CHOOSE_SAVED.Invoke);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CurrentGameProgressPanel?.CHOOSE.Remove(CHOOSE_CURRENT.Invoke);
        SavedGameProgressPanel?.CHOOSE.Remove(CHOOSE_SAVED.Invoke);
    }

    protected override BaseWindowMediator CreateMediator() => new ChooseProgressWindowMediator();

    /// <summary>
    /// Cards 700 wide, set 380 to either side of the centre, leave 60 between them. The
    /// ProgressPanel is added to the card's own node and gets the labels that Fill writes to.
    /// </summary>
    private ProgressPanel Panel(string name, float x, string picture, Tone tone, string buttonKey)
    {
        var card = Window.AddCard(name).At(x, -34).Sized(700, 920);
        card.AddPicture("Picture", picture).At(0, 230).Sized(220);
        var day = card.AddCaption("Day", 50).Literal().At(0, 60).Sized(600, 80);
        var coin = card.AddCounter("Coins", "kit/coin", 400).At(20, -60).Label;
        var key = card.AddCounter("Keys", "kit/key", 400).At(20, -180).Label;
        var date = card.AddText("Date", 36).Literal().At(0, -270).Sized(600, 100);
        var button = card.AddButton("Choose", tone, buttonKey).At(Anchor.Bottom, 0, 120);
        return card.Node.Add(new ProgressPanel(button, day, coin, key, date));
    }
}

/// <summary>The device's progress beside a saved one. Nothing opens it; the progress question after a login has its own window.</summary>
public sealed class ChooseProgressWindowMediator : BaseWindowMediator<ChooseProgressWindowView, ChooseProgressWindowData>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CHOOSE_CURRENT += OnChooseCurrentProgress;
        Target.CHOOSE_SAVED += OnChooseSavedProgress;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.CHOOSE_CURRENT -= OnChooseCurrentProgress;
        Target.CHOOSE_SAVED -= OnChooseSavedProgress;
    }

    /// <summary>
    /// From 100000 up only the thousands are shown, cut and not rounded: 99999 stays as it is,
    /// 100000 gives "100 K" and 123999 gives "123 K".
    /// </summary>
    public static string FormatCoins(int coins) => coins < 100000 ? $"{coins}" : $"{coins / 1000} K";

    /// <summary>
    /// Takes seconds since the Unix epoch and shows the day in UTC, which can differ from the
    /// player's local day. Day and month get no leading zero.
    /// </summary>
    public static string FormatDate(long unixTime)
    {
        var date = DateTimeOffset.FromUnixTimeSeconds(unixTime).UtcDateTime;
        return "UsIn:w_23:5".Localize(LocalesCategory.UI) + "\n" + $"{date.Day}-{date.Month}-{date.Year}";
    }

    /// <summary>
    /// The managers are read anew at each call. Coins are shortened by FormatCoins, while keys are
    /// written in full.
    /// </summary>
    public ChooseProgressWindowEntity Entity()
    {
        var values = _managersContexts.GameValuesManager;
        var day = "UsIn:w_4:1".Localize(LocalesCategory.UI) + " " + _managersContexts.QuestDataManager.CurrentQuestDayId;
        return new ChooseProgressWindowEntity(new ProgressItemEntity(day, FormatCoins(values.Coins), $"{values.Keys}", ""),
            new ProgressItemEntity("", "", "", ""));
    }

    protected override void BackButtonClick() { }

    protected override void ShowStart()
    {
        base.ShowStart();
        var entity = Entity();
        Fill(Target.CurrentGameProgressPanel, entity.Current);
        Fill(Target.SavedGameProgressPanel, entity.Saved);
    }

    /// <summary>
    /// The view declares its panels as nullable, so a missing one is skipped.
    /// </summary>
    private static void Fill(ProgressPanel? panel, ProgressItemEntity entity)
    {
        if (panel == null)
            return;

        (panel.DayLabel, panel.CoinLabel, panel.KeyLabel, panel.DateLabel) = (entity.Day, entity.Coin, entity.Key, entity.Date);
    }

    private void OnChooseCurrentProgress()
    {
        var user = _managersContexts.UserManager;
        user.ChangeFBIdOnServer(user.FbId);
        WindowsManager.CloseAll();
    }

    private void OnChooseSavedProgress()
    {
        var user = _managersContexts.UserManager;
        user.ChangeFBIdOnServer(user.FbId);
        WindowsManager.Close();
    }
}
