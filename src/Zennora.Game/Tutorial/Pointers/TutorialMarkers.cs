using Zennora.Game.Content;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>Makes the hand and the arrow of the lessons. Whoever makes one files it for the step's clean-up.</summary>
public static class TutorialMarkers
{
    public const Layer LayerUI = Layer.UI, LayerTutorial = Layer.Tutorial;

    public static UICanvasLayer TutorialPopupLayer => Context.Managers.UILayersManager.GetTutorialLayer(UITutorialLayer.POPUP);

    /// <summary>Null, and logged, when the template is missing.</summary>
    public static Node? Make(PrefabName name, Node parent)
    {
        if (Context.Managers.PrefabManager.GetPrefab<Template>(name) is not { } template)
        {
            Log.Error(Channel.Tutorial, $"No template {name}");
            return null;
        }

        var marker = template.Instantiate(parent);
        marker.LocalScale = Vector2.One;
        return marker;
    }

    /// <summary>The pressing animation of a hand, on its first child.</summary>
    public static Animator? HandAnimator(Node hand) => hand.Children.Count > 0 ? hand.Children[0].Get<Animator>() : null;

    /// <summary>The scene point of a board cell that an arrow is given: a quarter of a cell above its middle.</summary>
    public static Vector2 CellArrowPosition(Vector2 cell) => new(
        cell.X * Match3.Model.Config.WidthCell + Match3.Model.Config.LeftUpPosField.X,
        Match3.Model.Config.LeftUpPosField.Y + Match3.Model.Config.HeightCell * 0.25f - cell.Y * Match3.Model.Config.HeightCell);

    public static void File(object item) => Context.Managers.TutorialCleanupManager.AddForCleanup(item);
}
