/*
 * Turns a tooltip type into a resource path and builds the tooltip registered there. Register and
 * GetToolTip share PathOf, so a type must be registered before it can be loaded, and renaming an
 * enum value moves both sides together. Nothing is cached here: each successful call builds a new
 * view and mediator.
 */
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Tooltips;

/// <summary>How the resources hold a tooltip's template.</summary>
public sealed record TooltipsPrefabRef(ToolTipType ToolTipType, Template<BaseToolTipView> ToolTip);

public sealed class TooltipsProvider(ManagersContexts managersContexts)
{
    private const string TextTips = "TextTips/", RenovationTips = "Renovation/", Match2Tips = "Match2/";

    /// <summary>Makes a view the template of a tooltip type.</summary>
    public static void Register(ToolTipType type, Func<BaseToolTipView> view) =>
        Resources.Register(PathOf(type), () => new TooltipsPrefabRef(type, Template.Of(view)));

    /// <summary>A new, hidden tooltip on the tooltips' layer.</summary>
    public BaseToolTipMediator? GetToolTip(ToolTipType type)
    {
        if (Resources.Load<TooltipsPrefabRef>(PathOf(type)) is not { } reference)
        {
            Log.Error($"ToolTip position {type}");
            return null;
        }

        var view = reference.ToolTip.Build().Named(type.ToString());
        var mediator = view.InitWindow(managersContexts);
        mediator.ToolTipType = type;
        // Hidden before it joins the layer, so it is not seen until its mediator shows it.
        managersContexts.UILayersManager.GetLayer(UILayer.TOOLTIP).Add(view.Hidden());
        return mediator;
    }

    private static string PathOf(ToolTipType type)
    {
        var name = type.ToString();
        // Match2 is tested first, and a name with neither word falls to the last folder:
        // Text_ToolTip_Top gives TextTips/Text_ToolTip_Top, Hero_ToolTip_UpperLeft gives
        // Renovation/Hero_ToolTip_UpperLeft.
        var folder = name.Contains("Match2") ? Match2Tips : name.Contains("Text") ? TextTips : RenovationTips;
        return $"GameConfiguration/Tooltips/{folder}{name}";
    }
}
