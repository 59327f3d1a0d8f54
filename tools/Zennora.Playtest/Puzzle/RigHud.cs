/*
 * Builds a small HUD for a level that runs without the game's own, and keeps its numbers up to
 * date. Show reads the level's goals, so the level must be set before it is called. It lays out
 * the panel, gives the goal icons to the hud as targets, and puts the tree on the stage. From then
 * on the component follows the move and goal events until it is destroyed, and makes booster views
 * on demand.
 */
using Zennora.Game.Content;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Hud;
using Zennora.Game.UI.Kit;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;

namespace Zennora.Playtest.Puzzle;

/// <summary>The least HUD that a board needs: places for goals to fly to, and for bonuses and boosters to come from.</summary>
internal sealed class RigHud(Label moves, List<(LevelGoalInfo Goal, Label Count)> goals) : Component
{
    private const int UiLayer = 5;

    /// <summary>
    /// Views made so far, one for each booster. Choosing a booster again passes the same view to
    /// SelectAbility, which lets a second choice drop it.
    /// </summary>
    private readonly Dictionary<AbilityId, AbilityItemView> _boosters = [];

    public static void Show()
    {
        var root = new Node(nameof(RigHud)) { Layer = UiLayer };
        // The canvas takes no taps, so that the panel does not catch those meant for the board.
        root.Add(new Canvas { Camera = CameraHelper.UICamera, SortingLayer = "UI_HUD", TakesTaps = false });

        // The panel grows by 200 for each goal, the same step as between the goal rows below:
        // three goals make it 900 high.
        var panel = root.AddCard("Panel").Sized(320, 300 + 200 * Match2Events.LevelGoal.Count).Pin(Anchor.TopLeft, 40, -60);
        var moves = panel.AddText("Moves", 110).Sized(280, 160).At(Anchor.Top, 0, -130);
        // The moves label's node fills both of the places that ViewHud asks for.
        var hud = root.Add(new ViewHud(new Template(BuildBonusEffect), moves.Node, moves.Node));

        List<(LevelGoalInfo, Label)> goals = [];
        foreach (var (index, goal) in Match2Events.LevelGoal.Index())
        {
            var icon = panel.AddPicture("Goal", goal.SpriteGoal).Sized(130).At(Anchor.Top, -70, -350 - 200 * index);
            goals.Add((goal, panel.AddText("Count", 64).Sized(140, 100).At(Anchor.Top, 75, -350 - 200 * index)));
            hud.ListTarget.Add(new GoalInfo(goal, icon.Node));
        }

        root.Add(new RigHud(moves, goals));
        Stage.Add(root);
        // Comes last, when the targets are listed and the tree is on the stage.
        hud.Initialized();
    }

    public void Select(AbilityId id, ServicesContext services)
    {
        if (!_boosters.TryGetValue(id, out var view))
        {
            // Three boosters have cases of their own, and any other id gets the rocket maker's
            // view.
            var name = id switch
            {
                AbilityId.Hammer => PrefabName.HammerAbility,
                AbilityId.ColorMagnet => PrefabName.ColorMagnetAbility,
                AbilityId.CrossFireworks => PrefabName.CrossFireworksAbility,
                _ => PrefabName.RocketMaker,
            };
            // The prefab is looked up by its name in lower case. A missing one throws here, before
            // anything is cached.
            var template = services.Prefab.GetPrefab($"{name}".ToLowerInvariant())
                ?? throw new InvalidOperationException($"{id} has no view.");
            view = _boosters[id] = template.Instantiate().Require<AbilityItemView>();
        }

        Match2Events.SelectAbility(view, CameraHelper.UICamera!.ViewportToWorld(new Vector2(0.93f, 0.5f)), Vector2.One);
    }

    /// <summary>
    /// The events report changes, so the first numbers are written by hand.
    /// </summary>
    protected override void OnCreate()
    {
        Match2Events.OnEditCountMoves += Refresh;
        Match2Events.OnUpdateLevelGoal += Refresh;
        Refresh(Match2Events.CountMove);
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a destroyed HUD after the next level
    /// has loaded.
    /// </summary>
    protected override void OnDestroy()
    {
        Match2Events.OnEditCountMoves -= Refresh;
        Match2Events.OnUpdateLevelGoal -= Refresh;
    }

    /// <summary>
    /// AddPicture returns the picture, so the way back through its node's parent is what returns
    /// the whole effect and not just the spark.
    /// </summary>
    private static Node BuildBonusEffect() =>
        new Node("StepBonusEffect") { Layer = UiLayer }.AddPicture("Spark", Art.Get("kit/star")).Sized(90).Node.Parent!;

    /// <summary>
    /// Generic so that one method fits both events, whose arguments differ. The argument is
    /// ignored, and the moves and goal counts are read afresh.
    /// </summary>
    private void Refresh<T>(T cause)
    {
        moves.Text = $"{Match2Events.CountMove}";
        foreach (var (goal, count) in goals)
            count.Text = $"{goal.CountGoal}";
    }
}
