/*
 * Edits the pairs of numbers that govern a level's drops. The view builds six rows of two fields
 * and sends each finished edit to its own setter in the mediator, where Store parses the text and
 * writes it into the current level's data. In the other direction, Refresh reads that data when
 * the panel is shown or a level is loaded or created, and the view fills the fields. Both
 * directions depend on the same order of pairs, and both do nothing while there is no current
 * level.
 */
using System.Globalization;
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataDynamicHUD : HUDData;

/// <summary>The level's drop settings: fireworks' vertical and horizontal counts, and a frequency and maximum for five kinds.</summary>
public sealed class MediatorDynamicHUD : BaseHUDMediator<ViewDynamicHUD, DataDynamicHUD>
{
    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        // Both events are needed, since a level can arrive by loading or by creation, and either
        // one makes the numbers on show out of date.
        managersContexts.LoaderManager.LEVEL_LOADED.Add(Refresh);
        managersContexts.DataManager.LEVEL_CREATED.Add(Refresh);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        // The handlers are taken off after the base step, so base.UnMediate must leave
        // _managersContexts in place.
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(Refresh);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(Refresh);
    }

    /// <summary>
    /// Index 0 is the row's left field and index 1 its right one: vertical and horizontal for the
    /// fireworks, frequency and maximum for the others. The setters differ just in the array and
    /// index they give to Store.
    /// </summary>
    public void SetFireworksVertical(string text) => Store(data => data.fireworks, 0, text);

    public void SetFireworksHorizontal(string text) => Store(data => data.fireworks, 1, text);

    public void SetSkyLanternFrequency(string text) => Store(data => data.skyLantern, 0, text);

    public void SetSkyLanternMax(string text) => Store(data => data.skyLantern, 1, text);

    public void SetSouvenirBallFrequency(string text) => Store(data => data.souvenirBall, 0, text);

    public void SetSouvenirBallMax(string text) => Store(data => data.souvenirBall, 1, text);

    public void SetColoredBallsFrequency(string text) => Store(data => data.coloredBalls, 0, text);

    public void SetColoredBallsMax(string text) => Store(data => data.coloredBalls, 1, text);

    public void SetCactusFrequency(string text) => Store(data => data.cactus, 0, text);

    public void SetCactusMax(string text) => Store(data => data.cactus, 1, text);

    public void SetSuitcaseFrequency(string text) => Store(data => data.suitecase, 0, text);

    public void SetSuitcaseMax(string text) => Store(data => data.suitecase, 1, text);

    public void SwitchToStatic()
    {
        // GetHUD makes the right panel if it isn't cached yet, so a false result means that it
        // couldn't be made; the switch is then dropped.
        if (!_managersContexts.HUDManager.GetHUD(HUDType.RightPanel, out var mediator) || mediator is not MediatorRightPanelHUD right)
            return;
        right.OpenChildHUD(HUDType.Static);
        right.OpenChildHUD(HUDType.Elements);
        right.CloseChildHUD(HUDType.Dynamic);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Refresh();
    }

    /// <summary>
    /// Null while there is no current level. Refresh and Store both go through this check, so the
    /// settings manager isn't asked for panel data without a level.
    /// </summary>
    private DynamicPanelData? PanelData =>
        _managersContexts.DataManager.CurrentLevel != null ? _managersContexts.LevelSettingsManager.GetDynamicPanelData() : null;

    // A new or loaded level brings its own numbers, so the fields show them at once rather than the last level's.
    private void Refresh()
    {
        // Without a level the fields keep the text they have; they are not cleared.
        if (PanelData is { } data)
            Target.UpdateVisualElements(data);
    }

    /// <summary>
    /// The pair function picks the array from the data, and the number is written into that array
    /// in place, so it needs a slot at the index given.
    /// </summary>
    private void Store(Func<DynamicPanelData, int[]> pair, int index, string text)
    {
        if (PanelData is not { } data)
            return;
        // Text that isn't a whole number in int's range is stored as 0: "12" gives 12, while "",
        // "1.5" and "3000000000" give 0. A sign is accepted, so "-3" is stored as -3. The field's
        // own text isn't rewritten here.
        pair(data)[index] = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}

public sealed class ViewDynamicHUD : BaseHUDView
{
    private readonly ButtonLabel _staticBtn;
    private readonly InputField _inputFireworkVertical, _inputFireworkHorizontal;
    private readonly InputField _inputSkyLanternFrequency, _inputSkyLanternMax;
    private readonly InputField _inputSouvenirBallFrequency, _inputSouvenirBallMax;
    private readonly InputField _inputColoredBallsFrequency, _inputColoredBallsMax;
    private readonly InputField _inputCactusFrequency, _inputCactusMax;
    private readonly InputField _inputSuitcaseFrequency, _inputSuitcaseMax;

