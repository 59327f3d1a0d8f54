/*
 * Drives the HUD through the static match events alone and reads back its labels and goal slot.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Views.Hud;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Match3.Views;

public sealed class HUDControllerTests : GameTest
{
    [Fact]
    public void FillsTheSlotsThatItHasUntilItIsDestroyed()
    {
        var (root, moves) = (Stage.Add(new Node("Hud")), new Label());
        // There is one slot, while Report sends two goals, so the surplus goal must be passed over
        // without an error.
        var slot = new Node("Slot", root) { Active = false }.Add(new Goals(new Image { Sprite = null }, new Label()));
        root.Add(new HUDController(new Label(), moves, [slot]));

        Report(Sprite.White, 5);
        // Without a sprite the count still changes to 4 and the earlier picture stays. The report
        // of 3 comes after the HUD is destroyed and must not reach the labels.
        Report(null, 4);
        root.DestroyNow();
        Report(null, 3);

        Assert.Equal((Sprite.White, "4", "Count moves: 4"), (slot.Image.Sprite, slot.Text.Text, moves.Text));
    }

    private static void Report(Sprite? sprite, int count)
    {
        Match2Events.OnUpdateLevelGoal.Invoke([new() { SpriteGoal = sprite, CountGoal = count }, new LevelGoalInfo()]);
        Match2Events.OnEditCountMoves.Invoke(count);
    }
}
