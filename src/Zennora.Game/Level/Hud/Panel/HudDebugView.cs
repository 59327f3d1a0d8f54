/*
 * Builds the testers' read-outs, command buttons and score list, and feeds them from the puzzle's
 * events. Each new score updates the total and the points of the current step. A change in the
 * move count starts a new step: the present total becomes its baseline and the list is emptied.
 * The list opens and closes through OnDebugScoreClick, apart from the other controls.
 */
using Zennora.Game.Debug;
using Zennora.Game.Match3.Engine.Levels;

namespace Zennora.Game.Level.Hud.Panel;

/// <summary>The testers' read-outs and buttons, in the lower corners. They show only while the puzzle's cheat is on.</summary>
public sealed class HudDebugView : Component
{
    private readonly Subscriptions _subscriptions = new();
    private readonly Node _controls, _scoreList;
    private readonly Label _totalScore, _stepScore, _level, _version, _date, _scoreLines;
    /// <summary>
    /// The latest total, and the total when the move count last changed. Their difference is the
    /// step score: 1200 after a baseline of 900 shows 300.
    /// </summary>
    private int _score, _tempScore;

    public HudDebugView(Node bar, HudGeneralLeftView leftView)
    {
        bar.Add(this);
        _controls = bar.AddNode("Debug").Stretched().Hidden();
        (_level, _totalScore, _stepScore) =
            (AddReadOut("Level", 0, 1), AddReadOut("TotalScore", 1, 1), AddReadOut("StepScore", 2, 1));
        (_version, _date) = (AddReadOut("Version", 0, 0), AddReadOut("Date", 1, 0).Sized(280, 44));

        var commands = bar.Add(new ResetMovesComponent(leftView));
        (string Name, Action Click)[] buttons =
        [
            ("1 move", commands.ResetMoves), ("Colors", commands.ShowColorOptionsPopup), ("Score", commands.ShowDebugScorePanel),
            ("Prev", commands.PreviousLevel), ("Win", commands.CompleteLevel), ("Next", commands.NextLevel),
        ];
        // Three to a row, filled from the left, upper row first. "Win", index 4, is column 1 of
        // row 1: x = -10 - 156 = -166 and y = 78 - 70 = 8.
        foreach (var (index, (name, click)) in buttons.Index())
        {
            var button = _controls.AddControl(name, new ButtonBehaviour(), Art.Get("kit/rounded")).Sized(150, 64)
                .Pin(Anchor.BottomRight, -10 - (2 - index % 3) * 156, 78 - index / 3 * 70);
            button.Look.Tinted(Tone.Ink.Light).AddCaption("Caption", 32).Saying(name).Stretched();
            button.Clicked.Add(click);
        }

        // A child of the bar and not of _controls, so it is shown and hidden on its own.
        _scoreList = bar.AddPicture("ScoreList", "kit/rounded").Tinted(Tone.Ink.Dark.WithAlpha(0.85f))
            .Sized(460, 900).Pin(Anchor.BottomRight, -10, 160).Hidden().Node;
        _scoreLines = _scoreList.Add<RectClip>().AddCaption("Lines", 28).Literal().Aligned(TextAlign.TopLeft).Stretched(20);

        // Columns are 170 apart and rows 40, counted from the lower left: StepScore, column 2 and
        // row 1, lies at 356, 44. It adds to _controls, which must be set before the first call.
        Label AddReadOut(string name, int column, int row) => _controls.AddCaption(name, 28).OneLine().Aligned(TextAlign.Left)
            .Sized(170, 44).Pin(Anchor.BottomLeft, 16 + column * 170, 4 + row * 40);
    }

    public void SetDebugLevel(int level) => _level.Text = $"{level}";

    public void SetLevelConfigVersion(string version) => _version.Text = version;

    public void SetLevelConfigDate(string date) => _date.Text = date;

    /// <summary>Shows or hides the list of what has scored since the last move.</summary>
    public void OnDebugScoreClick() => (_scoreList.Active, _scoreLines.Text) = (!_scoreList.Active, "");

    protected override void OnStart()
    {
        // Read once at start, so switching the cheat later does not change these controls.
        _controls.Active = Context.Managers.CheatsManager.IsMatch2On;
        _subscriptions.Add(Match2Events.OnUpdateCountStars, OnUpdateCountStars);
        // The count itself is ignored. The step label keeps its old number until the next score
        // arrives.
        _subscriptions.Add(Match2Events.OnEditCountMoves, _ => (_tempScore, _scoreLines.Text) = (_score, ""));
        _subscriptions.Add(Match2Events.OnAddScoreForElement, OnAddScoreForElement);
    }

    /// <summary>
    /// Match2Events is reached statically, so a handler left behind could still be called after
    /// this view is gone.
    /// </summary>
    protected override void OnDestroy() => _subscriptions.Dispose();

    private void OnUpdateCountStars(int score) =>
        (_score, _totalScore.Text, _stepScore.Text) = (score, $"{score}", $"{score - _tempScore}");

    private void OnAddScoreForElement(ElementTypes type, TypeStar points)
    {
        // Lines are gathered only while the list is open. Opening starts from an empty text, so
        // earlier scores are not listed.
        if (_scoreList.Active)
            _scoreLines.Text += $"{type}=> {(int)points}\n";
    }
}