    public ViewDynamicHUD(Node root) : base(root)
    {
        Node.AddWords("Title", "TXT_EDITOR_DROPS", 40).Pin(Anchor.TopLeft, 0, 0).Sized(500, 56);
        _staticBtn = Node.AddSmallButton("Board", Tone.Blue, "BTN_EDITOR_BOARD", 220, 74).Pin(Anchor.TopRight, 0, 0);
        Node.AddWords("First", "TXT_EDITOR_FREQUENCY", 30).Pin(Anchor.TopLeft, 340, -66).Sized(160, 50);
        Node.AddWords("Second", "TXT_EDITOR_MAX", 30).Pin(Anchor.TopLeft, 540, -66).Sized(160, 50);
        (_inputFireworkVertical, _inputFireworkHorizontal) = Pair(0, "Fireworks", "board/fireworks", "TXT_EDITOR_FIREWORKS", "TXT_EDITOR_VERTICAL_HORIZONTAL");
        (_inputSkyLanternFrequency, _inputSkyLanternMax) = Pair(1, "SkyLantern", "board/lamp_red", "TXT_EDITOR_SKY_LANTERN", null);
        (_inputSouvenirBallFrequency, _inputSouvenirBallMax) = Pair(2, "SouvenirBall", "editor/souvenirball", "TXT_EDITOR_SOUVENIR_BALL", null);
        (_inputColoredBallsFrequency, _inputColoredBallsMax) = Pair(3, "ColoredBalls", "board/coloredballred", "TXT_EDITOR_COLORED_BALLS", null);
        (_inputCactusFrequency, _inputCactusMax) = Pair(4, "Cactus", "editor/cactus", "TXT_EDITOR_CACTUS", null);
        (_inputSuitcaseFrequency, _inputSuitcaseMax) = Pair(5, "Suitcase", "board/suitcase_0", "TXT_EDITOR_SUITCASE", null);
    }

    /// <summary>
    /// The order is a contract with UpdateVisualElements, which fills the fields by position. A
    /// field's index is twice its row plus 0 or 1: the cactus maximum, in row 4, is at 4 * 2 + 1 =
    /// 9. A new row must take the same place here as its pair has in data.Pairs.
    /// </summary>
    public IReadOnlyList<InputField> Fields =>
    [
        _inputFireworkVertical, _inputFireworkHorizontal, _inputSkyLanternFrequency, _inputSkyLanternMax, _inputSouvenirBallFrequency,
        _inputSouvenirBallMax, _inputColoredBallsFrequency, _inputColoredBallsMax, _inputCactusFrequency, _inputCactusMax,
        _inputSuitcaseFrequency, _inputSuitcaseMax,
    ];

    /// <summary>
    /// Usable once CreateMediator has run; before that the field is null and members called on the
    /// result would throw.
    /// </summary>
    private MediatorDynamicHUD Mediator => (MediatorDynamicHUD)_mediator!;

    public override void CreateMediator() => _mediator = new MediatorDynamicHUD();

    public override void InitHUD(ManagersContexts managersContexts)
    {
        // Comes first because the listeners below are bound to the mediator, which has to exist by
        // then.
        base.InitHUD(managersContexts);
        var mediator = Mediator;
        _staticBtn.AddClickListener(mediator.SwitchToStatic);
        _inputFireworkVertical.AddEndEditListener(mediator.SetFireworksVertical);
        _inputFireworkHorizontal.AddEndEditListener(mediator.SetFireworksHorizontal);
        _inputSkyLanternFrequency.AddEndEditListener(mediator.SetSkyLanternFrequency);
        _inputSkyLanternMax.AddEndEditListener(mediator.SetSkyLanternMax);
        _inputSouvenirBallFrequency.AddEndEditListener(mediator.SetSouvenirBallFrequency);
        _inputSouvenirBallMax.AddEndEditListener(mediator.SetSouvenirBallMax);
        _inputColoredBallsFrequency.AddEndEditListener(mediator.SetColoredBallsFrequency);
        _inputColoredBallsMax.AddEndEditListener(mediator.SetColoredBallsMax);
        _inputCactusFrequency.AddEndEditListener(mediator.SetCactusFrequency);
        _inputCactusMax.AddEndEditListener(mediator.SetCactusMax);
        _inputSuitcaseFrequency.AddEndEditListener(mediator.SetSuitcaseFrequency);
        _inputSuitcaseMax.AddEndEditListener(mediator.SetSuitcaseMax);
    }

    public void UpdateVisualElements(DynamicPanelData data)
    {
        // Flattens the pairs into one list, first and second number in turn. It may hold at most
        // 12 values, one for each field, or the index into Fields runs out of range; with fewer,
        // the remaining fields keep their text.
        var values = data.Pairs.SelectMany(pair => pair.Pair).ToList();
        for (var i = 0; i < values.Count; i++)
            Fields[i].Text = values[i].ToString(CultureInfo.InvariantCulture);
    }

    private (InputField First, InputField Second) Pair(int row, string name, string icon, string key, string? note)
    {
        // Rows go down in steps of 86 from -120, so row 0 is at -120 and row 5 at -120 - 430 =
        // -550. The fields' x positions, 340 and 540, match those of the column headings set in
        // the constructor.
        var y = -120 - row * 86;
        Node.AddPicture($"{name}Icon", icon).Pin(Anchor.TopLeft, 0, y).Sized(84);
        Node.AddWords($"{name}Name", key, 32).Pin(Anchor.TopLeft, 96, y - 10).Sized(220, 64);
        var first = Node.AddSmallField($"{name}First", 160).Pin(Anchor.TopLeft, 340, y - 5);
        var second = Node.AddSmallField($"{name}Second", 160).Pin(Anchor.TopLeft, 540, y - 5);
        if (note != null)
            Node.AddWords($"{name}Note", note, 22).Pin(Anchor.TopLeft, 96, y - 56).Sized(240, 30);
        return (first, second);
    }
}
