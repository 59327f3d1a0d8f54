/*
 * Builds the bubble canvas with its restricted areas and one template bubble, and gives both to
 * the component before adding it. The bubble helper is made on first request, by OnCreate or by an
 * earlier caller, and shared from then on. While the component is enabled, new scenarios go to the
 * scenario helper, which shows its lines through that same bubble helper.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>The characters' speech bubbles: their canvas, the areas they keep clear of, and the handlers of their acts.</summary>
public sealed class CharacterTooltips : Component
{
    public List<Tooltip>? _allTooltips;
    public TooltipRestriction? _restriction;

    private CharacterTooltipsHelper? _tooltipsHelper;
    private TooltipsScenariosHelper? _scenarioHelper;

    /// <summary>Above the house and below the HUD; the bubbles take no taps.</summary>
    public static Node Build()
    {
        var canvas = UILayers.RootCanvas("Bubbles", UISubLayer.UI_ROOT, order: 1);
        canvas.TakesTaps = false;
        var screen = canvas.AddNode("Screen").Stretched();
        var restriction = screen.Add<TooltipRestriction>();
        restriction.allRestrictions.Add(Area(screen, "TopBar", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 220), ShiftSide.down));
        restriction._leftBottomRestriction.restrictions.Add(
            Area(screen, "Tasks", Anchor.BottomLeft, Anchor.BottomLeft, new Vector2(600, 330), ShiftSide.up, ShiftSide.right));
        restriction._rightBottomRestriction.restrictions.Add(
            Area(screen, "Play", Anchor.BottomRight, Anchor.BottomRight, new Vector2(700, 330), ShiftSide.up, ShiftSide.left));

        // The helper clones this bubble for each one it needs and never puts the template itself
        // in its pool, so it must stay alive.
        var template = Tooltip.Create("Tooltip", screen);
        return canvas.Node.Add(new CharacterTooltips { _allTooltips = [template], _restriction = restriction }).Node;
    }

    /// <summary>
    /// One helper for all callers: a second would keep its own record of speakers, and a character
    /// could get two bubbles.
    /// </summary>
    public CharacterTooltipsHelper GetTooltipsHelper() => _tooltipsHelper ??= new CharacterTooltipsHelper(_allTooltips ?? [], _restriction);

    public void UpdateRestriction(RestrictionData data) => _restriction?.UpdateRestriction(data);

    protected override void OnCreate()
    {
        _allTooltips ??= [];
        _scenarioHelper = new TooltipsScenariosHelper(GetTooltipsHelper());
    }

    protected override void OnEnable()
    {
        if (_scenarioHelper != null)
            GameModeHelper.OnNewScenario.Add(_scenarioHelper.OnNewScenario);
    }

    protected override void OnDisable()
    {
        if (_scenarioHelper != null)
            GameModeHelper.OnNewScenario.Remove(_scenarioHelper.OnNewScenario);
    }

    // An area of the screen, placed from its anchor; a width of 0 spans the screen.
    private static Restriction Area(Node screen, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 size, params ShiftSide[] sides)
    {
        var node = new Node(name, screen) { AnchorMin = anchorMin, AnchorMax = anchorMax, Pivot = new Vector2(0.5f) };
        node.SizeDelta = size;
        // With the pivot in the middle, half the size moves the area inside its anchor: Tasks
        // lands at (300, 165). TopBar gets (0, -110), its x staying 0 because its anchors span the
        // width.
        node.AnchoredPosition = new Vector2(anchorMin.X == anchorMax.X ? (0.5f - anchorMin.X) * size.X : 0, (0.5f - anchorMin.Y) * size.Y);
        var restriction = node.Add(new Restriction());
        restriction.sides.AddRange(sides);
        return restriction;
    }
}
