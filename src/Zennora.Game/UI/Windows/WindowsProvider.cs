/*
 * Turns a window type into a hidden window on its UI layer. Register stores a template factory in
 * Resources under a path made from the type; GetWindow and LoadToCatheTutorialWindow load it by
 * the same path, build the node, initialise its view and return the mediator, or null when no view
 * comes of it. Results are not cached here: WindowsManager keeps the mediators it gets.
 */
using Zennora.Game.Tutorial;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Windows;

/// <summary>Makes a hidden, mediated window on its layer from the template that is registered for its type.</summary>
public sealed class WindowsProvider(ManagersContexts managersContexts)
{
    private const string RenovationPath = "Renovation/", Match2Path = "Match2/";

    private readonly Mapper<WindowType, UILayer> _windowsLayerMap = new(UILayer.POPUP)
    {
        [WindowType.WheelOfFortune] = UILayer.WINDOWS,
        [WindowType.NewDay] = UILayer.WINDOWS,
    };

    /// <summary>Makes a view the template of a window type.</summary>
    public static void Register<TView>(WindowType windowType) where TView : Component, new() =>
        Register(windowType, () => new TView());

    /// <inheritdoc cref="Register{TView}"/>
    public static void Register(WindowType windowType, Func<Component> view) =>
        Resources.Register(PathOf(windowType), () => new WindowTemplateRef(windowType, new Template(() => view().Node)));

    /// <summary>
    /// ForceOpen asks this before it drops the covered windows, so that a type without a template
    /// leaves them on the stack.
    /// </summary>
    public static bool HasTemplate(WindowType windowType) => TemplateOf(windowType) != null;

    public BaseWindowMediator? GetWindow(WindowType windowType)
    {
        if (Build(windowType)?.Require<BaseWindowView>() is not { } view)
        {
            Log.Error($"windowType {windowType}");
            return null;
        }

        view.InitWindow(managersContexts);
        view.BaseWindowMediator.SetType(windowType);
        // Hidden before it joins the layer, so a preloaded window stays out of sight until the
        // manager shows it.
        GetLayer(windowType).Add(view.Hidden());
        return view.BaseWindowMediator;
    }

    public BaseWindowMediator? LoadToCatheWindow(WindowType windowType) => GetWindow(windowType);

    public ITutorialMediator? LoadToCatheTutorialWindow(WindowType windowType)
    {
        if (Build(windowType)?.Hidden().Require<TutorialView>() is not { } view)
            return null;

        view.InitWindow(managersContexts);
        view.OnCreateMediator(out var mediator);
        mediator.SetType(windowType);
        GetLayer(windowType).Add(view);
        return mediator;
    }

    public UICanvasLayer GetLayer(WindowType window) => managersContexts.UILayersManager.GetLayer(_windowsLayerMap[window]);

    /// <summary>
    /// Registering and loading both come through here and so agree on the path: m2_PreLevelPopup
    /// falls under Match2/, Bank under Renovation/.
    /// </summary>
    private static string PathOf(WindowType windowType) =>
        $"GameConfiguration/Windows/{(windowType.ToString().Contains("m2") ? Match2Path : RenovationPath)}{windowType}";

    private static Template? TemplateOf(WindowType windowType) => Resources.Load<WindowTemplateRef>(PathOf(windowType))?.Window;

    private static Node? Build(WindowType windowType) => TemplateOf(windowType)?.Build().Named(windowType.ToString());
}
